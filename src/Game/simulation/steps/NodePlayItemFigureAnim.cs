namespace Leasehold.Game;

/// <summary>Plays the animation of the entertainment device that the character is at.</summary>
public sealed class NodePlayItemFigureAnim(PlayerState playerState) : InstantStep<PlayerCtr>
{
    protected override void Act()
    {
        if (playerState == PlayerState.去娱乐室 && Agent.GetGamePosCtr()?.gameDeskCtr is { } device)
            Agent.SetFigureAnim(device.GetPlayItemAnim());
    }
}
