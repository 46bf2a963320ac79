using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>What a graphic draws with, in its node's own space.</summary>
public sealed class Painter : IDisposable
{
    /// <summary>
    /// Device pixels with y up. Upright sprites are all drawn in this space, so that the matrix seldom changes.
    /// </summary>
    static readonly Matrix3x2 Upright = Matrix3x2.CreateScale(1, -1);

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _spritePaint = new(), _shapePaint = ShapePaint();
    readonly SpriteBatch? _batch;
    /// <summary>
    /// Made with room for clips nested a few deep, where the views nest theirs one deep: a stack made empty grows at its
    /// first push, and as its elements are of a value type of our own, the code that grows it was compiled then, on the
    /// frame's thread, in the first view to clip what it shows.
    /// </summary>
    readonly Stack<(Fingerprint Print, SKRect Bounds, SKRect? Smoothed)> _clips = new(capacity: 4);
    byte _spriteAlpha = byte.MaxValue;
    SKCanvas _canvas = null!;
    Atlas _atlas = null!;
    Matrix3x2 _applied;
    Damage? _damage;

    /// <summary>
    /// What the clips do to drawings, the device pixels that they leave them, and those of the outermost clip with
    /// smoothed edges, if any.
    /// </summary>
    (Fingerprint Print, SKRect Bounds, SKRect? Smoothed) _clip;

    /// <param name="batches">Whether sprites are gathered into few draws, which pays on a graphics driver.</param>
    internal Painter(bool batches) => _batch = batches ? new() : null;

    /// <summary>A painter of shapes and text alone, for recording them.</summary>
    internal Painter(SKCanvas canvas) => (_canvas, Alpha) = (canvas, 1);

    /// <summary>From the graphic's space to device pixels. A graphic may change it while it paints.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The opacity handed down by alpha groups.</summary>
    public float Alpha { get; set; }

    /// <summary>Drains the colour from whatever is drawn.</summary>
    public bool Grey { get; set; }

    /// <summary>The device pixels being drawn.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>The graphic's resting size over its size now, while it pops in or pulses.</summary>
    internal float Growth { get; set; }

    /// <summary>True while the world is drawn, false for the interface.</summary>
    internal bool IsInWorld { get; set; }

    /// <summary>Set while sprites with no transparent pixel are drawn, which spares reading what lies below them.</summary>
    internal bool IsOpaque { set => _spritePaint.BlendMode = value ? SKBlendMode.Src : SKBlendMode.SrcOver; }

    /// <summary>True for a single picture, which has no later frame to catch up in.</summary>
    internal bool IsStill => _atlas.IsStill;

    /// <summary>
    /// The canvas, with the transform applied, and with the sprites gathered so far drawn. What is drawn on it is not
    /// known, so the frame is drawn again whole.
    /// </summary>
    internal SKCanvas Canvas
    {
        get
        {
            _damage?.Everywhere();
            return CanvasNow;
        }
    }

    SKCanvas CanvasNow
    {
        get
        {
            EndBatch();
            return CanvasAt(Transform);
        }
    }

    /// <summary>Whether each drawing is noted, to tell where the frame changed.</summary>
    internal bool NotesChanges => _damage is not null;

    public bool IsVisible(Rect rect) => Alpha > 0 && rect.Transformed(Transform).Overlaps(Viewport);

    /// <summary>
    /// Draws a sprite stretched over a rectangle, multiplied by the tint. False if nothing was drawn: it is out of sight,
    /// or it waits for its pixels.
    /// </summary>
    public bool Sprite(Sprite sprite, Rect rect, Color tint)
    {
        var stretch = rect.Size / sprite.Size;
        return SpritePart(sprite, new Rect(0, 0, 1, 1), rect, tint, Math.Max(stretch.X, stretch.Y));
    }

    /// <summary>
    /// Draws a part of a sprite, given in fractions of it, with the detail it has at that scale. False if nothing was
    /// drawn: it is out of sight, or it waits for its pixels.
    /// </summary>
    public bool SpritePart(Sprite sprite, Rect part, Rect rect, Color tint, float scale)
    {
        var isSeen = Shows(rect, tint);
        if (!isSeen && !IsComing(rect, tint))
            return false;
        var matrix = Transform;
        var finish = new Finish(tint.WithAlpha(1).ToSkia(), Grey);
        // Nothing is let come a frame late: a hole shows in the world, and as much in a window that pops or fades in,
        // whose first frames are seen whole, as in one that is up. Nor is a window's picture shown blurred from pixels
        // made for a far smaller size.
        var pixelsPerUnit = Magnification(matrix) * scale * Growth;
        if (!isSeen)
        {
            _atlas.Foresee(sprite, pixelsPerUnit, finish);
            return false;
        }
        if (_atlas.Get(sprite, pixelsPerUnit, finish, canWait: false, isSharp: !IsInWorld) is not { } raster)
            return false;

        var opacity = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        if (opacity.Alpha != _spriteAlpha)
            (_spritePaint.Color, _spriteAlpha) = (opacity, opacity.Alpha);
        if (_damage is not null)
        {
            // A picture drawn on its own rather than in a batch, where a clip cuts it, is drawn as the smaller quad inside
            // the clip with its texture's places worked out again, and its pixels may come out a shade different.
            Note(rect.Transformed(matrix), Fingerprint.Start.With(raster.Serial).With(raster.SourceOf(part)).With(rect)
                .With(matrix).With((ulong)opacity.Alpha).With((ulong)_spritePaint.BlendMode),
                isSmoothed: false, isCropped: raster.Page is null);
        }
        if (_batch is not null && raster.Page is { } page)
        {
            var mode = _spritePaint.BlendMode;
            if (!_batch.Takes(page, opacity.Alpha, mode))
                EndBatch();
            _batch.Add(page, opacity.Alpha, mode, matrix, raster.SourceOf(part), rect.ToSkia());
            return true;
        }
        // Pixels still loose this frame have no page to gather on, and are drawn in their turn.
        EndBatch();
        var isUpright = matrix is { M11: > 0, M12: 0, M21: 0, M22: < 0 };
        if (isUpright)
            (rect, matrix) = (rect.Transformed(matrix * Upright), Upright);
        CanvasAt(matrix).DrawImage(raster.Image, raster.SourceOf(part), rect.ToSkia(), Smooth, _spritePaint);
        return true;
    }

    /// <summary>Has a sprite that is about to come into view roughly rasterised. False if it has pixels already.</summary>
    internal bool Prepare(Sprite sprite) => _atlas.Prepare(sprite, Magnification(Transform) / 2);

    /// <summary>Fills a rectangle, or outlines it when given a line width.</summary>
    public void Rectangle(Rect rect, Color color, float cornerRadius = 0, float lineWidth = 0)
    {
        if (!Shows(rect, color))
            return;
        var radius = Math.Min(cornerRadius, Math.Min(rect.Width, rect.Height) / 2);
        var paint = Paint(color, lineWidth);
        if (_damage is not null)
        {
            var print = Fingerprint.Start.With(rect).With(radius).With(paint).With(Transform);
            var reach = rect.Inflated(lineWidth / 2).Transformed(Transform);
            Note(reach, print, isSmoothed: true, isCropped: radius <= 0 && !(lineWidth <= 0 && IsShownOnWholePixels(reach)));
        }
        CanvasNow.DrawRoundRect(rect.ToSkia(), radius, radius, paint);
    }

    /// <summary>
    /// Whether a rectangle filled in device pixels shows, as the clip cuts it, between whole pixels and square to them:
    /// then it has no smoothed edge for a driver that cuts it to another clip as a quad to work out again, and its pixels
    /// stay as they are. The scrim behind a window is one; taken whole, it had every frame drawn whole while a window was
    /// open, for any change under it.
    /// </summary>
    bool IsShownOnWholePixels(Rect reach)
    {
        var shown = SKRect.Intersect(reach.ToSkia(), _clip.Bounds);
        return Transform is { M12: 0, M21: 0 } && IsWhole(shown.Left) && IsWhole(shown.Top) && IsWhole(shown.Right)
            && IsWhole(shown.Bottom);

        static bool IsWhole(float edge) => edge == MathF.Round(edge);
    }

    /// <summary>Draws text in the transform's space, in a paint from <see cref="Paint"/>.</summary>
    /// <param name="identity">Different for every blob that a frame may have drawn before, and never the same again.</param>
    internal void Text(SKTextBlob blob, SKPaint paint, ulong identity)
    {
        if (_damage is not null)
        {
            var bounds = blob.Bounds;
            bounds.Inflate(paint.StrokeWidth, paint.StrokeWidth);
            Note(new Rect(bounds.Left, bounds.Top, bounds.Width, bounds.Height).Transformed(Transform),
                Fingerprint.Start.With(identity).With(paint).With(Transform), isSmoothed: true, isCropped: false);
        }
        CanvasNow.DrawText(blob, 0, 0, paint);
    }

    /// <summary>Draws an image over a rectangle in the transform's space.</summary>
    /// <param name="identity">Different for every image that a frame may have drawn before, unless it says where.</param>
    /// <param name="changed">Where, if known, the image differs from the one that the last frame drew in its place.</param>
    internal void Image(SKImage image, Rect area, SKSamplingOptions sampling, SKPaint paint, ulong identity, Rect? changed = null)
    {
        if (_damage is not null)
        {
            Note(area.Transformed(Transform), Fingerprint.Start.With(identity).With(area).With(paint).With(Transform),
                isSmoothed: false, isCropped: false);
            if (changed is { Width: > 0 } part)
                _damage.Changes(part.Transformed(Transform).ToSkia());
        }
        CanvasNow.DrawImage(image, area.ToSkia(), sampling, paint);
    }

    /// <summary>Limits drawing to the rectangle, or to what lies outside it, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float cornerRadius = 0, bool outside = false)
    {
        var operation = outside ? SKClipOperation.Difference : SKClipOperation.Intersect;
        if (_damage is not null)
            NoteClip(rect, cornerRadius, outside);
        CanvasNow.Save();
        if (cornerRadius <= 0)
        {
            _canvas.ClipRect(rect.ToSkia(), operation);
            return;
        }
        using var shape = new SKRoundRect(rect.ToSkia(), cornerRadius);
        _canvas.ClipRoundRect(shape, operation, antialias: true);
    }

    public void PopClip()
    {
        if (_damage is not null)
            _clip = _clips.Pop();
        EndBatch();
        _canvas.Restore();
        _applied = default;
    }

    public void Dispose()
    {
        _batch?.Dispose();
        _spritePaint.Dispose();
        _shapePaint.Dispose();
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The transform that lays one rectangle over another.</summary>
    internal static Matrix3x2 Mapping(Rect from, Rect to) =>
        Matrix3x2.CreateTranslation(-from.Min)
        * Matrix3x2.CreateScale(to.Size / from.Size)
        * Matrix3x2.CreateTranslation(to.Min);

    /// <summary>Draws the sprites still gathered, before anything else reaches the canvas.</summary>
    internal void EndBatch()
    {
        if (_batch is not null)
            _batch.Flush(CanvasAt(Matrix3x2.Identity));
    }

    /// <param name="damage">Where each drawing is noted, if anywhere.</param>
    internal void Begin(SKCanvas canvas, Atlas atlas, Rect viewport, Damage? damage = null)
    {
        (_canvas, _atlas, Viewport, _applied, _damage) = (canvas, atlas, viewport, default, damage);
        _clips.Clear();
        _clip = (Fingerprint.Start, viewport.ToSkia(), null);
        (Transform, Alpha, Grey, Growth) = (Matrix3x2.Identity, 1, false, 1);
    }

    internal SKPaint Paint(Color color, float lineWidth = 0) => Dress(_shapePaint, Shown(color).Faded(Alpha), lineWidth);

    /// <summary>A colour as this painter draws it: without its hue while it paints grey.</summary>
    internal Color Shown(Color color)
    {
        if (!Grey)
            return color;
        var light = Vector3.Dot(Finish.Lightness, new(color.R, color.G, color.B));
        return new(light, light, light, color.A);
    }

    /// <summary>A paint for shapes and text, as every painter draws them.</summary>
    internal static SKPaint ShapePaint() => new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>Sets a paint to a colour, and to outlining at a width when given one.</summary>
    internal static SKPaint Dress(SKPaint paint, Color color, float lineWidth = 0)
    {
        paint.Color = color.ToSkia();
        paint.IsStroke = lineWidth > 0;
        paint.StrokeWidth = lineWidth;
        return paint;
    }

    /// <summary>How much a transform enlarges the axis that it enlarges most.</summary>
    internal static float Magnification(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    /// <summary>Keeps what the clip does to the drawings that it cuts, and which pixels it leaves them.</summary>
    void NoteClip(Rect rect, float cornerRadius, bool outside)
    {
        _clips.Push(_clip);
        var bounds = _clip.Bounds;
        if (!outside)
            bounds.Intersect(rect.Transformed(Transform).ToSkia());
        var print = _clip.Print.With(rect).With(cornerRadius).With(outside ? 1UL : 0).With(Transform);
        _clip = (print, bounds, _clip.Smoothed ?? (cornerRadius > 0 ? outside ? _clip.Bounds : bounds : null));
    }

    /// <summary>
    /// Notes a drawing in device pixels, as cut by the clips, and as the clips cut it. Where a clip that a part drawn again
    /// adds would cut it, the processor smooths a shape's edges by another method, and inside a clip with rounded corners
    /// anything at all; a graphics driver draws a square quad cut to the clip, a rectangle or a picture on its own, with
    /// its smoothing or its texture's places worked out again, and clips the rest exactly. Either way its pixels would
    /// come out a shade different, and it is drawn again whole or not at all.
    /// </summary>
    /// <param name="isSmoothed">Whether the drawing has smoothed edges on the processor.</param>
    /// <param name="isCropped">Whether a graphics driver draws it as a square quad.</param>
    void Note(Rect bounds, Fingerprint print, bool isSmoothed, bool isCropped)
    {
        var reach = bounds.ToSkia();
        if (!reach.IntersectsWith(_clip.Bounds))
            return;
        reach.Intersect(_clip.Bounds);
        var uncut = _damage!.CutsExactly ? isCropped ? reach : (SKRect?)null : _clip.Smoothed ?? (isSmoothed ? reach : null);
        _damage.Add(reach, print.With(_clip.Print.Value).Value, uncut);
    }

    bool Shows(Rect rect, Color color) => CanShow(rect, color) && IsVisible(rect);

    /// <summary>Whether a picture covers anything, in a colour that shows.</summary>
    static bool CanShow(Rect rect, Color color) => color.A > 0 && rect.Width > 0 && rect.Height > 0;

    /// <summary>
    /// Whether a picture of the interface lies just out of sight, within a viewport's size of it, as one in a window
    /// that slides in does on its first frames: its pixels are made on a worker, so that the frame that it comes into
    /// view in finds them ready. One that is faded out or farther off may never be shown.
    /// </summary>
    bool IsComing(Rect rect, Color color)
    {
        if (IsInWorld || IsStill || Alpha <= 0 || !CanShow(rect, color))
            return false;
        var near = new Rect(Viewport.Min - Viewport.Size, 3 * Viewport.Size);
        return rect.Transformed(Transform).Overlaps(near);
    }

    SKCanvas CanvasAt(in Matrix3x2 matrix)
    {
        if (_applied != matrix)
            _canvas.SetMatrix(ToSkia(matrix));
        _applied = matrix;
        return _canvas;
    }
}
