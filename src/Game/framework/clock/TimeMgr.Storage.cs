namespace Leasehold.Game;

// Saving the clock, and catching up with the time away.
public sealed partial class TimeMgr
{
    public const string GameTimeKey = "GameTime";

    const string PlayTimeKey = "playTime";

    /// <summary>The stamps of the calendar's first and last seconds.</summary>
    const long FirstStamp = -62_135_596_800, LastStamp = 253_402_300_799;
    const float AutosaveInterval = 30;

    /// <summary>The game minutes that one real day away adds.</summary>
    static readonly long MinutesPerDayAway =
        Enumerable.Range(0, HoursPerDay).Sum(hour => TimeSpan.SecondsPerHour * (long)GetTimeMultiplier(hour));

    /// <summary>Seconds between the stored stamp and the last load; -1 until a stored time has been loaded.</summary>
    public long _offLineTimaMax = -1;

    /// <summary>Whole seconds of play, as of the last save.</summary>
    public int playTime;

    /// <summary>The scene's time at the last save of the play time.</summary>
    int _tempPlayTime;

    /// <summary>The resume notice of start-up has not come yet.</summary>
    bool _isFirst = true;

    bool _isMapLoaded;

    /// <summary>The stored clock; null when there is none, or it cannot be read.</summary>
    /// <remarks>A clock set before 1970 stamps it below zero. Zero is a stamp that was never written.</remarks>
    public static GameTimeData? ReadStoredTime() => RecordCodec.Load<GameTimeData>(GameTimeKey, time =>
        time is { day: >= 0, hour: >= 0 and <= HoursPerDay, minute: >= 0 and <= MinutesPerHour }
        && time.lastRealTimestamp is not 0 and >= FirstStamp and <= LastStamp);

    public long GetOffLineTime() => _offLineTimaMax;

    public int GetCurrentPlayTime() => Prefs.GetInt(PlayTimeKey) + (int)Scenes.TimeSinceLoad - _tempPlayTime;

    public void SaveTime()
    {
        _gameTime.lastRealTimestamp = MzStatic.GetTime();
        RecordCodec.Store(GameTimeKey, _gameTime);
        SavePlayTime();
    }

    public void SavePlayTime()
    {
        playTime = GetCurrentPlayTime();
        _tempPlayTime = (int)Scenes.TimeSinceLoad;
        Prefs.SetInt(PlayTimeKey, playTime);
        Prefs.Save();
    }

    /// <summary>Carries the time of day over to a building that has just been placed.</summary>
    public void LoadMapSetTime()
    {
        LoadTime(TimeLoad.Map);
        // On a move at exactly 08:00 only the old building has heard that work starts.
        _isSend &= !_isMapLoaded;
        _isMapLoaded = true;
        CheckWorkState(onEntering: true);
    }

    public void LoadTime(TimeLoad reason)
    {
        // The absence before a start is rewarded by the first map load, not by the resume notice of start-up.
        var isReturn = reason == TimeLoad.Resume && !_isFirst;
        _isFirst &= reason != TimeLoad.Resume;

        var now = MzStatic.GetTime();
        if (!IsFirstTutorialDone || ReadStoredTime() is not { } stored)
        {
            _gameTime = new(_onDutyTime.hour, _onDutyTime.minute) { lastRealTimestamp = now };
            return;
        }

        _gameTime = stored;
        _offLineTimaMax = now - stored.lastRealTimestamp;
        GameLog.Verbose($"Load game time Start: {_gameTime}");
        ApplyOfflineTime(_offLineTimaMax);
        GameLog.Verbose($"Load game time offset: {_gameTime}");
        if (isReturn)
            OfferOfflineReward(_offLineTimaMax);
    }

    /// <summary>Hands an absence to its rewards, and offers the reward.</summary>
    public void RewardAbsence(long secondsAway)
    {
        RecordAbsence(secondsAway);
        UIEventMgr.TriggerEvent(UIEventType.离线奖励界面, secondsAway);
    }

    /// <summary>
    /// Adds an absence to the unclaimed seconds and pays its experience, and stamps the clock so that a killed game
    /// cannot count it again. It is all saved in one frame, so that no kill or quit keeps the stamp without the rest.
    /// </summary>
    public void RecordAbsence(long secondsAway)
    {
        GameBean.Instance.LoadOffLineTime();
        GameBean.Instance.SetAddOffLineTime(secondsAway);
        SaveTime();
        UIEventMgr.TriggerEvent(UIEventType.离线经验奖励, new[] { secondsAway, _gameTime.lastRealTimestamp });
    }

    protected override void OnPause(bool isPaused)
    {
        if (_isPaused)
            return;

        if (isPaused)
        {
            StampIfMeasured();
        }
        else
        {
            LoadTime(TimeLoad.Resume);
            CheckWorkState(onEntering: false);
        }
    }

    protected override void OnQuit() => StampIfMeasured();

    void OfferOfflineReward(long secondsAway)
    {
        GameBean.Instance.LoadOffLineTime();
        if (secondsAway > GameDefine.OFFLINE_OpenViewTime)
            RewardAbsence(secondsAway);
    }

    /// <summary>
    /// Keeps a killed process from being paid its play time as time away. It waits for the map, whose load measures
    /// the absence from the old stamp.
    /// </summary>
    void Autosave() => StampIfMeasured();

    /// <summary>A stamp before the map has measured the absence would lose it. The play time is saved anyway.</summary>
    void StampIfMeasured()
    {
        if (_isMapLoaded)
            SaveTime();
        else
            SavePlayTime();
    }

    /// <summary>
    /// The rate follows an hour that moves on by one for each real hour away, not by the game hours added.
    /// </summary>
    void ApplyOfflineTime(long secondsAway)
    {
        GameLog.Verbose($"离线了{secondsAway}秒");
        if (secondsAway <= 0)
            return;

        // Each whole day away passes every hour once, whichever hour it starts at, so long absences cost no time.
        var (days, rest) = Math.DivRem(secondsAway, TimeSpan.SecondsPerDay);
        var minutes = days * MinutesPerDayAway;
        for (var hour = _gameTime.hour; rest > 0; hour = (hour + 1) % HoursPerDay)
        {
            var chunk = Math.Min(rest, TimeSpan.SecondsPerHour);
            minutes += chunk * GetTimeMultiplier(hour);
            rest -= chunk;
        }
        AddGameMinutes(minutes);
    }
}
