/*
 * Computes outlines in tile space, before any projection. Box, Wedge and Tube each return a start
 * and an end ring in the form that Prism takes, where points of equal index are joined by a side,
 * plus eight corners numbered as Panel expects. Their rings run in order round the perimeter and
 * have 4, 8 or 24 points, as Prism finds normals from points a quarter of a ring apart. Shadow
 * uses RoundedRectangle directly.
 */
namespace Leasehold.Content;

/// <summary>Two matching rings that span a convex solid, and the corners of the box its decals are laid on.</summary>
readonly record struct Extrusion(Vector3[] Start, Vector3[] End, Vector3[] Corners)
{
    const int CornerSteps = 5;
    const float ThinTube = 0.06f;

    public static IEnumerable<Vector2> Circle(int points) =>
        Enumerable.Range(0, points).Select(i => Heading(MathF.Tau * i / points));

    public static IEnumerable<Vector2> RoundedRectangle(Vector2 min, Vector2 max, float radius)
    {
        // Staying under half the shorter side keeps the corner centres from crossing: a 0.2 by 1
        // rectangle caps the radius at 0.098.
        radius = Math.Min(radius, Math.Min(max.X - min.X, max.Y - min.Y) * 0.49f);
        Vector2 low = min + new Vector2(radius), high = max - new Vector2(radius);
        Vector2[] centres = [high, new(low.X, high.Y), low, new(high.X, low.Y)];
        // Corner n sweeps from n to n + 1 quarter turns, which matches the order of the centres.
        // Six points each make 24; a zero radius leaves the four plain corners.
        return radius <= 0 ? centres : centres.SelectMany((centre, quarter) => Enumerable.Range(0, CornerSteps + 1)
            .Select(step => centre + Heading((quarter + (float)step / CornerSteps) * MathF.PI / 2) * radius));
    }

    public static Extrusion Box(Vector3 min, Vector3 size, float radius)
    {
        var ring = RoundedRectangle(min.AsVector2(), (min + size).AsVector2(), radius).ToArray();
        return new([.. ring.Select(point => new Vector3(point, min.Z))],
            [.. ring.Select(point => new Vector3(point, min.Z + size.Z))],
            Frame(min, Vector3.UnitX * size.X, Vector3.UnitY * size.Y, Vector3.UnitZ * size.Z));
    }

    /// <summary>A box whose top slopes from its full height at the back to another at the front.</summary>
    public static Extrusion Wedge(Vector3 min, Vector3 size, float frontHeight)
    {
        var corners = Box(min, size, 0).Corners;
        // Corners 6 and 7 are the upper pair at the greatest y, which is the front.
        corners[6].Z = corners[7].Z = min.Z + frontHeight;
        // Corner 3 comes before 2 to walk round the base, as plain index order would cross it.
        return new([corners[0], corners[1], corners[3], corners[2]], [corners[4], corners[5], corners[7], corners[6]], corners);
    }

    /// <summary>A cylinder or cone. Its far end counts as its top.</summary>
    public static Extrusion Tube(Vector3 from, Vector3 to, float radius, float endRadius)
    {
        var axis = Vector3.Normalize(to - from);
        // The cross product with z vanishes for an upright axis, so that case takes a fixed
        // direction.
        var x = Math.Abs(axis.Z) > 0.99f ? Vector3.UnitX : Vector3.Normalize(Vector3.Cross(axis, Vector3.UnitZ));
        var y = Vector3.Cross(axis, x);
        var ring = Circle(Math.Max(radius, endRadius) < ThinTube ? 8 : 24).Select(point => x * point.X + y * point.Y).ToArray();
        return new([.. ring.Select(spoke => from + spoke * radius)], [.. ring.Select(spoke => to + spoke * endRadius)],
            Frame(from - (x + y) * endRadius, x * endRadius * 2, y * endRadius * 2, to - from));
    }

    /// <summary>
    /// The bits of the index pick the edges to add: corner 6, binary 110, is origin + y + z.
    /// </summary>
    static Vector3[] Frame(Vector3 origin, Vector3 x, Vector3 y, Vector3 z) =>
        [.. Enumerable.Range(0, 8).Select(bits => origin + x * (bits & 1) + y * (bits >> 1 & 1) + z * (bits >> 2))];

    static Vector2 Heading(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));
}
