using Leasehold.Game.Sdk;
using Newtonsoft.Json;

namespace Leasehold.Content;

/// <summary>
/// Stands in for a phone's native layer, so that purchases and adverts take their real road through the bridge. It
/// takes no money, shows no advert and sends nothing anywhere: analytics go to a file beside the save.
/// </summary>
sealed class LocalNativeLayer(HostScreen screen) : INativeLayer, IDisposable
{
    const string AnalyticsFile = "analytics.jsonl";
    const string AdvertNetwork = "local";
    const float AdvertSeconds = 2;

    readonly CappedFile? _analytics =
        Device.DataFolder.Length > 0 ? new(Path.Combine(Device.DataFolder, AnalyticsFile)) : null;

    /// <summary>Its time server is the local clock, which is always in reach.</summary>
    public bool IsNetworkReachable => true;

    static NativeBridge Bridge => NativeBridge.Instance;

    public object? Call(string classPath, string method, object?[] args) => (classPath, method, args) switch
    {
        (not NativeBridgeAndroid.JavaClass, _, _) => throw new MissingMethodException(classPath, method),

        (_, "RequestUseSdkConfig" or "IsRewardAdLoaded" or "IsLoadAsset", _) => true,
        (_, "RequestConfig" or "RequestLogConfig" or "IsEu" or "IsLogin" or "IsReadyInterstitial", _) => false,
        (_, "GetRemoteConfig" or "GetLoginUserID", _) => "",
        (_, "UmpStatus", _) => (int)ConsentStatus.LeftToGame,
        (_, "GetTimeStamp", _) => Clock.UtcNow.ToUnixTimeMilliseconds(),

        (_, "SyncServerTime", _) => Later(() => Bridge.OnSyncTime(NativeBridge.LocalTimeText)),
        (_, "OnPay", [string id]) => Later(() => OfferPurchase(id)),
        (_, "ShowRewardAd", _) => Later(PlayAdvert),
        (_, "ContactUs", [string subject]) =>
            Later(() => screen.ShowNote("k_contact_title", Tone.Navigate, HostSheets.Contact(subject))),

        // There is no inventory, account or download to act on.
        _ => null,
    };

    public object? CallStatic(string classPath, string method, object?[] args)
    {
        if (classPath != OxaMgr.JavaClass)
            throw new MissingMethodException(classPath, method);

        // An event is one text that is JSON already; a user property is a name and a value.
        var data = args is [string json] ? json : JsonConvert.SerializeObject(args);
        _analytics?.Append($$"""{"time":"{{Clock.UtcNow:s}}Z","event":"{{method}}","data":{{data}}}""" + "\n");
        return null;
    }

    public void Dispose() => _analytics?.Dispose();

    /// <summary>A host never acts inside the call that asks it to. Gives the code for "accepted".</summary>
    static int Later(Action action)
    {
        FrameworkInit.AddUIAction(action);
        return 0;
    }

    void OfferPurchase(string id)
    {
        screen.Show(HostSheets.Store(id, Confirm, Cancel), onBack: Cancel);

        void Confirm()
        {
            screen.Dismiss();
            Bridge.PaySuccessCallBack(id);
            var orderId = $"local-{Clock.UtcNow.ToUnixTimeMilliseconds()}";
            Bridge.OnPurchaseSuccess($"{PurchaseState.success:D}|{id}|0|USD|{orderId}|{PurchaseType.Test:D}");
        }

        void Cancel()
        {
            screen.Dismiss();
            Bridge.PayFailCallBack(id);
            Bridge.OnPurchaseSuccess($"{PurchaseState.quit:D}|{id}");
        }
    }

    void PlayAdvert()
    {
        var fill = Kit.Fill(Palette.Plum);
        fill.FillAmount = 0;
        screen.Show(HostSheets.Placard(fill), onBack: null);
        Bridge.OnAdPlatformName(AdvertNetwork);
        Bridge.OnAdsShow(AdvertNetwork);
        fill.TweenFill(1, AdvertSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            screen.Dismiss();
            Bridge.OnRewardGet(NativeBridge.RewardPaid);
            Bridge.OnAdsComplete($"{AdvertNetwork}|");
        });
    }
}
