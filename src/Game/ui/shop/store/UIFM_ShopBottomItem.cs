/*
 * Passes a tap on a shop tab to UIFM_Shop and shows or hides the tab's free marker. The marker is
 * worked out at start, at each 红点更新 event and at each TimeMgr refresh. OnDestroy drops both
 * subscriptions, which would otherwise go on calling a destroyed tab.
 */
namespace Leasehold.Game;

/// <summary>A tab of the shop, marked while its section has something free.</summary>
public sealed class UIFM_ShopBottomItem : Component
{
    public int id;
    public UIFM_Shop uif_shop = null!;
    public Node obj_free = null!;

    public void OnClick() => uif_shop.OnClickBottomItem(id);

    protected override void OnCreate()
    {
        UIEventMgr.AddListener(UIEventType.红点更新, OnDotsChanged);
        TimeMgr.refreshTimeNoParam += UpdateView;
    }

    protected override void OnStart() => UpdateView();

    protected override void OnDestroy()
    {
        UIEventMgr.RemoveListener(UIEventType.红点更新, OnDotsChanged);
        TimeMgr.refreshTimeNoParam -= UpdateView;
    }

    void OnDotsChanged(object? payload) => UpdateView();

    void UpdateView()
    {
        // Tabs of other sections leave obj_free as it is.
        if (id == ShopSection.Gems)
            obj_free.SetActive(UIFM_ShopDayGem.isNewDay);
        else if (id == ShopSection.Boxes)
            obj_free.SetActive(GameBeanRes.Instance.GetMapID() > 0 && UIFM_ShopZSBoxItem.IsFreeBoxReady);
    }
}
