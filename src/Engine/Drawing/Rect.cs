/*
 * Keeps a rectangle as one corner and a size, and works out its other values from those on each
 * read. The constructors take a negative size as given, as the renderer does with its frame's
 * height, but Contains is then false for every point.
 */
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>An upright rectangle from its lower left corner; y is up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// Needs at least one point, as the first seeds both extremes: (3, 1) and (0, 4) give the
    /// corner (0, 1) and size (3, 3).
    /// </summary>
    public static Rect Enclosing(params ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new(min, max - min);
    }

    /// <summary>
    /// The upper edges are left out, so a point on the border of two adjoining rectangles belongs
    /// to one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X < Max.X && point.Y < Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && Min.Y < other.Max.Y && other.Min.X < Max.X && other.Min.Y < Max.Y;

    public Rect Inflated(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    /// <summary>The upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Center, matrix),
        Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height);

    internal SKRect ToSkia() => new(Min.X, Min.Y, Min.X + Size.X, Min.Y + Size.Y);
}
