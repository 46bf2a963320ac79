namespace Leasehold.Content;

public static class Facings
{
    /// <summary>One tile forward.</summary>
    public static Vector2 Step(this Facing facing) => facing.Turn(Vector2.UnitY);

    /// <summary>The direction as a character takes it: x is +1 to face right, y is +1 to show the front.</summary>
    public static Vector2 Look(this Facing facing) => new(
        facing is Facing.DownRight or Facing.UpRight ? 1 : -1,
        facing is Facing.DownLeft or Facing.DownRight ? 1 : -1);

    /// <summary>Turns an offset that was measured on something facing down and left.</summary>
    public static Vector2 Turn(this Facing facing, Vector2 offset) => facing switch
    {
        Facing.DownLeft => offset,
        Facing.DownRight => new(offset.Y, -offset.X),
        Facing.UpRight => -offset,
        _ => new(-offset.Y, offset.X),
    };

    public static Facing Turn(this Facing facing, Facing inner) => (Facing)(((int)facing + (int)inner) % 4);
}
