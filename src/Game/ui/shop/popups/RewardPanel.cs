/*
 * Binds and fills the picture, icon and amount of one reward, for both the popup UIGetItem and the
 * tile UIItem. Their views start TurnGlow and pass the reward to Show, which maps its kind to two
 * sprite names.
 */
namespace Leasehold.Game;

/// <summary>The nodes that show one reward: its picture over a turning glow, its icon and its amount.</summary>
public abstract class RewardPanel<TView> : UIBasePanel<TView> where TView : PanelView, new()
{
    const float GlowTurnSeconds = 10;

    public Node eff = null!;
    public Image itemIcon_Image = null!, itemBigBg_Image = null!;
    public MyText itemNum_MyText = null!;

    public Tween TurnGlow() => Tween.Value(eff, 0, 360, GlowTurnSeconds, angle => eff.Rotation = angle).Eased(Ease.Linear).Looped();

    public void Show(UIGetItem_View.Item item)
    {
        var (icon, picture) = item.id switch
        {
            RewardKind.Money => ("ui_qian", "chaopiao_3"),
            RewardKind.Gems => ("ui_zuanshi", "zuanshi_2"),
            RewardKind.Experience => ("exp", "exp_3"),
            _ => (null, null),
        };
        itemNum_MyText.Text = $"+{item.num:N0}";
        Draw(itemIcon_Image, icon);
        Draw(itemBigBg_Image, picture);
    }

    protected override void BindNodes()
    {
        Bind(out itemIcon_Image, "itemBg");
        Bind(out itemNum_MyText, "itemBg");
        Bind(out eff);
        Bind(out itemBigBg_Image);
    }

    void Draw(Image image, string? sprite)
    {
        image.Sprite = sprite is null ? null : Require<MzSprite>().GetSprite(sprite);
        // An unknown kind has no sprite name and hides the image. The state is set both ways, so a
        // later known kind brings the image back.
        image.Node.SetActive(image.Sprite is not null);
    }
}
