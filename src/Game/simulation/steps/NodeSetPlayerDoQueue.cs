namespace Leasehold.Game;

/// <summary>At a queue room: takes a free seat or waits in line for one, and succeeds once the character is on it.</summary>
public sealed class NodeSetPlayerDoQueue(PlayerState playerState) : ActionStep<PlayerCtr>
{
    const float OnTheSpot = 0.01f;

    readonly VisitKind? _visit = VisitKind.Of(playerState);

    /// <summary>True until the character has a seat to walk to.</summary>
    bool isDoOnce = true;

    protected override void OnExecute()
    {
        isDoOnce = true;
        if (_visit?.Room(Agent) is not { } room)
            return;
        room.RemoveRunningObj(Agent);

        // One who has a chair, or was admitted on the way here, does not queue again.
        if (!_visit.MustWait(Agent.roleData))
            return;

        if (room.GetQueueLength() == 0 && room.roomState == RoomState.正常 && room.FreeSeat() is { } seat)
        {
            _visit.KeepSeat(Agent, seat);
            _visit.MustWait(Agent.roleData) = false;
            return;
        }

        if (!room.listObj.Contains(Agent))
            room.AddQueueList(Agent);
        WalkTo(room.PlaceAt(room.listObj.IndexOf(Agent)), PlayerAnim.跑步, () => StandInLine(room));
    }

    protected override void OnUpdate()
    {
        if (!isDoOnce || _visit?.Room(Agent) is not { } room)
            return;

        if (!_visit.MustWait(Agent.roleData) && ClaimSeat(_visit, room) is { } seat)
        {
            isDoOnce = false;
            WalkTo(seat.transSeatPos, _visit.Gait, () => Sit(_visit, seat));
        }
        else if (Agent.navAgent.HasArrived)
        {
            if (Agent.tempAnimEnum != PlayerAnim.待机)
                StandInLine(room);
        }
        else if (Agent.tempAnimEnum == PlayerAnim.待机)
        {
            // The room has moved the line up.
            Agent.SetFigureAnim(PlayerAnim.移动);
        }
    }

    QueueSeat? ClaimSeat(VisitKind visit, QueueRoom room)
    {
        if (room.roomState != RoomState.正常 || (visit.HeldSeat(Agent) ?? room.FreeSeat()) is not { } seat)
            return null;
        visit.KeepSeat(Agent, seat);
        seat.SetPlayer(Agent);
        return seat;
    }

    void WalkTo(Node point, PlayerAnim gait, Action onArrival)
    {
        Agent.SetFigureAnim(gait);
        if (Vector2.Distance(Agent.Node.Position, point.Position) < OnTheSpot)
            onArrival();
        else
            Agent.navAgent.StartPath(point.Position, onArrival);
    }

    void StandInLine(QueueRoom room)
    {
        if (!IsRunning)
            return;
        Agent.navAgent.Halt();
        Agent.SetFigureAnim(PlayerAnim.待机);
        Agent.SetPlayerFlip(room.roomWaitDir);
    }

    void Sit(VisitKind visit, SeatCtr seat)
    {
        if (!IsRunning)
            return;
        Agent.navAgent.Halt();
        EndAction();
        if (visit.FacesSeatOnArrival)
            Agent.SetPlayerFlip(seat.useDir);
    }
}
