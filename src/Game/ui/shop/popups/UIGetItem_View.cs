namespace Leasehold.Game;

/// <summary>Shows rewards that are already credited, one at a time, using up the caller's list.</summary>
public sealed class UIGetItem_View : PanelView<UIGetItem>, IUIGetItemInterface
{
    public List<Item> items = [];
    public Tween? tweenerEff;

    public void OnClickClose()
    {
        MzUIManager.Ins.CloseView<UIGetItem_View>();
        if (items.Count > 0)
            items.RemoveAt(0);
        if (items.Count > 0)
            MzUIManager.Ins.OpenView<UIGetItem_View>(items);
    }

    public override void OnInit(params object?[] args) => tweenerEff = UI.TurnGlow();

    public override void OnOpen(params object?[] args)
    {
        if (args is [List<Item> rewards, ..])
            items = rewards;
        UpdateView();
        AudioMgr.Instance?.PlaySound(SoundName.获得奖励);
    }

    public void UpdateView()
    {
        if (items is [var first, ..])
            UI.Show(first);
    }

    /// <summary>A <see cref="RewardKind"/> and its amount.</summary>
    public sealed record Item(int id, long num);
}
