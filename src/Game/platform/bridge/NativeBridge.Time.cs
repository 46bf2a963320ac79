using System.Globalization;

namespace Leasehold.Game;

// The server's time. The game's own deadlines use the local clock.
public sealed partial class NativeBridge
{
    public const string TimeFailed = "error";

    const string TimeFormat = "yyyyMMddHHmmss";
    const float FirstSyncedWait = 0.5f;

    static readonly Wait _oneSeconds = Wait.Seconds(1);

    public static bool isUseLocalTime;

    /// <summary>A request is waiting for its answer.</summary>
    static bool _syncTimeState;

    static DateTime _netTime;

    /// <summary>When the answer came, in seconds since the start.</summary>
    static float _startTime;

    bool _isDelayCheckNewDay;

    /// <summary>Raised every second once the time is known, and every other second before.</summary>
    public static event Action? onTimer;

    public static bool IsSyncTime { get; private set; }

    public static DateTime NetTime => _netTime.AddSeconds(Math.Max(0, Device.SecondsSinceStart - _startTime));

    public static DateTime NetTimeNextDay => default;

    public static DateTime Now => !isUseLocalTime && IsSyncTime && _netTime != default ? NetTime : Clock.Now.DateTime;

    /// <summary>The local time in the form that <see cref="OnSyncTime"/> takes.</summary>
    public static string LocalTimeText => Clock.Now.ToString(TimeFormat, CultureInfo.InvariantCulture);

    public void SyncTime()
    {
        if (isUseLocalTime)
        {
            TestOnSyncTime();
        }
        else if (Utils.NativeLayer is not { IsNetworkReachable: true })
        {
            Log.Info("没有网络!");
        }
        else if (!_syncTimeState)
        {
            _syncTimeState = true;
            _nativeBridgeSdk.SyncTime();
        }
    }

    /// <summary>
    /// The host's answer. A text that is neither a time nor <see cref="TimeFailed"/> still ends the asking.
    /// </summary>
    public void OnSyncTime(string text)
    {
        _syncTimeState = false;
        if (text == TimeFailed)
            return;
        IsSyncTime = true;
        DateTime.TryParseExact(text, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _netTime);
        _startTime = Device.SecondsSinceStart;
    }

    public void TestOnSyncTime() => OnSyncTime(LocalTimeText);

    IEnumerator<Wait> Timer()
    {
        while (true)
        {
            if (!IsSyncTime)
            {
                SyncTime();
                yield return _oneSeconds;
            }
            else if (!_isDelayCheckNewDay)
            {
                _isDelayCheckNewDay = true;
                yield return Wait.Seconds(FirstSyncedWait);
            }

            Listeners.RaiseEach(onTimer);
            yield return _oneSeconds;
        }
    }
}
