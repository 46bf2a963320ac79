namespace Leasehold.Game;

/// <summary>The game clock. It keeps the time of day, announces the work day and drives the game's ticks.</summary>
public sealed partial class TimeMgr : Component
{
    /// <summary>Real seconds to a game minute.</summary>
    public const float TimeDayInterval = 1, TimeNightInterval = 1 / 3f;

    /// <summary>Seconds between the fast ticks.</summary>
    public const float TickInterval = 0.1f;

    const int HoursPerDay = 24, MinutesPerHour = 60;
    const int FirstDayHour = 8, LastDayHour = 22;
    const int NightMultiplier = 3;
    const int NextHourPreset = 5;

    /// <summary>
    /// Each day passed is announced, up to what some years away add. Its listeners only start the day afresh, so more
    /// would cost a long absence its start-up time and change nothing.
    /// </summary>
    const int MostNewDayNotices = 100_000;

    /// <summary>Keeps ten ticks from falling a rounding error short of a second.</summary>
    const double Tolerance = 1e-3;

    static readonly (int Hour, int Minute)[] Presets = [(0, 0), (7, 30), (18, 55), (15, 0), (22, 55)];

    public static TimeMgr instance = null!;

    public GameTimeData _gameTime = new();
    public bool _isPaused;

    readonly GameTimeData _onDutyTime = new(8, 0), _offDutyTime = new(23, 0), _offDutyTime2 = new(23, 30);
    double _lastUpdateTime;
    bool _isInit;

    /// <summary>The notice of the current minute has been raised.</summary>
    bool _isSend;

    /// <summary>Every 0.1 s, with the fraction of the day that has passed.</summary>
    public static event Action<float>? refreshTime;

    /// <summary>Every 0.1 s, after <see cref="refreshTime"/>.</summary>
    public static event Action? refreshTimeNoParam;

    public static event Action? refresh1SecondNoParam;

    static bool IsFirstTutorialDone => GuideM.instance.GetGuideStep(GuideType.Guide0) == 1;

    /// <summary>Game minutes to a real second at that hour.</summary>
    public static int GetTimeMultiplier(int hour) => IsDaytime(hour) ? 1 : NightMultiplier;

    public static string GetTime(long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return $"{(long)span.TotalHours}:{span.Minutes}:{span.Seconds}";
    }

    /// <summary>False at exactly 08:00 and 23:00.</summary>
    public bool GetIsWorking() => _gameTime > _onDutyTime && _gameTime < _offDutyTime;

    public bool IsPaused() => _isPaused;

    public GameTimeData GetGameTimeData() => _gameTime;

    public float GetGameTimeProgress() => _gameTime.GetTimeProgress();

    public void SetGameTime(int hour, int minutes)
    {
        _gameTime.hour = Math.Clamp(hour, 0, HoursPerDay);
        _gameTime.minute = Math.Clamp(minutes, 0, MinutesPerHour);
        UpdateGameTime();
    }

    /// <summary>Jumps to 00:00, 07:30, 18:55, 15:00, 22:55 or the next hour.</summary>
    public void DebugSetGameTime(int index)
    {
        if (index is < 0 or > NextHourPreset)
            return;
        var (hour, minute) = index == NextHourPreset ? (_gameTime.hour + 1, _gameTime.minute) : Presets[index];
        SetGameTime(hour, minute);
    }

    /// <summary>Stops or restarts the time of day. The ticks go on.</summary>
    public void SetGameTimePause()
    {
        _isPaused = !_isPaused;
        if (!_isPaused)
            _lastUpdateTime = Clock.Elapsed;
    }

    /// <summary>Tells the staff whether they should be at work now.</summary>
    public void CheckWorkState(bool onEntering)
    {
        if (!_isInit)
            return;

        if (GetIsWorking())
        {
            NotifyMgr.OnDataChangeHandle(onEntering ? NotifyType.上班时进游戏 : NotifyType.上班);
            if (onEntering)
                GameLog.Verbose("上班时间进入游戏");
        }
        else if (_gameTime < _onDutyTime || _gameTime > _offDutyTime)
        {
            NotifyMgr.OnDataChangeHandle(NotifyType.正常下班);
        }
    }

    protected override void OnCreate()
    {
        if (instance is { IsAlive: true })
            return;
        instance = this;
        LoadTime(TimeLoad.Creation);
    }

    protected override void OnStart()
    {
        _lastUpdateTime = Clock.Elapsed;
        StartSequence(Every(TickInterval, Tick));
        StartSequence(Every(1, static () => Listeners.RaiseEach(refresh1SecondNoParam)));
        StartSequence(Every(AutosaveInterval, Autosave));
        _isInit = true;
        CheckWorkState(onEntering: true);
    }

    static bool IsDaytime(int hour) => hour is >= FirstDayHour and <= LastDayHour;

    static IEnumerator<Wait> Every(float seconds, Action step)
    {
        while (true)
        {
            yield return Wait.Seconds(seconds);
            Log.Guard(step);
        }
    }

    void Tick()
    {
        UpdateGameTime();
        Listeners.RaiseEach(refreshTime, GetGameTimeProgress());
        Listeners.RaiseEach(refreshTimeNoParam);
        CheckWorkTime();
    }

    /// <summary>Adds one minute at most: time lost to a stall is not made up.</summary>
    void UpdateGameTime()
    {
        var interval = IsDaytime(_gameTime.hour) ? TimeDayInterval : TimeNightInterval;
        if (_isPaused || Clock.Elapsed - _lastUpdateTime + Tolerance < interval)
            return;
        _lastUpdateTime = Clock.Elapsed;
        AddGameMinutes(1);
    }

    void AddGameMinutes(long minutes)
    {
        var (hours, minute) = Math.DivRem(_gameTime.minute + minutes, MinutesPerHour);
        _gameTime.minute = (int)minute;
        if (hours <= 0)
            return;

        // An hour set to 24 turns into the next day's 0 with the next hour, as 23 does.
        var (days, hour) = Math.DivRem(Math.Min(_gameTime.hour, HoursPerDay - 1) + hours, HoursPerDay);
        _gameTime.hour = (int)hour;
        _gameTime.day = (int)Math.Min(_gameTime.day + days, int.MaxValue);
        for (var notice = Math.Min(days, MostNewDayNotices); notice > 0; notice--)
        {
            GameLog.Verbose("<color=#00ffff>新的一天!!!</color>");
            NotifyMgr.OnDataChangeHandle(NotifyType.游戏新的一天);
        }
    }

    void CheckWorkTime()
    {
        if (!IsFirstTutorialDone)
            return;

        var notice = _gameTime == _onDutyTime ? NotifyType.上班
            : _gameTime == _offDutyTime ? NotifyType.正常下班
            : _gameTime == _offDutyTime2 ? NotifyType.加班下班
            : NotifyType.None;
        var wasSent = _isSend;
        _isSend = notice != NotifyType.None;
        if (_isSend && !wasSent)
            NotifyMgr.OnDataChangeHandle(notice);
    }
}
