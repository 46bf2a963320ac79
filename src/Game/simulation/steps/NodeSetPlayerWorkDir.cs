namespace Leasehold.Game;

/// <summary>Turns the character the way its seat or its repair faces.</summary>
public sealed class NodeSetPlayerWorkDir(PlayerState playerState) : InstantStep<PlayerCtr>
{
    protected override void Act()
    {
        var visit = VisitKind.Of(playerState);

        // A character stays put on the seat of a queue room.
        if (visit is not null)
            Agent.navAgent.Halt();

        var direction = playerState switch
        {
            PlayerState.去工位 => Agent.GetDeskCtr().useDir,
            PlayerState.去维修 => Agent.GetBrokenRoom()?.repairDir,
            _ => visit?.Seat(Agent)?.useDir,
        };
        if (direction is { } facing)
            Agent.SetPlayerFlip(facing);
        else if (playerState == PlayerState.去开会)
            Log.Error("开会座椅方向:agent.GetHuiYiDeskCtr()==null");
    }
}
