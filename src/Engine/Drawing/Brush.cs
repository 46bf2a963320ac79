using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>What a sketch fills a shape with: a colour or a gradient.</summary>
public readonly struct Brush
{
    readonly Color _color;
    readonly Func<SKShader>? _gradient;

    Brush(Color color, Func<SKShader>? gradient) => (_color, _gradient) = (color, gradient);

    public static implicit operator Brush(Color color) => new(color, null);

    public static Brush Linear(Vector2 from, Vector2 to, params Color[] stops) => new(Color.White, () =>
        SKShader.CreateLinearGradient(new(from.X, from.Y), new(to.X, to.Y), ToSkia(stops), SKShaderTileMode.Clamp));

    /// <summary>From the centre out to an ellipse with these radii.</summary>
    public static Brush Radial(Vector2 center, Vector2 radii, params Color[] stops) => new(Color.White, () =>
        SKShader.CreateRadialGradient(default, 1, ToSkia(stops), null, SKShaderTileMode.Clamp,
            SKMatrix.CreateScaleTranslation(radii.X, radii.Y, center.X, center.Y)));

    /// <summary>A paint that fills, or strokes when given a line width.</summary>
    internal SKPaint ToPaint(float lineWidth = 0)
    {
        using var shader = _gradient?.Invoke();
        return new SKPaint
        {
            IsAntialias = true,
            Color = _color.ToSkia(),
            Shader = shader,
            IsStroke = lineWidth > 0,
            StrokeWidth = lineWidth,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
    }

    static SKColor[] ToSkia(Color[] stops) => Array.ConvertAll(stops, stop => stop.ToSkia());
}
