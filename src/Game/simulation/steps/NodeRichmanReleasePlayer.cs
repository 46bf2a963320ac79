namespace Leasehold.Game;

/// <summary>Removes the rich visitor, which sends his car away.</summary>
public sealed class NodeRichmanReleasePlayer : InstantStep<PlayerRichman>
{
    protected override void Act() => Agent.ReleasePlayer();
}
