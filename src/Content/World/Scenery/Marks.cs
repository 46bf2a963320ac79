namespace Leasehold.Content;

/// <summary>Marks for a map's backdrop, and the order they lie in.</summary>
static class Marks
{
    public const float Ground = 0, Hall = 1, Room = 2, Shade = 3, Kerb = 4;

    /// <summary>Props come last, ordered by their distance down the screen from this.</summary>
    const float Props = 1000;

    /// <summary>Something that stays within half a world unit of an area of tiles.</summary>
    public static BackdropMark Flat(Rect area, float order, Action<Sketch, Rect> draw) =>
        new(IsoShapes.Bounds(area).Inflated(0.5f), order, draw);

    public static BackdropMark Patch(Patch patch, float order) => Flat(patch.Area, order, (sketch, view) => sketch.Patch(patch, view));

    public static BackdropMark Prop(Placement prop)
    {
        var sprite = prop.Model.Whole(prop.Level, prop.Facing);
        var bounds = sprite.Bounds with { Min = sprite.Bounds.Min + Iso.ToWorld(prop.Corner) };
        return new(bounds, Props - Iso.ToWorld(prop.Area.Center).Y, (sketch, _) => sketch.Sprite(sprite, bounds));
    }
}
