namespace Leasehold.Game;

/// <summary>The amount that rises from a room when it pays.</summary>
public sealed class RoomAddItem() : FloatingGain(seconds: 2)
{
    public void setAddItem(int kind, long amount, Vector2 position) => Float(kind, amount, position);
}
