namespace Leasehold.Game;

/// <summary>Sets the walking speed, in world units a second.</summary>
public sealed class NodeSetPlayerMoveSpeed(float playerMoveSpeed = 2) : InstantStep<PlayerCtr>
{
    protected override void Act() => Agent.navAgent.SetSpeed(playerMoveSpeed);
}
