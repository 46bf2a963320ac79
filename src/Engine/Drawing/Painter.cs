using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>What a graphic draws with, in its node's own space.</summary>
public sealed class Painter : IDisposable
{
    const int MostFilters = 512;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _spritePaint = new(), _shapePaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    readonly Dictionary<(uint Tint, bool Grey), SKColorFilter> _filters = [];
    SKColorFilter? _filter;
    SKCanvas _canvas = null!;
    Atlas _atlas = null!;
    Matrix3x2 _applied;

    internal Painter() { }

    /// <summary>From the graphic's space to device pixels. A graphic may change it while it paints.</summary>
    public Matrix3x2 Transform { get; set; }

    /// <summary>The opacity handed down by alpha groups.</summary>
    public float Alpha { get; set; }

    /// <summary>Drains the colour from whatever is drawn.</summary>
    public bool Grey { get; set; }

    /// <summary>The device pixels being drawn.</summary>
    public Rect Viewport { get; private set; }

    /// <summary>How much larger than now the graphic is about to be, while it is scaled up from nothing.</summary>
    internal float Growth { get; set; }

    /// <summary>The canvas, with the transform applied.</summary>
    internal SKCanvas Canvas
    {
        get
        {
            if (_applied != Transform)
                _canvas.SetMatrix(ToSkia(_applied = Transform));
            return _canvas;
        }
    }

    public bool IsVisible(Rect rect) => Alpha > 0 && rect.Transformed(Transform).Overlaps(Viewport);

    /// <summary>Draws a sprite stretched over a rectangle, multiplied by the tint.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color tint) =>
        SpritePart(sprite, new Rect(0, 0, 1, 1), rect, tint, Math.Max(rect.Width / sprite.Size.X, rect.Height / sprite.Size.Y));

    /// <summary>Draws a part of a sprite, given in fractions of it, with the detail it has at that scale.</summary>
    public void SpritePart(Sprite sprite, Rect part, Rect rect, Color tint, float scale)
    {
        if (tint.A <= 0 || rect.Width <= 0 || rect.Height <= 0 || !IsVisible(rect))
            return;
        var matrix = Transform;
        var zoom = MathF.Sqrt(Math.Max(matrix.M11 * matrix.M11 + matrix.M12 * matrix.M12, matrix.M21 * matrix.M21 + matrix.M22 * matrix.M22));
        var (_, page, whole) = _atlas.Get(sprite, zoom * scale * Growth);
        var source = SKRect.Create(
            whole.Left + part.Min.X * whole.Width, whole.Top + part.Min.Y * whole.Height, part.Width * whole.Width, part.Height * whole.Height);

        var filter = Filter(tint);
        if (filter != _filter)
            _spritePaint.ColorFilter = _filter = filter;
        _spritePaint.Color = Color.White.WithAlpha(tint.A * Alpha).ToSkia();
        Canvas.DrawImage(page.Image, source, rect.ToSkia(), Smooth, _spritePaint);
    }

    /// <summary>Fills a rectangle, or outlines it when given a line width.</summary>
    public void Rectangle(Rect rect, Color color, float cornerRadius = 0, float lineWidth = 0)
    {
        if (color.A <= 0 || rect.Width <= 0 || rect.Height <= 0 || !IsVisible(rect))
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

    public void PushClip(ReadOnlySpan<Vector2> polygon)
    {
        using var path = Sketch.ToPath(polygon, close: true);
        Canvas.Save();
        _canvas.ClipPath(path, antialias: true);
    }

    public void PopClip()
    {
        _canvas.Restore();
        _applied = default;
    }

    public void Dispose()
    {
        ForgetFilters();
        _spritePaint.Dispose();
        _shapePaint.Dispose();
    }

    internal static SKMatrix ToSkia(in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    /// <summary>The transform that lays one rectangle over another.</summary>
    internal static Matrix3x2 Mapping(Rect from, Rect to) =>
        Matrix3x2.CreateTranslation(-from.Min) * Matrix3x2.CreateScale(to.Size / from.Size) * Matrix3x2.CreateTranslation(to.Min);

    internal void Begin(SKCanvas canvas, Atlas atlas, Rect viewport)
    {
        (_canvas, _atlas, Viewport, _applied) = (canvas, atlas, viewport, default);
        (Transform, Alpha, Grey, Growth) = (Matrix3x2.Identity, 1, false, 1);
        if (_filters.Count > MostFilters)
            ForgetFilters();
    }

    internal SKPaint Paint(Color color, float lineWidth = 0)
    {
        if (Grey)
        {
            var light = 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;
            color = new(light, light, light, color.A);
        }
        _shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        _shapePaint.IsStroke = lineWidth > 0;
        _shapePaint.StrokeWidth = lineWidth;
        return _shapePaint;
    }

    SKColorFilter? Filter(Color tint)
    {
        if (!Grey && tint is { R: >= 1, G: >= 1, B: >= 1 })
            return null;
        var opaque = tint.WithAlpha(1).ToSkia();
        if (_filters.TryGetValue(((uint)opaque, Grey), out var filter))
            return filter;
        return _filters[((uint)opaque, Grey)] = !Grey
            ? SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate)
            : SKColorFilter.CreateColorMatrix([.. Drained(tint.R), .. Drained(tint.G), .. Drained(tint.B), 0, 0, 0, 1, 0]);

        static float[] Drained(float channel) => [0.3f * channel, 0.59f * channel, 0.11f * channel, 0, 0];
    }

    void ForgetFilters()
    {
        _spritePaint.ColorFilter = _filter = null;
        foreach (var filter in _filters.Values)
            filter.Dispose();
        _filters.Clear();
    }
}
