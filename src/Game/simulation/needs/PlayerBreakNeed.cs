/*
 * Lets a worker roll for a break each second, once a start delay has passed and while the clock is
 * within the break hours. Refresh checks the delay, the hours, the room and the office's meeting
 * before it rolls, then calls Send, which subclasses route to SendTo with their own room and visit
 * kind.
 */
namespace Leasehold.Game;

/// <summary>A need for a break in the afternoon or evening: the toilet, the lounge or the entertainment room.</summary>
public abstract class PlayerBreakNeed() : PlayerNeed(percent: 50, neededRoomId: ToiletRoomId)
{
    const int ToiletRoomId = 6;

    /// <summary>How many workers may be waiting for one room or walking to it.</summary>
    const int MostCallers = 5;

    public float waitStart = 5;
    public GameTimeData toiletTimeStart = new(14, 30);
    public GameTimeData toiletTimeEnd = new(22, 0);

    RoomBase? _roomBaseMeeting;

    protected virtual RoomBeanData? NeededRecord => _needBeanData;

    public override void Refresh()
    {
        // The rooms are fetched only on the tick that uses up this delay, so it must begin above
        // zero.
        if (waitStart > 0)
        {
            waitStart -= Routine.PerTick;
            if (waitStart <= 0)
                FetchRooms();
            return;
        }

        if (!Routine.IsNowBetween(toiletTimeStart, toiletTimeEnd) || !IsBuilt(NeededRecord))
            return;
        // With a meeting room built, breaks wait until the worker's office has finished its
        // meeting.
        if (IsBuilt(_roomBaseMeeting?.iRoomBean) && !playerCtr.IRoomBase.GetRoomPlayerMeetingFinish())
            return;
        if (Roll())
            Send();
    }

    protected override void OnEnable() => TimeMgr.refresh1SecondNoParam += Refresh;

    protected override void OnDisable() => TimeMgr.refresh1SecondNoParam -= Refresh;

    protected virtual void FetchRooms()
    {
        FetchNeededRecord();
        _roomBaseMeeting = RoomMgr.instance.GetRoomMeeting(RoomMgr.GroundFloor);
    }

    protected abstract void Send();

    protected void SendTo(QueueRoom? room, VisitKind visit, int bubble)
    {
        // Queued and walking workers count together: two waiting and three on their way make five,
        // and a sixth is refused. A refusal changes nothing, so the need stays enabled and rolls
        // again.
        if (playerCtr.playerState != PlayerState.工作中 || room is not { roomState: RoomState.正常 }
            || room.GetQueueLength() + room.GetRunningObjCount() >= MostCallers)
            return;

        playerCtr.OnOpenBiaoQing(bubble);
        playerCtr.SetPlayerState(visit.State);
        room.AddRunningObj(playerCtr);
        visit.MustWait(playerCtr.roleData) = true;
        visit.KeepRoom(playerCtr, room);
        // Disabling runs OnDisable, which ends the ticks and with them further rolls.
        Enabled = false;
        playerCtr.SetNeedMood(true);
    }
}
