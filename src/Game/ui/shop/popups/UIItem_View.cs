/*
 * Shows one reward in a tile, whose glow is created paused and turns only once OnOpen is given an
 * Item.
 */
namespace Leasehold.Game;

public sealed class UIItem_View : PanelView<UIItem>, IUIItemInterface
{
    public Tween? tweenerEff;

    public override void OnInit(params object?[] args) => tweenerEff = UI.TurnGlow().Pause();

    public override void OnOpen(params object?[] args)
    {
        if (args is not [UIGetItem_View.Item item, ..])
            return;
        tweenerEff?.Play();
        UI.Show(item);
    }
}
