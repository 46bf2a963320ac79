namespace Leasehold.Game;

/// <summary>Holds while the rich visitor is in a state.</summary>
public sealed class CheckRichmanState(RichmanState playerState) : ConditionStep<PlayerRichman>
{
    protected override bool OnCheck() => Agent.playerState == playerState;
}
