using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>Somewhere that a host has the stage drawn, letterboxed.</summary>
public abstract class DrawTarget : IDisposable
{
    readonly Renderer _renderer;

    private protected DrawTarget(GRRecordingContext? gpu) => _renderer = new Renderer(gpu);

    /// <summary>Whether the last frame showed pictures, and left out none that waited for their pixels.</summary>
    public bool IsWhole => _renderer.IsWhole;

    /// <summary>
    /// Paints each frame in place of the stage while set: a load that is the same in every build, for a host to measure
    /// the stage's frames against on whatever machine it runs.
    /// </summary>
    public Action<SKCanvas, SKRect>? Instead { get; set; }

    public virtual void Dispose() => _renderer.Dispose();

    private protected void Draw(SKSurface surface, int width, int height, bool isStill = false)
    {
        var frame = Letterbox.Fit(new(width, height));
        if (frame.Size != new Vector2(width, height))
            surface.Canvas.Clear(SKColors.Black);
        var rect = SKRect.Create(frame.Min.X, frame.Min.Y, frame.Width, frame.Height);
        if (Instead is { } paint)
            paint(surface.Canvas, rect);
        else
            _renderer.Draw(surface.Canvas, rect, isStill);
        GlyphCache.EndFrame();
    }

    /// <summary>Paints what the next frame will cover, so that the driver is ready for it when a view needs it.</summary>
    private protected void Rehearse(SKSurface surface, int width, int height) =>
        _renderer.Rehearse(surface.Canvas, new Rect(0, 0, width, height));
}
