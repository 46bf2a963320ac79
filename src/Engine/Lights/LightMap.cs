using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// Multiplies what is drawn below it by the lights. They are mixed in a coarse picture of the view, and only when one
/// has changed, so any number of them cost one pass over the screen, and full daylight costs nothing.
/// Its node must sit unscaled at the world's origin.
/// </summary>
public sealed class LightMap(AmbientLight ambient) : Graphic
{
    internal const float CellsPerUnit = 6;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _multiply = new() { BlendMode = SKBlendMode.Modulate };
    readonly SKPaint _lighten = new() { BlendMode = SKBlendMode.Lighten };
    List<(Glow Glow, Rect Bounds, Color Color)> _wanted = [], _mixed = [];
    (Rect Area, Color Ambient) _mixedFor;
    SKImage? _picture;

    protected internal override void Paint(Painter painter)
    {
        var shade = ambient.Shade;
        if (!ambient.IsRunning || shade == Color.White || !Matrix3x2.Invert(painter.Transform, out var toWorld))
            return;

        // Whole units keep the cells fixed in the world, so that edges do not crawl while the camera moves.
        var view = painter.Viewport.Transformed(toWorld);
        var area = Rect.Between(
            Vector2.Round(view.Min, MidpointRounding.ToNegativeInfinity),
            Vector2.Round(view.Max, MidpointRounding.ToPositiveInfinity));
        _wanted.Clear();
        foreach (var glow in Glow.Running)
        {
            if (glow.Bounds.Overlaps(area))
                _wanted.Add((glow, glow.Bounds, glow.Color.Faded(glow.Intensity)));
        }
        if (_picture is null || _mixedFor != (area, shade) || !_wanted.SequenceEqual(_mixed))
        {
            (_mixedFor, _mixed, _wanted) = ((area, shade), _wanted, _mixed);
            _picture?.Dispose();
            _picture = Mix();
        }
        painter.Canvas.DrawImage(_picture, area.ToSkia(), Smooth, _multiply);
    }

    protected internal override void OnDestroy()
    {
        _picture?.Dispose();
        _multiply.Dispose();
        _lighten.Dispose();
    }

    SKImage Mix()
    {
        var size = _mixedFor.Area.Size * CellsPerUnit;
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Clear(_mixedFor.Ambient.ToSkia());
        canvas.SetMatrix(Painter.ToSkia(Painter.Mapping(_mixedFor.Area, new Rect(Vector2.Zero, size))));
        foreach (var (glow, bounds, color) in _mixed)
        {
            _lighten.Color = color.ToSkia();
            canvas.DrawImage(glow.Mask, bounds.ToSkia(), Smooth, _lighten);
        }
        return surface.Snapshot();
    }
}
