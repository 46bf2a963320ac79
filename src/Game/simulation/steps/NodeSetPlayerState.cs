/*
 * Hands the state fixed at construction to the agent's SetPlayerState when the step acts.
 */
namespace Leasehold.Game;

/// <summary>Sets the character's state.</summary>
public sealed class NodeSetPlayerState(PlayerState playerState) : InstantStep<PlayerCtr>
{
    protected override void Act() => Agent.SetPlayerState(playerState);
}
