/*
 * Fills a row from one prize record; the list window calls Show on each row that it instantiates.
 */
namespace Leasehold.Game;

/// <summary>One prize in the list of the wheel's odds.</summary>
public sealed class UIFM_AwheelGLInfoItem : Component
{
    public Func<string, Sprite?> spa_shop = Sprites.Find;
    public Image im_Icon = null!;
    public MyText tx_name = null!, tx_num = null!;

    public void Show(AwheelData prize)
    {
        im_Icon.Sprite = spa_shop(prize.iconName);
        // The texts for money and experience take the number in as a format argument; other kinds
        // have it appended.
        tx_name.Text = prize.rewardType is RewardKind.Money or RewardKind.Experience
            ? LanguageMgr.Format(prize.keyName, prize.rewardNum)
            : LanguageMgr.GetText(prize.keyName) + prize.rewardNum;
        // The odds are already percentages and are not scaled: 12.5 is shown as 12.50%.
        tx_num.Text = $"{prize.odds:0.00}%";
    }
}
