/*
 * Shows a sphere as an ellipse on the screen, with Draw taking both the middle and the radii from
 * Extent so that the two agree.
 */
namespace Leasehold.Content;

sealed class Ball(Vector3 centre, float radius, Paint paint) : Solid(centre - new Vector3(radius), centre + new Vector3(radius))
{
    /// <summary>World units to a tile for something that looks the same from every side.</summary>
    const float RoundScale = 0.84f;

    public override Rect Extent => Rect.Around(Iso.ToWorld(centre), new Vector2(2 * radius * RoundScale));

    public override void Draw(Sketch sketch)
    {
        Vector2 middle = Extent.Center, radii = Extent.Size / 2;
        // World y points up, so this lies to the upper left of the middle.
        var highlight = middle + radii * new Vector2(-0.32f, 0.4f);
        var color = paint.Color;
        // The edge goes first, so that the fill covers whatever part of the line falls inside.
        sketch.Ellipse(Edge(paint), middle, radii, EdgeWidth);
        sketch.Ellipse(Brush.Radial(highlight, radii * 1.5f, Iso.Top(color), color, paint.Lit(Vector3.UnitX)), middle, radii);
        sketch.Ellipse(Palette.Sunlight.WithAlpha(0.35f), highlight, radii * new Vector2(0.3f, 0.24f));
    }
}
