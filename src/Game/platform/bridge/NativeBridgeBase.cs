namespace Leasehold.Game;

/// <summary>Everything the game asks of the host application: adverts, the store, consent, time and login.</summary>
public abstract class NativeBridgeBase
{
    protected static string ContactSubject => $"{GameSetting.ProductName} v:{Device.Version}";

    /// <summary>The reward comes back through <see cref="NativeBridge.OnRewardGet"/>.</summary>
    public abstract int ShowRewardAd(string pageName);

    public abstract bool IsRewardAdLoaded(string pageName);

    public abstract void ShowInterstitialAd(string pageName);

    public abstract bool IsReadyInterstitialAd(string pageName);

    public abstract void ShowExit();

    public abstract void QueryHistoryInApp();

    public abstract void QueryInventoryInApp();

    /// <summary>Milliseconds since 1970, UTC.</summary>
    public abstract long GetTimeStamp();

    public abstract void Vibrate(long milliseconds);

    public abstract string GetRemoteConfig(string key);

    public abstract bool IsEu();

    /// <summary>The consent status; see <see cref="ConsentStatus"/>.</summary>
    public abstract int UmpStatus();

    public abstract bool CallOnDebug();

    public abstract bool CallOnUseSdk();

    public abstract bool CallOnShowLog();

    /// <summary>Asks for the server time, which comes back through <see cref="NativeBridge.OnSyncTime"/>.</summary>
    public abstract void SyncTime();

    public abstract void ContactUs();

    public abstract void Comment();

    public abstract void FetchRes();

    public abstract void CancelFetchRes();

    public abstract void WaitForWifi();

    public abstract void InitLogin();

    public abstract void Login(int platform);

    public abstract bool IsLogin();

    public abstract void UploadSave(int type);

    public abstract string GetLoginUserID();

    public abstract void SaveData(string key, object? value);

    public abstract void SelectData(int type);

    public abstract void LoginOut();

    public abstract void DeleteAccount();

    public abstract void ShowUmp();

    public abstract void InitAdjust();

    public abstract void InitAds(string msg);

    public abstract bool IsLoadAsset();

    public abstract void RedeemReward(string redeemCode);
}
