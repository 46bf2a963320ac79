namespace Leasehold.Game;

/// <summary>Aims the next walk at the desk, the room to repair or the queue area of the room to visit.</summary>
public sealed class NodeSetPlayerMovePos(PlayerState playerState, GraphParam<Node> target) : InstantStep<PlayerCtr>
{
    protected override void Act() => target.Value = playerState switch
    {
        PlayerState.去工位 => Agent.GetDeskCtr().transSeatPos,
        PlayerState.去维修 => Agent.GetBrokenRoom()?.repairPos,
        _ => VisitKind.Of(playerState)?.Room(Agent)?.waitPos,
    } ?? target.Value;
}
