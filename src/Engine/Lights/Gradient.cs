namespace Leasehold.Engine;

/// <summary>
/// Colours blended between stops, which are given in rising order. Beyond the ends it keeps their colours.
/// </summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public Color Evaluate(float at)
    {
        var next = 0;
        while (next < stops.Length && stops[next].At <= at)
            next++;
        var (from, to) = (stops[Math.Max(next - 1, 0)], stops[Math.Min(next, stops.Length - 1)]);
        return from.Color == to.Color ? from.Color : Color.Lerp(from.Color, to.Color, (at - from.At) / (to.At - from.At));
    }
}
