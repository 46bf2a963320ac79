namespace Leasehold.Game;

/// <summary>Holds while the character is in a state.</summary>
public sealed class CheckWorkerState(PlayerState playerState) : ConditionStep<PlayerCtr>
{
    protected override bool OnCheck() => Agent.playerState == playerState;
}
