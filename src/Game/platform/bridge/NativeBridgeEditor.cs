/*
 * Stands in for the host by answering requests within the call itself, so a callback on
 * NativeBridge has finished before the request returns. It reaches the bridge through
 * NativeBridge.Instance, which must be set before a reward, history, time or redeem request.
 * Questions are mostly logged and answered with fixed values, while account operations and the
 * consent form throw. The only state is a static count of time requests.
 */
using Newtonsoft.Json;

namespace Leasehold.Game;

/// <summary>
/// The variant for development. It needs no native layer: it logs, gives fixed answers and feeds the bridge's
/// callbacks itself. It has no cloud account.
/// </summary>
public sealed class NativeBridgeEditor : NativeBridgeBase
{
    /// <summary>The first requests for the time fail, so that the retry loop is exercised.</summary>
    const int FailedTimeRequests = 3;

    const string RevenueRegions =
        "vn us ua tw tr th se ru ro pt pl ph nz no nl my mx kr jp it il id gb fr es dk de cz cl ch ca br be au at ar";

    /// <summary>
    /// Static, so the failures are counted once for the whole process and not again for a new
    /// variant.
    /// </summary>
    static int _testCount;

    static NativeBridge Bridge => NativeBridge.Instance;

    public override int ShowRewardAd(string pageName)
    {
        Note("ShowRewardAd");
        // Pays at once. NativeBridge.ShowRewardAd stores the handler before it calls the variant,
        // so the reward is already there to be taken.
        Bridge.OnRewardGet(NativeBridge.RewardPaid);
        return 0;
    }

    public override bool IsRewardAdLoaded(string pageName) => Affirm("IsRewardAdLoaded=" + pageName);

    public override void ShowInterstitialAd(string pageName) => Note("ShowInterstitialAd=" + pageName);

    public override bool IsReadyInterstitialAd(string pageName) => true;

    public override void ShowExit() => Note("ShowExit");

    public override void QueryHistoryInApp()
    {
        // The value under "skus" is one string with brackets inside it, not a JSON array, because
        // the bridge reads the answer as a dictionary of strings.
        Bridge.OnPurchaseHistoryResponse("""{"skus":"[pq_tovr830267519.starterpack.099]"}""");
        Note("QueryHistoryInApp");
    }

    public override void QueryInventoryInApp() => Note("QueryInventoryInApp");

    public override long GetTimeStamp() => Clock.UtcNow.ToUnixTimeMilliseconds();

    public override void Vibrate(long milliseconds) => Note("Vibrate");

    public override string GetRemoteConfig(string key)
    {
        Note("GetRemoteConfig=" + key);
        // A key without a sample gives an empty text, which CheckRegionCanShowInterstitialAd takes
        // as no setting.
        return key switch
        {
            NativeBridge.InterstitialSetting =>
                """{"region":["us","de","gb","fr","au","jp","kr","ca"],"upgrade_interval":5,"backGameScene_interval":3}""",
            "updateVersion_gp" => """{"versions":["1.53.01","1.53.02"]}""",
            "rankState" => "1",
            "adjust_iaa_iap_gp" => JsonConvert.SerializeObject(RevenueRegions.Split(' ').Select(RevenueThresholds)),
            _ => "",
        };
    }

    public override bool IsEu() => false;

    public override int UmpStatus() => (int)ConsentStatus.LeftToGame;

    /// <summary>
    /// Answering true makes NativeBridge.CallOnDebug switch on debug mode and the in-game console.
    /// </summary>
    public override bool CallOnDebug() => Affirm("RequestConfig");

    public override bool CallOnUseSdk() => Affirm("RequestUseSdkConfig");

    public override bool CallOnShowLog() => Affirm("RequestLogConfig");

    public override void SyncTime()
    {
        // Requests 1 to 3 fail and the fourth brings the local time. The bridge's timer asks every
        // other second until then, so with a reachable network the time is known about six seconds
        // after its first request.
        Bridge.OnSyncTime(++_testCount > FailedTimeRequests ? NativeBridge.LocalTimeText : NativeBridge.TimeFailed);
        Note("SyncTime");
    }

    public override void ContactUs() => Note("ContactUs=" + ContactSubject);

    public override void Comment() => Note("Comment");

    public override void FetchRes() => Note("FetchRes");

    public override void CancelFetchRes() => Note("CancelFetchRes");

    public override void WaitForWifi() => Note("WaitForWifi");

    public override void InitLogin() => throw NeedsHost();

    public override void Login(int platform) => throw NeedsHost();

    /// <summary>
    /// NativeBridge.LoginOut asks this first, so under this variant it throws after clearing the
    /// test account name.
    /// </summary>
    public override bool IsLogin() => throw NeedsHost();

    public override void UploadSave(int type) => throw NeedsHost();

    public override string GetLoginUserID() => throw NeedsHost();

    public override void SaveData(string key, object? value) => throw NeedsHost();

    public override void SelectData(int type) => throw NeedsHost();

    public override void LoginOut() => throw NeedsHost();

    public override void DeleteAccount() => throw NeedsHost();

    public override void ShowUmp() => throw NeedsHost();

    public override void InitAdjust() { }

    public override void InitAds(string msg) { }

    public override bool IsLoadAsset() => Affirm("IsLoadAsset");

    /// <summary>
    /// Answers with a fixed reward whatever the code is; the bridge's callback ignores it, so
    /// nothing is granted.
    /// </summary>
    public override void RedeemReward(string redeemCode) =>
        Bridge.OnRedeemReward("""{"type":"0", "id":"pq_tovr830267519.100gems.199"}""");

    static void Note(string line) => Log.Info("Editor " + line);

    /// <summary>
    /// Logs the question and says yes, which lets a yes-or-no operation stay a single expression.
    /// </summary>
    static bool Affirm(string line)
    {
        Note(line);
        return true;
    }

    /// <summary>
    /// Only builds the exception; each caller throws it, so methods that return a value need no
    /// dummy result.
    /// </summary>
    static NotImplementedException NeedsHost() => new("Accounts and the consent form need the host application.");

    /// <summary>Sample figures: nine falling thresholds of revenue, from adverts alone and with purchases.</summary>
    static Sdk.AdjustIapIaa RevenueThresholds(string region) =>
        new() { reg = region, ad = Falling(1.0343m), adiap = Falling(1.1062m) };

    /// <summary>
    /// Divides the top by 1 to 9 and rounds to four decimals: 1.0343 gives 1.0343, 0.5172, 0.3448
    /// and so on down to 0.1149. Decimal arithmetic keeps binary fractions out of the JSON.
    /// </summary>
    static List<decimal> Falling(decimal top) => [.. Enumerable.Range(1, 9).Select(rank => Math.Round(top / rank, 4))];
}
