namespace Leasehold.Game;

/// <summary>A gain that rises from a character's head.</summary>
public sealed class PlayerAddItem() : FloatingGain(seconds: 1.5f)
{
    public void setAddItem(int itmeType, long num, PlayerBase playerBase) =>
        Float(itmeType, num, playerBase._playerCanvas.Node.Position);
}
