namespace Leasehold.Game;

public sealed class UIGetItem_View : PanelView<UIBasePanel>
{
    public sealed record Item(int id, long count);
}
