/*
 * Maps an amount to a point: At walks the spans by straight-line length, and Between curves
 * through the one it lands in.
 */
namespace Leasehold.Engine;

/// <summary>A Catmull-Rom curve through points, with time shared out by the distance between them.</summary>
sealed class Spline(Vector2[] points)
{
    readonly float _length = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    public Vector2 At(float amount)
    {
        var left = Math.Max(amount, 0) * _length;
        for (var i = 0; i < points.Length - 1 && amount < 1; i++)
        {
            var span = Vector2.Distance(points[i], points[i + 1]);
            // A span of no length is passed over, so this never divides by zero.
            if (left < span)
                return Between(i, left / span);
            left -= span;
        }
        return points[^1];
    }

    Vector2 Between(int i, float t)
    {
        // At the curve's ends, the end point doubles as its missing neighbour.
        Vector2 a = points[Math.Max(i - 1, 0)], b = points[i];
        Vector2 c = points[i + 1], d = points[Math.Min(i + 2, points.Length - 1)];
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
