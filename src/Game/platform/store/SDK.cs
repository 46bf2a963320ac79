using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>
/// Where views buy products and ask for rewarded adverts. The caller's success callback grants the goods. The host
/// reports no failure to it, so a fail callback is never run.
/// </summary>
public sealed partial class SDK
{
    static string? _pendingProductId;

    public static SDK Instance => field ??= new();

    /// <summary>What the purchase in progress does once it is paid. A new purchase replaces it.</summary>
    public static Action<string>? paySuccessCallBack { get; private set; }

    public static void OnPay(string id)
    {
        if (!GameDefine.DEBUG_OpenSDK || !NativeBridge.IsUseSdk)
        {
            SuccessCallBack(id, isRestore: false);
            return;
        }

        Log.Info("OnPay: " + id);
        Utils.CallJava(NativeBridgeAndroid.JavaClass, nameof(OnPay), id);
    }

    /// <summary>Grants the pending purchase once. A late, repeated or foreign report grants nothing.</summary>
    public static void SuccessCallBack(string id, bool isRestore)
    {
        if (id != _pendingProductId)
            return;
        var grant = paySuccessCallBack;
        (_pendingProductId, paySuccessCallBack) = (null, null);
        grant?.Invoke(id);
    }

    /// <summary>Buys a gem pack.</summary>
    public void OnBuyShopGroupItem(int id, long gemNum, Action? successCallBack, Action? failCallBack = null) =>
        BuyGems(id, gemNum, _ => successCallBack?.Invoke());

    /// <summary>Buys the piggy bank of a level.</summary>
    public void OnBuyCunQianGuan(int buyLv, int gemNum, Action<string>? successCallBack, Action? failCallBack = null) =>
        BuyGems(FirstPiggyBankRow + buyLv, gemNum, successCallBack);

    public void OnBuyGiftPack(int giftPackID, Action<string>? successCallBack, Action? failCallBack = null) =>
        Buy(FirstGiftPackRow + giftPackID, id =>
        {
            GameBeanRes.Instance.SetGiftPack(giftPackID, 1);
            successCallBack?.Invoke(id);
        });

    /// <summary>Gives a reward for an advert, or at once when adverts are off or the player has a coupon.</summary>
    public void OnShowVideoAD(AdsPage adsPage, Action<string>? successCallBack, Action? failCallBack = null)
    {
        if (!GameDefine.DEBUG_OpenAD)
        {
            Reward("debugOpenAD:false");
        }
        else if (GameBeanRes.Instance.GetFreeADCount() > 0)
        {
            Reward("FreeADCount>0");
            GameBeanRes.Instance.SetAddFreeADCount(-1);
            GameLog.Verbose("消耗ad卷");
        }
        else
        {
            NativeBridge.Instance?.TryPlayRewardAd(adsPage, Reward);
        }

        void Reward(string result)
        {
            GameBean.Instance.SetMissionProgress(MissionType.WatchAd);
            successCallBack?.Invoke(result);
        }
    }

    static void BuyGems(int row, long gems, Action<string>? grant) => Buy(row, id =>
    {
        grant?.Invoke(id);
        OxaMgr.Event_gem_get(OxaGemType.purchase, (int)gems, AdsPage.None, id);
        OxaMgr.Event_UserAdd(UserAdd.total_get_gem, gems);
    });

    static void Buy(int row, Action<string> grant)
    {
        var id = getSKU(row);
        GameLog.Verbose("Pay Sku: " + id);
        _pendingProductId = id;
        paySuccessCallBack = reported =>
        {
            GameLog.Verbose($"Pay Start Sku : {id}  callBack Sku {reported}");
            grant(reported);
        };
        OnPay(id);
    }
}
