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

    /// <summary>What is mixed beyond the view, so that a picture lasts while the next is made for a moving camera.</summary>
    const float Margin = 2;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _multiply = new() { BlendMode = SKBlendMode.Modulate };
    List<(SKImage Mask, Rect Bounds, Color Color)> _wanted = [], _mixed = [];
    (Rect Area, Color Ambient) _mixedFor;
    Task<SKImage>? _mixing;
    SKImage? _picture;
    Rect _pictureArea;

    protected internal override void Paint(Painter painter)
    {
        var shade = ambient.Shade;
        if (!ambient.IsRunning || shade == Color.White || !Matrix3x2.Invert(painter.Transform, out var toWorld))
        {
            TakeMixed();
            _pictureArea = _mixedFor.Area = default;
            return;
        }

        var view = painter.Viewport.Transformed(toWorld);
        var mustWait = painter.IsStill || !Covers(_pictureArea, view);
        if (mustWait || _mixing is { IsCompleted: true })
            TakeMixed();
        if (_mixing is null)
            MixIfChanged(view, shade);
        if (mustWait)
            TakeMixed();
        painter.Canvas.DrawImage(_picture, _pictureArea.ToSkia(), Smooth, _multiply);
    }

    protected internal override void OnDestroy()
    {
        TakeMixed();
        _picture?.Dispose();
        _multiply.Dispose();
    }

    static bool Covers(Rect area, Rect view) => area.Contains(view.Min) && area.Contains(view.Max);

    void MixIfChanged(Rect view, Color shade)
    {
        // Whole units keep the cells fixed in the world, so that edges do not crawl while the camera moves.
        var near = view.Inflated(Margin);
        var area = Rect.Between(Vector2.Round(near.Min), Vector2.Round(near.Max));
        _wanted.Clear();
        foreach (var glow in Glow.Running)
        {
            if (glow.Bounds.Overlaps(area))
                _wanted.Add((glow.Mask, glow.Bounds, glow.Color.Faded(glow.Intensity)));
        }
        if (_mixedFor == (area, shade) && _wanted.SequenceEqual(_mixed))
            return;
        (_mixedFor, _mixed, _wanted) = ((area, shade), _wanted, _mixed);
        _mixing = Task.Run(Mix);
    }

    /// <summary>Waits for the picture being mixed, if there is one, and shows it from now on.</summary>
    void TakeMixed()
    {
        if (_mixing is null)
            return;
        _picture?.Dispose();
        (_picture, _pictureArea, _mixing) = (_mixing.Result, _mixedFor.Area, null);
    }

    /// <summary>Runs off the frame's thread, which leaves what it reads alone until the picture is taken.</summary>
    SKImage Mix()
    {
        var size = _mixedFor.Area.Size * CellsPerUnit;
        var info = new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        using var lighten = new SKPaint { BlendMode = SKBlendMode.Lighten };
        var canvas = surface.Canvas;
        canvas.Clear(_mixedFor.Ambient.ToSkia());
        canvas.SetMatrix(Painter.ToSkia(Painter.Mapping(_mixedFor.Area, new Rect(Vector2.Zero, size))));
        foreach (var (mask, bounds, color) in _mixed)
        {
            lighten.Color = color.ToSkia();
            canvas.DrawImage(mask, bounds.ToSkia(), Smooth, lighten);
        }
        return surface.Snapshot();
    }
}
