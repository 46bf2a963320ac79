namespace Leasehold.Game;

/// <summary>Plays an animation on the character.</summary>
public sealed class NodePlayerFigureAnim(PlayerAnim playerAnim) : InstantStep<PlayerCtr>
{
    protected override void Act() => Agent.SetFigureAnim(playerAnim);
}
