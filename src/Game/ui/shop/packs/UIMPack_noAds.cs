/*
 * Sells a gift pack and reports how the player treats the offer. OnSetData loads the pack and
 * starts the clock, OnClickBuy goes to the store, and BuyGift runs as its callback to record the
 * pack, save, announce the change and open the success view.
 */
namespace Leasehold.Game;

/// <summary>Sells the pack that removes adverts.</summary>
public sealed class UIMPack_noAds : UIBase
{
    public MyText tx_title = null!, tx_info1 = null!, tx_info2 = null!, tx_money = null!;
    public int packID = GameBeanRes.NoAdsPack;

    GiftPackData _giftPackData = null!;
    float _openTime;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _giftPackData = OfficeData.Instance.GetGiftPackData(packID)!;
        UpdateView();
        // Set before the first report, which therefore gives 0 seconds.
        _openTime = Scenes.TimeSinceLoad;
        Report(EventShopBehavior.expo);
    }

    public void UpdateView() => tx_money.Text = $"${_giftPackData.newPriceD}";

    public void OnClickBuy()
    {
        GameLog.Verbose("OnClickBuy");
        Report(EventShopBehavior.click);
        SDK.Instance.OnBuyGiftPack(packID, BuyGift);
    }

    public void BuyGift(string productId)
    {
        // The pack is recorded and saved before the events tell other views to redraw.
        GameBeanRes.Instance.SetGiftPack(packID, 1);
        RoomAddRes.instance.SaveBothNow();
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源, null);
        UIEventMgr.TriggerEvent(UIEventType.礼包更新, null);
        GameLog.Verbose($"购买礼包成功 礼包ID:{packID}");
        Report(EventShopBehavior.purchase);
        OnClose();
        UIMgr.instance.OnOpenShopPackSuccessView(packID);
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        Report(EventShopBehavior.quit);
    }

    /// <summary>
    /// Reports whole seconds since opening, so 7.9 becomes 7. The offset turns the pack id into its
    /// row among the store products.
    /// </summary>
    void Report(EventShopBehavior behavior) =>
        Sdk.OxaMgr.Event_pop_pack(behavior, SDK.GetPayName(SDK.getSKU(packID + SDK.FirstGiftPackRow)), (int)(Scenes.TimeSinceLoad - _openTime));
}
