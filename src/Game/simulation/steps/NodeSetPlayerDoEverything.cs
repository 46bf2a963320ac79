/*
 * On entry the step starts a game device or turns a repairer to the work, then sets an end moment
 * on the steady clock from UseSeconds and gives the character the same length. Each update
 * compares the clock with that moment. Once it is reached, a state that has a VisitKind ends as a
 * visit and one without ends as a repair, and only then does the step end.
 */
namespace Leasehold.Game;

/// <summary>Times a use or a repair on the wall clock, then hands its end to the character and the room.</summary>
public sealed class NodeSetPlayerDoEverything(PlayerState playerState) : ActionStep<PlayerCtr>
{
    readonly VisitKind? _visit = VisitKind.Of(playerState);

    /// <summary>
    /// Until a length is known this lies beyond any clock reading, so OnUpdate keeps returning
    /// early.
    /// </summary>
    DateTimeOffset _endTime = DateTimeOffset.MaxValue;

    protected override void OnExecute()
    {
        if (playerState == PlayerState.去维修)
            Agent.SetPlayerFlip(Agent.GetBrokenRoom()!.repairDir);

        // A game device hears when a game on it starts and stops.
        (_visit?.Seat(Agent) as GameDeskPosCtr)?.gameDeskCtr?.SetGameItemPlay();

        var seconds = UseSeconds();
        if (seconds is not null)
            _endTime = Clock.Steady.PlusSeconds(seconds.Value);
        Agent.DoAnyThing(playerState, (float)(seconds ?? 0));
    }

    protected override void OnUpdate()
    {
        if (Clock.Steady < _endTime)
            return;
        if (_visit is null)
            FinishRepair(Agent.GetBrokenRoom()!);
        else
            FinishVisit(_visit, _visit.Room(Agent)!);
        EndAction();
    }

    /// <summary>
    /// Null means there is no timed end: OnExecute then sets no end moment and passes 0 to the
    /// character.
    /// </summary>
    double? UseSeconds()
    {
        if (_visit is not null)
            return _visit.UseSeconds(Agent);
        if (playerState == PlayerState.去维修)
            return Agent.playerType == PlayerType.Boss ? GameDefine.WEIXIU_timeMax_boss : GameDefine.WEIXIU_timeMax;
        return null;
    }

    void FinishRepair(RoomBase room)
    {
        UIEventMgr.TriggerEvent(UIEventType.房间修理完毕, room.roomId);
        RoomMgr.instance.RoomBrandNew(room);
        Agent.SetClearBrokenRoom();
        GuideM.instance.ClickGuide(GuideEvent.OfficeXiuLiEnd);
    }

    void FinishVisit(VisitKind visit, QueueRoom room)
    {
        // The seat is fetched first and given up before the queue moves on, so the room advances
        // its line with this seat already released.
        var seat = visit.HeldSeat(Agent);
        seat?.ReleaseFacility();
        (seat as GameDeskPosCtr)?.gameDeskCtr?.SetGameItemStop();
        room.SetNextQueue();
        visit.Finish(Agent, room);
    }
}
