namespace Leasehold.Content;

/// <summary>Floors and blocks in tiles, drawn in the world's projection.</summary>
static class IsoShapes
{
    public static readonly Matrix3x2 ToWorld = new(Iso.HalfWidth, -Iso.HalfHeight, -Iso.HalfWidth, -Iso.HalfHeight, 0, 0);

    public static readonly Color Shadow = Palette.Shade.WithAlpha(0.13f);

    /// <summary>The corners of an area at a height: top, right, bottom and left on the screen.</summary>
    public static Vector2[] Diamond(Rect area, float z = 0) =>
    [
        Iso.ToWorld(area.Min.X, area.Min.Y, z), Iso.ToWorld(area.Max.X, area.Min.Y, z),
        Iso.ToWorld(area.Max.X, area.Max.Y, z), Iso.ToWorld(area.Min.X, area.Max.Y, z),
    ];

    /// <summary>The outline of an area whose two back sides rise to one height and whose front corner to another.</summary>
    public static Vector2[] Silhouette(Rect area, float height)
    {
        Vector2[] floor = Diamond(area), top = Diamond(area, height);
        return [top[3], top[0], top[1], floor[1], floor[2], floor[3]];
    }

    public static Rect Bounds(Rect area) => area.Transformed(ToWorld);

    /// <summary>The tiles that a part of the world lies within.</summary>
    public static Rect TilesUnder(Rect world) => Rect.Enclosing(
        Iso.ToTile(world.Min), Iso.ToTile(world.Max),
        Iso.ToTile(new(world.Min.X, world.Max.Y)), Iso.ToTile(new(world.Max.X, world.Min.Y)));

    public static void Flat(this Sketch sketch, Brush brush, Rect area, float z = 0) => sketch.Polygon(brush, Diamond(area, z));

    /// <summary>The side of a block that looks down the screen to the left.</summary>
    public static void LeftFace(this Sketch sketch, Color color, Rect area, float bottom, float top) =>
        sketch.Face(Iso.Left(color), new(area.Min.X, area.Max.Y), area.Max, bottom, top);

    public static void RightFace(this Sketch sketch, Color color, Rect area, float bottom, float top) =>
        sketch.Face(Iso.Right(color), new(area.Max.X, area.Min.Y), area.Max, bottom, top);

    public static void Block(this Sketch sketch, Color color, Rect area, float bottom, float top)
    {
        sketch.LeftFace(color, area, bottom, top);
        sketch.RightFace(color, area, bottom, top);
        sketch.Flat(Iso.Top(color), area, top);
    }

    /// <summary>A number from 0 up to 1 that is always the same for a place, so that scenery leaves the game's dice alone.</summary>
    public static float Noise(int x, int y, int salt = 0)
    {
        var hash = (uint)(x * 374761393 + y * 668265263 + salt * 1442695041);
        hash = (hash ^ hash >> 13) * 1274126177;
        return ((hash ^ hash >> 16) & 0xffff) / 65536f;
    }

    static void Face(this Sketch sketch, Color color, Vector2 from, Vector2 to, float bottom, float top) => sketch.Polygon(color,
        [Iso.ToWorld(new Vector3(from, bottom)), Iso.ToWorld(new Vector3(to, bottom)), Iso.ToWorld(new Vector3(to, top)), Iso.ToWorld(new Vector3(from, top))]);
}
