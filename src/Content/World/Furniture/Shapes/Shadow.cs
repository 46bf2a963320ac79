/*
 * Fakes a blurred edge by stacking translucent rounded rectangles, each wider than the one before,
 * so Extent needs only the last.
 */
namespace Leasehold.Content;

/// <summary>The soft patch on the floor under a piece.</summary>
sealed class Shadow(Vector2 min, Vector2 max) : Solid(new Vector3(min, 0), new Vector3(max, 0))
{
    const int Rings = 4;
    const float RingWidth = 0.04f;
    static readonly Color Tone = Palette.Shade.WithAlpha(0.055f);

    /// <summary>The light comes from the upper left.</summary>
    static readonly Vector2 Cast = new(0.06f, 0.01f);

    public override Rect Extent => Rect.Enclosing(Ring(Rings - 1));

    public override void Draw(Sketch sketch)
    {
        // Where all four overlap, the opacity reaches 1 - 0.945^4, about 0.20; at the rim it is
        // 0.055.
        for (var ring = 0; ring < Rings; ring++)
            sketch.Polygon(Tone, Ring(ring));
    }

    Vector2[] Ring(int ring)
    {
        // The margins are -0.02, 0.02, 0.06 and 0.10 tiles.
        var margin = new Vector2((ring - 0.5f) * RingWidth);
        return [.. Extrusion.RoundedRectangle(min + Cast - margin, max + Cast + margin, 0.2f + margin.X).Select(Iso.ToWorld)];
    }
}
