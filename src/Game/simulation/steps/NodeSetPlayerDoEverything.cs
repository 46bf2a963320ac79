namespace Leasehold.Game;

/// <summary>Times a use or a repair on the wall clock, then hands its end to the character and the room.</summary>
public sealed class NodeSetPlayerDoEverything(PlayerState playerState) : ActionStep<PlayerCtr>
{
    DateTimeOffset _endTime = DateTimeOffset.MaxValue;

    protected override void OnExecute()
    {
        if (playerState == PlayerState.去维修)
            Agent.SetPlayerFlip(Agent.GetBrokenRoom()!.repairDir);
        else if (playerState == PlayerState.去娱乐室)
            Agent.GetGamePosCtr()?.gameDeskCtr?.SetGameItemPlay();

        var seconds = UseSeconds();
        if (seconds is not null)
            _endTime = Clock.Steady.AddSeconds(seconds.Value);
        Agent.DoAnyThing(playerState, (float)(seconds ?? 0));
    }

    protected override void OnUpdate()
    {
        if (Clock.Steady < _endTime)
            return;
        if (playerState == PlayerState.去维修)
            FinishRepair(Agent.GetBrokenRoom()!);
        else
            FinishVisit(Agent.RoomFor(playerState)!);
        EndAction();
    }

    double? UseSeconds() => playerState switch
    {
        PlayerState.去洗手间 when Agent.GetRoomTilet() is { } toilet =>
            GameBean.Instance.GetRoomTiletUseTime(toilet.iRoomBean, toilet.GetWcCtrIndex(Agent.GetWcCtr()!)),
        PlayerState.去开会 => GameDefine.MEETING_timeMax,
        PlayerState.去维修 => Agent.playerType == PlayerType.Boss ? GameDefine.WEIXIU_timeMax_boss : GameDefine.WEIXIU_timeMax,
        PlayerState.去休息室 when Agent.GetRoomXiuXiShi() is { } lounge =>
            GameBean.Instance.GetRoomShaFaUseTuime(lounge.iRoomBean, lounge.GetSofaCtrIndex(Agent.GetSofaPosCtr()!.sofaCtr!)),
        PlayerState.去娱乐室 => GameDefine.PLAYGAME_timeMax,
        _ => null,
    };

    void FinishRepair(RoomBase room)
    {
        UIEventMgr.TriggerEvent(UIEventType.房间修理完毕, room.roomId);
        RoomMgr.instance.RoomBrandNew(room);
        Agent.SetClearBrokenRoom();
        GuideM.instance.ClickGuide(GuideEvent.OfficeXiuLiEnd);
    }

    void FinishVisit(QueueRoom room)
    {
        var seat = Agent.HeldSeat(playerState);
        seat?.ReleaseFacility();
        (seat as GameDeskPosCtr)?.gameDeskCtr?.SetGameItemStop();
        room.SetNextQueue();

        switch (playerState)
        {
            case PlayerState.去洗手间:
                Agent.SetUseFinishWc();
                break;
            case PlayerState.去开会:
                Agent.setUseFinishMeeting();
                Agent.setAddExp(GameBean.Instance.GetRoomMeetingExp(room.iRoomBean));
                break;
            case PlayerState.去休息室:
                Agent.SetUseFinishXiuXiShi();
                break;
            case PlayerState.去娱乐室:
                Agent.SetUseFinishYuLeShi();
                break;
        }
    }
}
