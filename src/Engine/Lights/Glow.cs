using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// A soft-edged patch of light about its node's position. It brightens the ambient light and never dims it.
/// </summary>
public sealed class Glow(float softness, params Vector2[] outline) : Light
{
    const int OvalCorners = 16;

    /// <summary>How far, in deviations, a blur still shows.</summary>
    const float BlurReach = 2.5f;

    readonly Rect _extent = Rect.Enclosing(outline).Inflated(softness * BlurReach);
    // Left to the collector, because a light map may still be mixing it when the glow is destroyed.
    SKImage? _mask;

    internal static List<Glow> Running { get; } = [];

    internal Rect Bounds => _extent with { Min = _extent.Min + Node.Position };

    internal SKImage Mask => _mask ??= DrawMask();

    public static Glow Oval(float softness, Vector2 radii) => new(softness,
    [
        .. Enumerable.Range(0, OvalCorners)
            .Select(corner => MathF.SinCos(MathF.Tau * corner / OvalCorners))
            .Select(turn => new Vector2(turn.Cos, turn.Sin) * radii),
    ]);

    protected internal override void OnEnable() => Running.Add(this);

    protected internal override void OnDisable() => Running.Remove(this);

    SKImage DrawMask()
    {
        var size = Vector2.Round(_extent.Size * LightMap.CellsPerUnit, MidpointRounding.ToPositiveInfinity);
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Alpha8));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, softness);
        using var paint = new SKPaint { IsAntialias = true, MaskFilter = blur };
        using var path = Sketch.ToPath(outline, close: true);
        surface.Canvas.SetMatrix(Painter.ToSkia(Painter.Mapping(_extent, new Rect(Vector2.Zero, size))));
        surface.Canvas.DrawPath(path, paint);
        return surface.Snapshot();
    }
}
