namespace Leasehold.Game;

/// <summary>Plays an animation on the rich visitor.</summary>
public sealed class NodeRichmanFigureAnim(RichmanAnim playerAnim) : InstantStep<PlayerRichman>
{
    protected override void Act() => Agent.SetFigureAnim(playerAnim);
}
