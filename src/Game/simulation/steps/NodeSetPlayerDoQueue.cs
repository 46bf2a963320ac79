namespace Leasehold.Game;

/// <summary>At a queue room: takes a free seat or waits in line for one, and succeeds once the character is on it.</summary>
public sealed class NodeSetPlayerDoQueue(PlayerState playerState) : ActionStep<PlayerCtr>
{
    const float OnTheSpot = 0.01f;

    /// <summary>True until the character has a seat to walk to.</summary>
    bool isDoOnce = true;

    protected override void OnExecute()
    {
        isDoOnce = true;
        if (Agent.RoomFor(playerState) is not { } room)
            return;
        room.RemoveRunningObj(Agent);

        // One who has a chair, or was admitted on the way here, does not queue again.
        if (!Agent.MustWait(playerState))
            return;

        if (room.GetQueueLength() == 0 && room.roomState == RoomState.正常 && room.FreeSeat() is { } seat)
        {
            Agent.RememberSeat(playerState, seat);
            Agent.MustWait(playerState) = false;
            return;
        }

        if (!room.listObj.Contains(Agent))
            room.AddQueueList(Agent);
        WalkTo(room.PlaceAt(room.listObj.IndexOf(Agent)), PlayerAnim.跑步, () => StandInLine(room));
    }

    protected override void OnUpdate()
    {
        if (!isDoOnce || Agent.RoomFor(playerState) is not { } room)
            return;

        if (!Agent.MustWait(playerState) && ClaimSeat(room) is { } seat)
        {
            isDoOnce = false;
            WalkTo(seat.transSeatPos, playerState == PlayerState.去洗手间 ? PlayerAnim.跑步 : PlayerAnim.移动, () => Sit(seat));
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

    SeatCtr? ClaimSeat(QueueRoom room)
    {
        if (room.roomState != RoomState.正常 || (Agent.HeldSeat(playerState) ?? room.FreeSeat()) is not { } seat)
            return null;
        Agent.RememberSeat(playerState, seat);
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

    void Sit(SeatCtr seat)
    {
        if (!IsRunning)
            return;
        Agent.navAgent.Halt();
        EndAction();
        if (playerState != PlayerState.去洗手间)
            Agent.SetPlayerFlip(seat.useDir);
    }
}
