namespace Leasehold.Game;

/// <summary>Calls one company after another to the meeting room in the morning, each once a day.</summary>
public sealed class RoomRandomMeeting : Incident
{
    public int waitTimeMax = 10;

    /// <summary>The repair counter that the other incidents have. A meeting leaves nothing to repair.</summary>
    public float waitRepairTimeMax = 1, waitRepairTime;

    /// <summary>The room that must be built before there are meetings.</summary>
    public int logicNeedRoomId = 2;

    public GameTimeData timeStart = new(9, 0);
    public GameTimeData timeEnd = new(12, 0);

    /// <summary>The office that was called last.</summary>
    public RoomCtr? currentRoomCtr;

    readonly List<int> _finishCompanyList = [];
    float waitTime;
    RoomBeanData? _needBeanData, _meetingBeanData;

    /// <summary>The first office whose company has not met and whose staff are all at their desks.</summary>
    public static RoomCtr? GetNoMeetingRoom(List<int> finishedIds, List<RoomBase> rooms) =>
        rooms.OfType<RoomCtr>().FirstOrDefault(room =>
            !finishedIds.Contains(room.iRoomBean.iCompanyBean.iId)
            && room.deskCtrs.All(desk => desk.player is not { IsAlive: true, playerState: not PlayerState.工作中 }));

    public void Refresh()
    {
        _meetingBeanData ??= roomMgr.GetRoomMeeting(RoomMgr.GroundFloor)?.iRoomBean;
        var canMeet = _needBeanData is { iRoombuild: >= 0 } && _meetingBeanData is { iRoombuild: >= 0 };
        if (canMeet && Routine.IsNowBetween(timeStart, timeEnd) && Routine.CountTick(ref waitTime, waitTimeMax))
            OnClickRandomRoom(null);
    }

    public void OnClickRandomRoom(object? payload)
    {
        if (currentRoomCtr?.GetRoomPlayerMeetingFinish() == false)
        {
            GameLog.Verbose("有公司正在开会");
            return;
        }
        if (currentRoomCtr?.iRoomBean.iCompanyBean.iId is { } companyId && !_finishCompanyList.Contains(companyId))
            _finishCompanyList.Add(companyId);
        RoomRandom();
    }

    public void RoomRandom()
    {
        if (GetNoMeetingRoom(_finishCompanyList, roomMgr.roomAllCanMeeting) is not { } office)
        {
            GameLog.Verbose("没有合适的房间去开会");
            return;
        }
        currentRoomCtr = office;
        office.SetRoomPlayerMeeting();
    }

    public void NewDay(object? payload)
    {
        currentRoomCtr = null;
        _finishCompanyList.Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        TimeMgr.refresh1SecondNoParam += Refresh;
        NotifyMgr.OnDataModifyHandleSingle += OnDataModifyNotify;
        UIEventMgr.AddListener(UIEventType.新的一天, NewDay);
        UIEventMgr.AddListener(UIEventType.随机公司开会, OnClickRandomRoom);
    }

    protected override void OnStart() =>
        _needBeanData = GameBean.Instance.GetRoomBeanData(logicNeedRoomId, GameBeanRes.Instance.GetMapID());

    protected override void OnDestroy()
    {
        TimeMgr.refresh1SecondNoParam -= Refresh;
        NotifyMgr.OnDataModifyHandleSingle -= OnDataModifyNotify;
        UIEventMgr.RemoveListener(UIEventType.新的一天, NewDay);
        UIEventMgr.RemoveListener(UIEventType.随机公司开会, OnClickRandomRoom);
    }

    void OnDataModifyNotify(NotifyType type)
    {
        if (type == NotifyType.游戏新的一天)
            NewDay(null);
    }
}
