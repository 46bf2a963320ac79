namespace Leasehold.Game;

/// <summary>
/// The one object through which the game and the host application talk. Outwards it forwards to its variant; inwards
/// the host calls its one-text methods on the main thread. It lasts for the whole run.
/// </summary>
public sealed partial class NativeBridge(NativeBridgeBase? variant = null) : Component
{
    public static NativeBridge Instance = null!;

    public readonly NativeBridgeBase _nativeBridgeSdk = variant ?? new NativeBridgeAndroid();

    public bool isDebug, isUseLog, isUseLocationLoad;

    /// <summary>When cleared, adverts and purchases succeed without the host.</summary>
    public bool isUseSdk = true;

    /// <summary>When the application was last paused and resumed, in seconds since the start.</summary>
    public float backgroundTime, _playTime;

    public static bool IsDebug => Instance is { isDebug: true };

    public static bool IsUseSdk => Instance is { isUseSdk: true };

    public bool IsUseLocationLoad => isUseLocationLoad;

    static NativeBridgeBase Variant => Instance._nativeBridgeSdk;

    public static void ContactUs() => Variant.ContactUs();

    public static void Comment() => Variant.Comment();

    public static void Vibrate(long milliseconds) { }

    /// <summary>The host is asked, but the scene's own <see cref="isUseSdk"/> holds.</summary>
    public void CallOnUseSdk()
    {
        _nativeBridgeSdk.CallOnUseSdk();
        Log.Info($"应用UseSdk设置 {isUseSdk}");
    }

    public void CallOnDebug()
    {
        isDebug = _nativeBridgeSdk.CallOnDebug();
        isUseLog = _nativeBridgeSdk.CallOnShowLog();
        FrameworkInit.Instance.inGameDebugConsole.SetActive(isDebug);
        Log.Info($"应用debug设置 {isDebug}");
    }

    public string GetVersion() => Device.Version;

    public long GetTimeStamp() => _nativeBridgeSdk.GetTimeStamp();

    public string GetRemoteConfig(string key) => _nativeBridgeSdk.GetRemoteConfig(key);

    public bool IsEu() => _nativeBridgeSdk.IsEu();

    /// <summary>A <see cref="ConsentStatus"/>.</summary>
    public int UmpStatus() => _nativeBridgeSdk.UmpStatus();

    public void ShowUmp() => _nativeBridgeSdk.ShowUmp();

    public void ShowExit() => _nativeBridgeSdk.ShowExit();

    public void InitAds(string msg) => _nativeBridgeSdk.InitAds(msg);

    protected override void OnCreate()
    {
        Instance = this;
        Scenes.KeepAcrossLoads(Node);
    }

    protected override void OnStart()
    {
        _nativeBridgeSdk.InitAdjust();
        StartSequence(Timer());
        isUseLocationLoad = false;
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
        {
            backgroundTime = Device.SecondsSinceStart;
            Log.Info($"Application is paused play time={(int)(backgroundTime - _playTime)}");
        }
        else
        {
            _playTime = Device.SecondsSinceStart;
            Log.Info($"Application is resumed after {_playTime} seconds");
        }
    }
}
