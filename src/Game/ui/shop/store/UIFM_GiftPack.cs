using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>The card of a pack that can be bought once.</summary>
public sealed class UIFM_GiftPack : Component
{
    public int giftPackID = -1;
    public MyText tx_SellOff = null!, tx_price = null!, tx_newPrice = null!, tx_giftInfo = null!;

    /// <summary>Only the newcomer pack has these.</summary>
    public MyText? tx_money, tx_gem;

    public UIFM_Shop _shop = null!;

    int[][] _awardData = [];
    GiftPackData _giftPackData = null!;

    public void OnClickBuyGift(int packId)
    {
        _shop.SetOxaEvent_click(SDK.getSKU(SDK.FirstGiftPackRow + giftPackID));
        SDK.Instance.OnBuyGiftPack(packId, BuyGift);
    }

    protected override void OnStart()
    {
        _giftPackData = OfficeData.Instance.GetGiftPackData(giftPackID)!;
        _awardData = Utils.SplitTxtToArrInt2(_giftPackData.award, '|', ',');
        tx_SellOff.Text = _giftPackData.sellOff;
        tx_price.Text = $"${_giftPackData.priceD}";
        tx_newPrice.Text = $"${_giftPackData.newPriceD}";
        foreach (var (kind, amount) in Awards())
            (kind == RewardKind.Gems ? tx_gem : tx_money)?.Text = $"{amount:N0}";
    }

    /// <summary>
    /// The table gives money as minutes of income. An array, as a list of pairs made by a query is code that is not
    /// compiled ahead, which the shop's first frame compiled.
    /// </summary>
    (int Kind, long Amount)[] Awards() =>
        Array.ConvertAll(_awardData, award => (award[0], award[0] == RewardKind.Gems ? award[1] : GameBeanRes.Instance.GetOfflineMoney(award[1])));

    void BuyGift(string productId)
    {
        if (giftPackID == GameBeanRes.NoAdsPack)
            UIMgr.instance.OnOpenShopPackSuccessView(giftPackID);
        else if (giftPackID == GameBeanRes.NewcomerPack)
            GrantAwards(productId);

        GameBeanRes.Instance.SetGiftPack(giftPackID, 1);
        UIFM_Shop.Settle();
        UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
        UIEventMgr.TriggerEvent(UIEventType.礼包更新);
        GameLog.Verbose($"购买礼包成功 礼包ID:{giftPackID}");
        _shop.SetOxaEvent_purchase(productId);
    }

    void GrantAwards(string productId)
    {
        var awards = Awards();
        foreach (var (kind, amount) in awards)
        {
            if (kind == RewardKind.Money)
            {
                GameBeanRes.Instance.SetAddMoney(amount);
                continue;
            }
            GameBeanRes.Instance.SetAddGem(amount);
            OxaMgr.Event_gem_get(OxaGemType.purchase, amount, AdsPage.None, productId);
            OxaMgr.Event_UserAdd(UserAdd.total_get_gem, amount);
        }
        Payout.Show(awards.Select(award => new UIGetItem_View.Item(award.Kind, award.Amount)));
    }
}
