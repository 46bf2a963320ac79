using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// A sprite's tint and greying. They go into its pixels, so that tinted sprites batch with all the others.
/// </summary>
readonly record struct Finish(SKColor Tint, bool Grey)
{
    /// <summary>How much each channel counts toward a grey.</summary>
    public static readonly Vector3 Lightness = new(0.3f, 0.59f, 0.11f);

    /// <summary>Null when the sprite stays as it is.</summary>
    public SKPaint? ToPaint()
    {
        if (!Grey && Tint == SKColors.White)
            return null;
        using var filter = Grey
            ? SKColorFilter.CreateColorMatrix(
                [.. Drained(Tint.Red), .. Drained(Tint.Green), .. Drained(Tint.Blue), 0, 0, 0, 1, 0])
            : SKColorFilter.CreateBlendMode(Tint, SKBlendMode.Modulate);
        return new SKPaint { ColorFilter = filter };
    }

    static float[] Drained(byte channel)
    {
        var weights = Lightness * channel / byte.MaxValue;
        return [weights.X, weights.Y, weights.Z, 0, 0];
    }
}
