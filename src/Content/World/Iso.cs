namespace Leasehold.Content;

/// <summary>The world's projection. Tile axis x runs down to the right, y down to the left and z up.</summary>
public static class Iso
{
    public const float HalfWidth = 0.6f;
    public const float HalfHeight = 0.3f;

    /// <summary>World units to one tile of height.</summary>
    public const float Rise = 0.72f;

    /// <summary>The line of sight in tile space: points that differ by it are drawn at the same place.</summary>
    public static readonly Vector3 ToViewer = new(1, 1, 2 * HalfHeight / Rise);

    public static Vector2 ToWorld(float x, float y, float z = 0) =>
        new((x - y) * HalfWidth, -(x + y) * HalfHeight + z * Rise);

    public static Vector2 ToWorld(Vector2 tile) => ToWorld(tile.X, tile.Y);

    public static Vector2 ToWorld(Vector3 point) => ToWorld(point.X, point.Y, point.Z);

    /// <summary>The point of the floor that is drawn at a world position.</summary>
    public static Vector2 ToTile(Vector2 world)
    {
        float across = world.X / HalfWidth, down = -world.Y / HalfHeight;
        return new Vector2(down + across, down - across) / 2;
    }

    /// <summary>A colour on a face that looks up.</summary>
    public static Color Top(Color color) => color.Toward(Palette.Sunlight, 0.18f);

    /// <summary>A colour on a face that looks down the screen to the left.</summary>
    public static Color Left(Color color) => color.Toward(Palette.Shade, 0.10f);

    /// <summary>A colour on a face that looks down the screen to the right.</summary>
    public static Color Right(Color color) => color.Toward(Palette.Shade, 0.28f);

    /// <summary>A colour on any visible face: a blend of the three above, by the face's unit normal.</summary>
    public static Color Lit(Color color, Vector3 normal)
    {
        var side = Color.Lerp(Left(color), Right(color), Math.Clamp((normal.X - normal.Y + 1) / 2, -0.2f, 1.2f));
        return Color.Lerp(side, Top(color), normal.Z > 0 ? normal.Z * normal.Z : 0);
    }
}
