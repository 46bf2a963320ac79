namespace Leasehold.Game;

/// <summary>Sets the rich visitor's state.</summary>
public sealed class NodeRichmanPlayerState(RichmanState playerState) : InstantStep<PlayerRichman>
{
    protected override void Act() => Agent.SetPlayerState(playerState);
}
