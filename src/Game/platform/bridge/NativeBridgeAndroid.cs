/*
 * Turns each operation into a call by name on one Java class, through the two private Call helpers
 * and Utils.CallJava. NativeBridge creates this variant when it is given no other. Requests whose
 * results arrive later, such as the time or a reward, are answered through the callbacks of
 * NativeBridge and not by the return value. The object keeps no state of its own.
 */
namespace Leasehold.Game;

/// <summary>Passes each operation to the host's bridge class. A failure of the call passes to the caller.</summary>
public sealed class NativeBridgeAndroid : NativeBridgeBase
{
    /// <summary>
    /// This name and the method names below are plain strings, so the compiler cannot check them
    /// against the host; a rename must be made on both sides.
    /// </summary>
    public const string JavaClass = "leasehold.host.Bridge";

    public override int ShowRewardAd(string pageName) => Call<int>("ShowRewardAd", pageName);

    public override bool IsRewardAdLoaded(string pageName) => Call<bool>("IsRewardAdLoaded", pageName);

    public override void ShowInterstitialAd(string pageName) => Call("ShowInterstitial", pageName);

    public override bool IsReadyInterstitialAd(string pageName) => Call<bool>("IsReadyInterstitial", pageName);

    public override void ShowExit() => Call("ShowExit");

    public override void QueryHistoryInApp() => Call("QueryHistoryInApp");

    public override void QueryInventoryInApp() => Call("QueryInventoryInApp");

    public override long GetTimeStamp() => Call<long>("GetTimeStamp");

    /// <summary>
    /// Several Java names differ from the C# ones, as here, in SyncTime and in the three CallOn
    /// methods, so they cannot be derived from the method name.
    /// </summary>
    public override void Vibrate(long milliseconds) => Call("StartVibrator", milliseconds);

    public override string GetRemoteConfig(string key) => Call<string>("GetRemoteConfig", key);

    public override bool IsEu() => Call<bool>("IsEu");

    public override int UmpStatus() => Call<int>("UmpStatus");

    public override bool CallOnDebug() => Call<bool>("RequestConfig");

    public override bool CallOnUseSdk() => Call<bool>("RequestUseSdkConfig");

    public override bool CallOnShowLog() => Call<bool>("RequestLogConfig");

    public override void SyncTime() => Call("SyncServerTime");

    public override void ContactUs() => Call("ContactUs", ContactSubject);

    public override void Comment() => Call("Comment");

    public override void FetchRes() => Call("FetchRes");

    public override void CancelFetchRes() => Call("CancelFetchRes");

    public override void WaitForWifi() => Call("WaitForWifi");

    public override void InitLogin() => Call("InitLogin");

    public override void Login(int platform) => Call("Login", platform);

    public override bool IsLogin() => Call<bool>("IsLogin");

    public override void UploadSave(int type) => Call("UploadSave", type);

    public override string GetLoginUserID() => Call<string>("GetLoginUserID");

    public override void SaveData(string key, object? value) => Call("SaveData", key, value);

    public override void SelectData(int type) => Call("SelectData", type);

    public override void LoginOut() => Call("LoginOut");

    public override void DeleteAccount() => Call("DeleteAccount");

    public override void ShowUmp() { }

    /// <summary>
    /// NativeBridge calls this on start, so it must stay harmless; here it makes no Java call.
    /// </summary>
    public override void InitAdjust() { }

    public override void InitAds(string msg) { }

    public override bool IsLoadAsset() => Call<bool>("IsLoadAsset");

    public override void RedeemReward(string redeemCode) => Call("RedeemReward", redeemCode);

    /// <summary>
    /// For operations without a result. The arguments travel as an array, empty when there are
    /// none; a single null string still becomes an array of one element.
    /// </summary>
    static void Call(string method, params object?[] args) => Utils.CallJava(JavaClass, method, args);

    /// <summary>
    /// Chosen by the explicit type argument, which is also the type that CallJava is asked to
    /// return.
    /// </summary>
    static T Call<T>(string method, params object?[] args) => Utils.CallJava<T>(JavaClass, method, args);
}
