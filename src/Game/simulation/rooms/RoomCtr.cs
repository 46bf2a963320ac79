/*
 * Runs a room whose workers have desks: it seats them, sends them home and calls them to company
 * meetings. Init gathers the desks that the other methods loop over, so it has to come first. A
 * meeting is tracked by meetingPlayer and isMeetingFinish together, filled by SetRoomPlayerMeeting
 * and emptied one worker at a time by SetRoomPlayerMeetingFinish.
 */
namespace Leasehold.Game;

/// <summary>A room whose staff sit at desks.</summary>
public sealed class RoomCtr : RoomBase
{
    /// <summary>The workers that are still at the company's meeting.</summary>
    public readonly List<PlayerCtr> meetingPlayer = [];

    /// <summary>
    /// True while no meeting runs; false from the first worker sent until the last is taken off the
    /// list.
    /// </summary>
    public bool isMeetingFinish = true;

    bool HasCompany => iRoomBean.iCompanyBean.iId >= 0;

    public override void Init()
    {
        GatherDesks();
        // The or-assignment keeps a room signed if it already was, and a saved company signs an
        // office again on load.
        isSgin |= roomType != RoomType.Office || HasCompany;
        SetRoomState(roomState);
    }

    public override void ResetRoom()
    {
        foreach (var desk in deskCtrs)
        {
            if (desk.player is { IsAlive: true } occupant)
            {
                occupant.JieYuePlayer();
                occupant.SetPlayerState(PlayerState.解约回家);
            }
            // Outside the check, so a desk is freed even when its worker is gone.
            desk.ReleaseFacility();
        }
    }

    /// <summary>Calls the company's workers to the meeting room.</summary>
    public void SetRoomPlayerMeeting()
    {
        if (!HasCompany)
            return;

        var meetingRoom = RoomMgr.instance.GetRoomMeeting(RoomMgr.GroundFloor);
        foreach (var desk in deskCtrs)
        {
            if (desk.player is not { IsAlive: true, playerType: PlayerType.Worker } worker)
                continue;
            worker.OnOpenBiaoQing(NeedBubble.Meeting);
            // Without a built meeting room the worker shows the bubble but stays at the desk and
            // is not counted.
            if (meetingRoom is not { IsBuilt: true })
                continue;

            isMeetingFinish = false;
            worker.SetPlayerState(PlayerState.去开会);
            worker.SetRoomMeeting(meetingRoom);
            meetingRoom.AddRunningObj(worker);
            worker.SetIsQueueMeeting(true);
            worker.SetNeedMood(true);
            meetingPlayer.Add(worker);
        }
    }

    public override void SetRoomPlayerMeetingFinish(PlayerCtr player)
    {
        meetingPlayer.Remove(player);
        // This can only turn the flag true, never back to false.
        isMeetingFinish |= meetingPlayer.Count == 0;
    }

    public override bool GetRoomPlayerMeetingFinish() => isMeetingFinish;

    public void AddShowRes(object? payload)
    {
        // The cast to long drops any fraction of the income.
        if (HasCompany)
            roomCanvas.AddMoney((long)GameBean.Instance.GetRoomAllInCome(iRoomBean));
    }

    protected override void OnEnable() => UIEventMgr.AddListener(UIEventType.房间飘金币, AddShowRes);

    protected override void OnDisable() => UIEventMgr.RemoveListener(UIEventType.房间飘金币, AddShowRes);
}
