/*
 * Builds the faces of a solid from two rings of equal length and paints those turned to the
 * viewer. Faces yields them with normals that point away from the middle, Draw drops the hidden
 * ones, and Shading picks a brush for each. The visible faces of a convex solid do not cover each
 * other, so they need no sorting. Decals go on last, in list order.
 */
namespace Leasehold.Content;

/// <summary>A convex solid between two rings: a box, a wedge, a cylinder or a cone.</summary>
sealed class Prism(Vector3[] start, Vector3[] end, Paint paint)
    : Solid(start.Concat(end).Aggregate(Vector3.Min), start.Concat(end).Aggregate(Vector3.Max))
{
    const float SeamWidth = 0.008f;
    const float FootShade = 0.1f;

    public List<Face> Decals { get; } = [];

    public override Rect Extent => Rect.Enclosing([.. start.Concat(end).Select(Iso.ToWorld)]);

    public override int Look => Decals.Where(decal => decal.IsVisible)
        .Aggregate(HashCode.Combine(base.Look, paint), (look, decal) => HashCode.Combine(look, decal.Points[0], decal.Paint));

    public override void Draw(Sketch sketch)
    {
        var faces = Faces().Where(face => face.IsVisible).ToArray();
        var outlines = Array.ConvertAll(faces, face => face.Projected());
        var opaque = paint.Color.A >= 1;
        // All edges go down before any fill, so that the fills hide the inner ones and leave the
        // silhouette. The seam strokes take back 0.008 of the 0.028 width, which leaves EdgeWidth.
        // A translucent solid gets neither, as overlapping strokes would show through.
        if (opaque)
        {
            foreach (var outline in outlines)
                sketch.Polygon(Edge(paint), outline, EdgeWidth + SeamWidth);
        }

        for (var i = 0; i < faces.Length; i++)
        {
            var brush = Shading(faces[i]);
            sketch.Polygon(brush, outlines[i]);

            // Smoothed edges would let the background show between faces.
            if (opaque)
                sketch.Polygon(brush, outlines[i], SeamWidth);
        }

        // The far end is yielded last, so it is the last face here whenever it is visible.
        if (opaque && faces[^1].Normal.Z > 0.5f)
            sketch.Polygon(paint.Color.Toward(Palette.Sunlight, 0.45f), outlines[^1], SeamWidth * 1.5f);
        foreach (var decal in Decals.Where(decal => decal.IsVisible))
            sketch.Polygon(decal.Paint.Lit(decal.Normal), decal.Projected());
    }

    /// <summary>Upright faces darken a little toward their foot.</summary>
    Brush Shading(Face face)
    {
        var color = paint.Lit(face.Normal);
        if (paint.Glows || Math.Abs(face.Normal.Z) > 0.5f)
            return color;
        // Using the extent of the whole solid, not of the face, makes neighbouring sides darken in
        // step.
        var extent = Extent;
        return Brush.Linear(extent.Min with { Y = extent.Max.Y }, extent.Min, color, color.Toward(Palette.Shade, FootShade));
    }

    /// <summary>The sides, then the two ends.</summary>
    IEnumerable<Face> Faces()
    {
        var centre = start.Concat(end).Aggregate(Vector3.Add) / (2 * start.Length);
        for (var i = 0; i < start.Length; i++)
        {
            var next = (i + 1) % start.Length;
            yield return Outward([start[i], start[next], end[next], end[i]]);
        }

        yield return Outward(start);
        yield return Outward(end);

        Face Outward(Vector3[] points)
        {
            // Diagonals still give a normal where a cone's side narrows to a point. They join
            // points 0 to 2 and 1 to 3 of four, or 0 to 12 and 6 to 18 of 24. An end shrunk to a
            // point gets a NaN normal, which IsVisible rejects.
            var quarter = points.Length / 4;
            var normal = Vector3.Normalize(Vector3.Cross(points[2 * quarter] - points[0], points[3 * quarter] - points[quarter]));
            return new Face(points, Vector3.Dot(normal, points[0] - centre) < 0 ? -normal : normal, paint);
        }
    }
}
