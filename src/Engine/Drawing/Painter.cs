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
    byte _spriteAlpha = byte.MaxValue;
    SKCanvas _canvas = null!;
    Atlas _atlas = null!;
    Matrix3x2 _applied;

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

    /// <summary>The canvas, with the transform applied, and with the sprites gathered so far drawn.</summary>
    internal SKCanvas Canvas
    {
        get
        {
            EndBatch();
            return CanvasAt(Transform);
        }
    }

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
        if (!Shows(rect, tint))
            return false;
        var matrix = Transform;
        var finish = new Finish(tint.WithAlpha(1).ToSkia(), Grey);
        // Nothing is let come a frame late: a hole shows in the world, and as much in a window that pops or fades in,
        // whose first frames are seen whole, as in one that is up. Nor is a window's picture shown blurred from pixels
        // made for a far smaller size.
        var pixelsPerUnit = Magnification(matrix) * scale * Growth;
        if (_atlas.Get(sprite, pixelsPerUnit, finish, canWait: false, isSharp: !IsInWorld) is not { } raster)
            return false;

        var opacity = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        if (opacity.Alpha != _spriteAlpha)
            (_spritePaint.Color, _spriteAlpha) = (opacity, opacity.Alpha);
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
        Canvas.DrawRoundRect(rect.ToSkia(), radius, radius, Paint(color, lineWidth));
    }

    /// <summary>Limits drawing to the rectangle, or to what lies outside it, until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect, float cornerRadius = 0, bool outside = false)
    {
        var operation = outside ? SKClipOperation.Difference : SKClipOperation.Intersect;
        Canvas.Save();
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

    internal void Begin(SKCanvas canvas, Atlas atlas, Rect viewport)
    {
        (_canvas, _atlas, Viewport, _applied) = (canvas, atlas, viewport, default);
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
    static float Magnification(in Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    bool Shows(Rect rect, Color color) => color.A > 0 && rect.Width > 0 && rect.Height > 0 && IsVisible(rect);

    SKCanvas CanvasAt(in Matrix3x2 matrix)
    {
        if (_applied != matrix)
            _canvas.SetMatrix(ToSkia(matrix));
        _applied = matrix;
        return _canvas;
    }
}
