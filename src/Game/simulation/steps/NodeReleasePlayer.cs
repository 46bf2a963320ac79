namespace Leasehold.Game;

/// <summary>Removes the character from the map.</summary>
public sealed class NodeReleasePlayer : InstantStep<PlayerCtr>
{
    protected override void Act() => Agent.ReleasePlayer();
}
