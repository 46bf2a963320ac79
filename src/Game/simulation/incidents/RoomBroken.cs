/*
 * Breaks random rooms within a daily time window and passes broken, unattended rooms to the
 * character manager for repair. The one-second tick drives Refresh once Guide2_1 is finished,
 * while UI events can break a random or a named room. A completed repair keeps the room's id in
 * repairRoomIDs for a while, which bars only random breakdowns. Before Guide2_1 is finished, a
 * separate countdown provides the breakdown.
 */
namespace Leasehold.Game;

/// <summary>Breaks rooms down, and sends repairmen to them.</summary>
public sealed class RoomBroken : Incident
{
    const string GuideDeadlineKey = "guideBroken";
    const float GuideDelay = 20;
    const float SafePeriod = 60;

    /// <summary>The rooms that were repaired too recently to break at random.</summary>
    public readonly List<int> repairRoomIDs = [];

    public int waitTimeMax = 60;
    public float waitRepairTimeMax = 1;
    public GameTimeData timeStart = new(10, 0);
    public GameTimeData timeEnd = new(18, 0);

    float waitTime, waitRepairTime;
    DateTimeOffset _guideBroken;

    bool IsAllBroken => roomMgr.GetBrokenRoomCount() == roomMgr.roomAllCanBroken.Count;

    public void Refresh()
    {
        if (!GuideM.instance.IsFinished(GuideType.Guide2_1))
            return;
        // Outside the window the second test is not reached, so waitTime stands still until the
        // window opens again.
        if (Routine.IsNowBetween(timeStart, timeEnd) && Routine.CountTick(ref waitTime, waitTimeMax))
            RoomRandomBroken();
        // Repairs are sent at any hour, because this counter does not depend on the window.
        if (Routine.CountTick(ref waitRepairTime, waitRepairTimeMax) && getBrokenRoom() is { } room)
            CharacterMgr.instance.RepairRoom_workerClick(room);
    }

    /// <summary>The first broken room that nobody is repairing.</summary>
    public RoomBase? getBrokenRoom() => FirstUnattended(roomMgr.roomBroken);

    public void RoomRandomBroken(object? payload) => RoomRandomBroken();

    /// <summary>False when no room could break.</summary>
    public bool RoomRandomBroken()
    {
        var candidates = roomMgr.roomAllCanBroken.FindAll(room =>
            CanBreak(room) && !repairRoomIDs.Contains(room.roomId) && !room.GetIsCompanyLvup());
        if (IsAllBroken || candidates.Count == 0)
            return false;
        Break(Utils.GetRandomElement(candidates));
        RoomAddRes.instance.GameSave();
        return true;
    }

    public void RoomIDBroken(object? roomId)
    {
        // A named room may break even in its safe period or during a company upgrade. A null
        // payload, or one that is not an equal int, matches no room.
        if (!IsAllBroken && roomMgr.roomAllCanBroken.Find(room => CanBreak(room) && room.roomId.Equals(roomId)) is { } found)
            Break(found);
    }

    public void OnRoomRepairCompleted(object? roomId)
    {
        // A repeated report within the safe period is dropped, so the id is listed once and the
        // single Remove clears it; the wait is not extended.
        if (roomId is not int id || repairRoomIDs.Contains(id))
            return;
        GameLog.Verbose($"房间ID:{id}修理完毕,60秒安全期");
        repairRoomIDs.Add(id);
        StartSequence(WaitRepairCompleted(id));
    }

    public IEnumerator<Wait> WaitRepairCompleted(int roomId)
    {
        yield return Wait.Seconds(SafePeriod);
        repairRoomIDs.Remove(roomId);
        GameLog.Verbose($"清除房间ID:{roomId}安全状态");
    }

    /// <summary>Starts the countdown to the breakdown that the repair tutorial needs.</summary>
    public void GuideRoomBroken(object? payload)
    {
        _guideBroken = Clock.Steady.PlusSeconds(GuideDelay);
        StoredTime.Write(GuideDeadlineKey, _guideBroken);
        StartSequence(WaitGuideBroken());
    }

    public IEnumerator<Wait> WaitGuideBroken()
    {
        // At the map's start, the rooms that were saved as broken have yet to report it.
        yield return Wait.Frame;
        while (Clock.Steady <= _guideBroken)
            yield return Wait.Seconds(1);

        // Any broken room will do. If none can break, a new 20-second countdown starts, and so on
        // until one does.
        if (roomMgr.GetBrokenRoomCount() > 0)
            GameLog.Verbose("有损坏的房间");
        else if (!RoomRandomBroken())
            GuideRoomBroken(null);
    }

    protected override void OnStart()
    {
        if (!GuideM.instance.IsFinished(GuideType.Guide2) || GuideM.instance.IsFinished(GuideType.Guide2_1))
            return;
        // A deadline that was stored has passed by the time the game is back, whatever form it was written in.
        if (Prefs.GetString(GuideDeadlineKey).Length > 0)
        {
            // The stored text only shows that a countdown had begun. _guideBroken keeps its
            // default, the earliest date, so the wait ends after one frame.
            StartSequence(WaitGuideBroken());
            return;
        }
        GameLog.Verbose("没有房间损坏时间");
        GuideRoomBroken(null);
    }

    /// <summary>
    /// Each handler added here needs its removal in OnDisable, or enabling again would register it
    /// twice and one event could break two rooms.
    /// </summary>
    protected override void OnEnable()
    {
        TimeMgr.refresh1SecondNoParam += Refresh;
        UIEventMgr.AddListener(UIEventType.随机房间损坏, RoomRandomBroken);
        UIEventMgr.AddListener(UIEventType.指定房间损坏, RoomIDBroken);
        UIEventMgr.AddListener(UIEventType.引导房间损坏计时, GuideRoomBroken);
        UIEventMgr.AddListener(UIEventType.房间修理完毕, OnRoomRepairCompleted);
    }

    protected override void OnDisable()
    {
        TimeMgr.refresh1SecondNoParam -= Refresh;
        UIEventMgr.RemoveListener(UIEventType.随机房间损坏, RoomRandomBroken);
        UIEventMgr.RemoveListener(UIEventType.指定房间损坏, RoomIDBroken);
        UIEventMgr.RemoveListener(UIEventType.引导房间损坏计时, GuideRoomBroken);
        UIEventMgr.RemoveListener(UIEventType.房间修理完毕, OnRoomRepairCompleted);
    }

    /// <summary>
    /// A room that is already broken fails this test, so it cannot be added to the broken rooms
    /// twice through here.
    /// </summary>
    static bool CanBreak(RoomBase room) => room is { roomState: RoomState.正常, isSgin: true };

    void Break(RoomBase room)
    {
        roomMgr.AddBrokenRoom(room);
        room.SetRoomState(RoomState.损坏);
    }
}
