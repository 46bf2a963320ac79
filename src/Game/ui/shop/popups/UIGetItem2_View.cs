/*
 * Turns on the layout made for the number of rewards and fills its tiles in list order.
 */
namespace Leasehold.Game;

/// <summary>Shows up to four rewards that are already credited, all at once.</summary>
public sealed class UIGetItem2_View : PanelView<UIGetItem2>, IUIGetItem2Interface
{
    public const int Layouts = 4;

    public List<UIGetItem_View.Item> items = [];

    public void OnClickClose() => MzUIManager.Ins.CloseView<UIGetItem2_View>();

    public override void OnOpen(params object?[] args)
    {
        AudioMgr.Instance?.PlaySound(SoundName.获得奖励);
        if (args is [List<UIGetItem_View.Item> rewards, ..])
            items = rewards;
        UpdateView();
    }

    public void UpdateView()
    {
        // Node scheme{n} is for n + 1 rewards: three rewards turn on scheme2 and fill its UIItem1
        // to UIItem3.
        for (var i = 0; i < Layouts; i++)
            UI.Node.Find($"scheme{i}")!.SetActive(items.Count == i + 1);
        if (items.Count > Layouts)
            return;
        foreach (var (index, item) in items.Index())
        {
            var tile = UI.Node.Find($"scheme{items.Count - 1}/UIItem{index + 1}")!.Require<UIItem>();
            // The tiles are not opened through MzUIManager here, so both calls are made by hand,
            // OnInit first.
            tile.OnInit();
            tile.OnOpen(item);
        }
    }
}
