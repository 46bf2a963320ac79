using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>Somewhere that a host has the stage drawn, letterboxed.</summary>
public abstract class DrawTarget : IDisposable
{
    readonly Renderer _renderer;

    /// <param name="handOver">Has the graphics driver start on what has been drawn so far, if it waits to be told.</param>
    private protected DrawTarget(GRRecordingContext? gpu, Action? handOver = null) =>
        (_renderer, Damage) = (new Renderer(gpu, handOver), new Damage(cutsExactly: gpu is not null));

    /// <summary>Whether the last frame showed pictures, and left out none that waited for their pixels.</summary>
    public bool IsWhole => _renderer.IsWhole;

    /// <summary>
    /// Paints each frame in place of the stage while set: a load that is the same in every build, for a host to measure
    /// the stage's frames against on whatever machine it runs.
    /// </summary>
    public Action<SKCanvas, SKRect>? Instead { get; set; }

    /// <summary>The share of the last frame that was drawn again because it changed.</summary>
    public float ChangedShare => Damage.Share;

    /// <summary>
    /// Whether each frame drawn where it changed is drawn whole as well and compared with it, which is slow: to check
    /// that only pixels that changed are drawn again.
    /// </summary>
    public bool ChecksWhole { get; set; }

    /// <summary>The pixels in which the frames checked differed from them drawn whole.</summary>
    public long PixelsAmiss { get; private protected set; }

    /// <summary>Where the last frame recorded differs from the one before.</summary>
    internal Damage Damage { get; }

    public virtual void Dispose() => _renderer.Dispose();

    /// <summary>
    /// Paints the frame straight on the surface, whole, if something paints in place of the stage, and says whether it
    /// did. The frame after it is drawn whole too.
    /// </summary>
    private protected bool PaintsInstead(SKSurface surface, int width, int height)
    {
        if (Instead is not { } paint)
            return false;
        ClearBeside(surface, width, height);
        paint(surface.Canvas, Frame(width, height));
        Damage.Forget();
        GlyphCache.EndFrame();
        return true;
    }

    /// <summary>Whether a texture of pictures has been given back to the graphics driver since the last time of asking.</summary>
    private protected bool TakeGivenBack() => _renderer.TakeGivenBack();

    /// <summary>Whether the world is seen otherwise than in the last frame, as while the camera moves.</summary>
    private protected bool IsMoving(int width, int height) => _renderer.IsMoving(Frame(width, height));

    /// <summary>
    /// Draws the frame straight on the surface, whole, if it is to be drawn whole however little changed, and says
    /// whether it did: while the world moves, which changes every drawing in it, and where there is no last frame to
    /// draw again in parts. Recorded, it would only be played once. While the world moves it leaves no fingerprints
    /// either, and the frame after it is drawn whole; the first after it stops leaves them, for the next to compare with.
    /// </summary>
    /// <param name="holdsLastFrame">Whether the surface holds the frame drawn before, which may be drawn again in parts.</param>
    private protected bool DrawsStraight(SKSurface surface, int width, int height, bool holdsLastFrame)
    {
        var (frame, size) = (Frame(width, height), new SKSizeI(width, height));
        var isMoving = _renderer.IsMoving(frame);
        if (!isMoving && holdsLastFrame && !Damage.IsFresh(size))
            return false;
        ClearBeside(surface, width, height);
        _renderer.DrawWhole(surface.Canvas, frame, size, isMoving ? null : Damage);
        if (isMoving)
            Damage.Forget();
        GlyphCache.EndFrame();
        return true;
    }

    /// <summary>
    /// Records a frame for a surface of that size, and finds where it changed. Its text is rasterised as it is played,
    /// so what it showed that the glyph cache had not drawn is handed over by <see cref="Played"/>.
    /// </summary>
    private protected RecordedFrame Record(int width, int height) =>
        _renderer.Draw(Frame(width, height), new(width, height), Damage);

    /// <summary>Ends a recorded frame once it is played.</summary>
    private protected static void Played() => GlyphCache.EndFrame();

    /// <summary>Draws a still, whole, at full sharpness, whatever that costs.</summary>
    private protected void DrawStill(SKSurface surface, int width, int height)
    {
        ClearBeside(surface, width, height);
        _renderer.Draw(surface.Canvas, Frame(width, height), isStill: true);
        GlyphCache.EndFrame();
    }

    private protected static void DrawWhole(SKSurface surface, RecordedFrame picture, int width, int height)
    {
        ClearBeside(surface, width, height);
        picture.Draw(surface.Canvas);
    }

    /// <summary>
    /// Draws only what changed, on a surface that holds the frame recorded before, or all of it if it all changed.
    /// </summary>
    private protected void DrawChanged(SKSurface surface, RecordedFrame picture, int width, int height)
    {
        if (Damage.IsEverywhere)
            DrawWhole(surface, picture, width, height);
        else
            DrawParts(surface, picture, Damage.Changed);
    }

    /// <summary>Draws the frame in the parts of a surface given, which it covers: elsewhere the surface is left as it is.</summary>
    private protected static void DrawParts(SKSurface surface, RecordedFrame picture, List<SKRectI> parts)
    {
        var canvas = surface.Canvas;
        foreach (var changed in parts)
        {
            canvas.Save();
            canvas.ClipRect(changed);
            picture.Draw(canvas);
            canvas.Restore();
        }
    }

    static SKRect Frame(int width, int height)
    {
        var frame = Letterbox.Fit(new(width, height));
        return SKRect.Create(frame.Min.X, frame.Min.Y, frame.Width, frame.Height);
    }

    /// <summary>Blackens the bars beside a letterboxed frame.</summary>
    static void ClearBeside(SKSurface surface, int width, int height)
    {
        if (Letterbox.Fit(new(width, height)).Size != new Vector2(width, height))
            surface.Canvas.Clear(SKColors.Black);
    }

    /// <summary>Paints what the next frame will cover, so that the driver is ready for it when a view needs it.</summary>
    private protected void Rehearse(SKSurface surface, int width, int height) =>
        _renderer.Rehearse(surface.Canvas, new Rect(0, 0, width, height));
}
