using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>The game scene's manager, on the camera's node: it loads the saved game and the building, and routes taps.</summary>
public sealed partial class GameMgr : Component
{
    /// <summary>The curtain stays shut this long at least, so that a quick load does not flash.</summary>
    const float ShortestCurtain = 1;
    const float LongestMusicWait = 3;

    const int CloseCurtain = 0, OpenCurtain = 1;
    const int BankTutorialAfter = 13, WorldMapTutorialAfter = 17;
    const int FramesBeforeOfflineReward = 3;
    const int AssistantBuilding = 1;

    public static GameMgr instance = null!;

    public Node tf_mapParent = null!;

    /// <summary>One template for each building, by id.</summary>
    public Template<Node>[] preMap = [];

    public Node? _currentMap;

    /// <summary>The first load's absence has not been measured yet.</summary>
    bool _isFirst = true;

    /// <summary>The seconds away before this start, once recorded and until their reward is offered.</summary>
    long? _firstAbsence;

    public void SetcChangeMap(int mapId) => StartSequence(LoadMap(mapId));

    /// <summary>Loads a building; when another stands, behind the curtain.</summary>
    public IEnumerator<Wait> LoadMap(int mapId)
    {
        var isSwitch = _currentMap is not null;
        var audio = AudioMgr.Instance;
        // Made ahead since the player could first choose the building, its music starts with it; were it still being
        // made, the shut curtain waits for it a while.
        audio?.PrepareMusic(mapId, GameBeanRes.Instance.GetMapLevexMax());
        yield return _currentMap is { } oldMap ? Wait.For(Unload(oldMap)) : Wait.EndOfFrame;
        if (isSwitch && audio is not null && !audio.IsMusicReady(mapId))
        {
            var shutAt = Clock.Elapsed;
            yield return Wait.Until(() => audio.IsMusicReady(mapId) || Clock.Elapsed - shutAt > LongestMusicWait);
        }

        var startedAt = Clock.Now;
        audio?.PlayMusic(mapId);
        _currentMap = null;
        Log.Info($"载入地图 mapID={mapId}");
        if (mapId != 0)
            MoveInto(mapId);
        _currentMap = preMap[mapId].Instantiate(tf_mapParent);
        FrameMap(_currentMap, OfficeData.Instance.GetMapUnlock(mapId));

        // Lets the map's objects start: the registry gathers the rooms.
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;

        TimeMgr.instance.LoadMapSetTime();
        if (!isSwitch)
            RecordFirstAbsence();
        UIEventMgr.TriggerEvent(UIEventType.更新办公室解锁状态);
        GameBean.Instance.SetMissionProgress(MissionType.MapReached);
        RedPoint.Announce(RedPointType.世界图标红点);
        TimeMgr.instance.SaveTime();
        RoomAddRes.instance.GameResSave();
        RoomAddRes.instance.GameSave();
        ResumeFirstBuildingTutorials();

        if (isSwitch)
        {
            var delay = Math.Clamp(ShortestCurtain - (float)(Clock.Now - startedAt).TotalSeconds, 0, ShortestCurtain);
            UIMgr.instance.OnOpenScreenEff(OpenCurtain, delay, () => StartSequence(WelcomeWhenUncovered()));
        }
        else
        {
            // The assistant lesson's second half is kept for every building; only the one that teaches it resumes it.
            GuideType[] secondHalf = mapId == AssistantBuilding ? [GuideType.GuideM2_2_1] : [];
            StartFirstUnfinished(
                [GuideType.GuideM2_1, GuideType.GuideM2_2, .. secondHalf, GuideType.GuideM2_3, GuideType.GuideM3_1]);
            StartSequence(SetOffLineTimeData());
        }
    }

    /// <summary>Offers the reward for the time away before this start. Later ones are the clock's business.</summary>
    public IEnumerator<Wait> SetOffLineTimeData()
    {
        for (var i = 0; i < FramesBeforeOfflineReward; i++)
            yield return Wait.EndOfFrame;
        if (_firstAbsence is { } away)
            UIEventMgr.TriggerEvent(UIEventType.离线奖励界面, away);
        _firstAbsence = null;
    }

    /// <summary>
    /// Records the time away before this start in the frame in which the map stamps the clock anew, so that a quit or a
    /// kill before the reward is offered keeps it.
    /// </summary>
    void RecordFirstAbsence()
    {
        if (!_isFirst)
            return;
        _isFirst = false;
        GameBean.Instance.LoadOffLineTime();

        // Negative when the device's clock was set back, or when there was no stored time.
        long away = Math.Max(TimeMgr.instance._offLineTimaMax, 0);
        if (Utils.Capped(GameBean.Instance.GetOffLineTime(), away) <= GameDefine.OFFLINE_OpenViewTime)
            return;
        TimeMgr.instance.RecordAbsence(away);
        _firstAbsence = away;
    }

    /// <summary>Has the rooms look at their locks again, two frames from now.</summary>
    public IEnumerator<Wait> wait()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        UIEventMgr.TriggerEvent(UIEventType.更新办公室解锁状态);
    }

    protected override void OnCreate()
    {
        instance = this;
        Utils.TableReaderImporter();
        Utils.RecordCodecSetting();
        FindCamera();
        UIEventMgr.AddListener(UIEventType.焦点房间设备, OnRoomChangeToItem);
        GameBeanRes.Instance.LoadBeanRes();
        GameBean.Instance.LoadBean(GameBeanRes.Instance.GetMapID());
        StartSequence(LoadMap(GameBeanRes.Instance.GetMapID()));
    }

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.焦点房间设备, OnRoomChangeToItem);

    protected override void OnPause(bool isPaused)
    {
        if (isPaused)
            ReportProgress();
    }

    protected override void OnQuit()
    {
        Log.Info("游戏保存");
        GameBean.Instance.SaveBean();
        GameBeanRes.Instance.SaveBeanRes();
        ReportProgress();
    }

    static IEnumerator<Wait> Unload(Node map)
    {
        TimeMgr.instance.SaveTime();
        UIMgr.instance.OnOpenScreenEff(CloseCurtain, 0, () =>
        {
            map.Get<WalkArea>()?.Enabled = false;
            UIMgr.instance.OnResetView();
            map.Destroy();
        });

        // The old rooms must be gone, listeners and all, before the records change to the new building's.
        while (map.IsAlive)
            yield return Wait.EndOfFrame;
    }

    static void MoveInto(int mapId)
    {
        GameLog.Verbose($"初始化 mapID={mapId}数据");
        if (!GameBean.Instance.GetHasMapBeanData(mapId))
            MapChangeData.Instance.MapChange(mapId);
        GameBeanRes.Instance.SetMapID(mapId);
    }

    static void ResumeFirstBuildingTutorials()
    {
        if (StartFirstUnfinished(GuideType.Guide0, GuideType.Guide1, GuideType.Guide1_1, GuideType.Guide1_2))
            return;

        var (guide, reputation) = (GuideM.instance, GameBeanRes.Instance.GetShengWang());

        // Only the contract's lesson leads into the one on mood, and it is saved as the contract is signed.
        if (guide.IsFinished(GuideType.Guide5))
            guide.AddWaitRunGuide(GuideType.Guide6);
        if (reputation > BankTutorialAfter && !guide.IsFinished(GuideType.GuideBank1_1))
        {
            guide.AddWaitRunGuide(GuideType.GuideBank1_1);
        }
        else if (reputation > WorldMapTutorialAfter && !guide.IsFinished(GuideType.GuideMap1_1))
        {
            guide.SaveGuide(GuideType.GuideBank1_2);
            guide.AddWaitRunGuide(GuideType.GuideMap1_1);
        }
    }

    /// <summary>
    /// Starts a new building's welcome once nothing covers the map. A sleep behind the curtain brings its reward, which
    /// would hide what the welcome points at.
    /// </summary>
    static IEnumerator<Wait> WelcomeWhenUncovered()
    {
        var router = UIMgr.instance;
        while (router.GetUIOpen_all() || router.current_UimPackOffLine is { IsAlive: true } || GuideM.instance.IsRunGuide())
            yield return Wait.EndOfFrame;
        StartFirstUnfinished(GuideType.GuideM2_1, GuideType.GuideM3_1);
    }

    /// <summary>False when all of them are finished.</summary>
    static bool StartFirstUnfinished(params ReadOnlySpan<GuideType> tutorials)
    {
        foreach (var tutorial in tutorials)
        {
            if (GuideM.instance.IsFinished(tutorial))
                continue;

            // The second building is introduced at the start of a work day.
            if (tutorial == GuideType.GuideM2_1)
                TimeMgr.instance.SetGameTime(8, 0);
            GuideM.instance.StartGuide(tutorial);
            return true;
        }
        return false;
    }

    static void ReportProgress()
    {
        OxaMgr.Event_UserSet(UserSet.last_map, GameBeanRes.Instance.GetWorldMapID());
        OxaMgr.Event_UserSet(UserSet.last_level, GameBeanRes.Instance.GetShengWang());
        OxaMgr.Event_UserSet(UserSet.last_building, GameBeanRes.Instance.GetMapID());
    }
}
