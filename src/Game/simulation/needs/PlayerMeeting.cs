/*
 * Sends a worker from its desk to the meeting room during the meeting hours. Each completed
 * interval leads to doMeeting, which gives the worker a chair, a place in the queue or, when both
 * are lacking, a worse mood. Only the first two change its state and disable the need; otherwise
 * it tries again after another interval.
 */
namespace Leasehold.Game;

/// <summary>A worker's need for a meeting. Unlike a break, it claims its chair or its place in the queue before setting out.</summary>
public sealed class PlayerMeeting() : PlayerNeed(percent: Always, neededRoomId: MeetingRoomId)
{
    const int Always = 100;
    const int MeetingRoomId = 2;

    public GameTimeData timeStart = new(9, 0);
    public GameTimeData timeEnd = new(16, 0);

    public override void Refresh()
    {
        // The hours are tested first, so ticks outside them do not advance the interval.
        if (Routine.IsNowBetween(timeStart, timeEnd) && Roll())
            doMeeting();
    }

    public void doMeeting()
    {
        // The tick can come between this component's creation and its first frame, when it knows no room yet.
        if (!IsBuilt(_needBeanData) || playerCtr.playerState != PlayerState.工作中)
            return;

        GameLog.Verbose("去开会");
        playerCtr.OnOpenBiaoQing(NeedBubble.Meeting);
        // A missing room and one in any state but normal are treated alike: the mood starts to
        // suffer and the need stays enabled.
        if (RoomMgr.instance.GetRoomMeeting(RoomMgr.GroundFloor) is not { roomState: RoomState.正常 } room)
        {
            playerCtr.SetNeedMood(true);
            return;
        }

        // A free chair is not enough: while anybody queues, a newcomer must queue too and cannot
        // overtake them.
        if (room.getCanUseHyDeskCtr() is { } chair && room.getIsCanDo() && room.GetQueueLength() == 0)
        {
            VisitKind.Meeting.KeepSeat(playerCtr, chair);
            playerCtr.SetIsQueueMeeting(false);
            chair.SetPlayer(playerCtr);
            GameLog.Verbose("去会议室座位");
        }
        else if (room.GetQueueLength() >= room.getQueueMax())
        {
            // The need stays enabled here, and at 100 per cent each completed interval within the
            // hours tries again.
            useRandom = Always;
            GameLog.Verbose($"<color=yellow>{Node.Name} ::想去会议室没位置 且排队已满,心情差</color>");
            playerCtr.SetNeedMood(true);
            return;
        }
        else
        {
            playerCtr.SetHyDeskTf(room.getQueuePos());
            room.AddQueueList(playerCtr);
            playerCtr.SetIsQueueMeeting(true);
            GameLog.Verbose("去排队");
        }

        // Seated and queued workers both arrive here; the queue flag set above tells them apart.
        playerCtr.SetPlayerState(PlayerState.去开会);
        playerCtr.SetRoomMeeting(room);
        Enabled = false;
    }

    protected override void OnStart()
    {
        base.OnStart();
        FetchNeededRecord();
    }

    protected override void OnEnable() => TimeMgr.refreshTimeNoParam += Refresh;

    protected override void OnDisable() => TimeMgr.refreshTimeNoParam -= Refresh;
}
