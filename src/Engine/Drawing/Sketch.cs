/*
 * Turns drawing code into a picture that can be played back at any size. Record wraps a recorder's
 * canvas in a sketch and hands it to the callback, whose shapes each get a paint from their brush,
 * released once the shape is recorded. Transformed and Clipped run a nested callback on the same
 * sketch and then restore the canvas. A sketch must not be kept after its callback, as the
 * recorder that owns its canvas is disposed of.
 */
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// Records the shapes of a sprite drawn by code; y is up. A shape given a line width is outlined, not filled.
/// </summary>
public sealed class Sketch
{
    readonly SKCanvas _canvas;

    Sketch(SKCanvas canvas) => _canvas = canvas;

    internal SKCanvas Canvas => _canvas;

    public void Polygon(Brush brush, ReadOnlySpan<Vector2> points, float lineWidth = 0)
    {
        using var path = ToPath(points, close: true);
        Draw(path, brush, lineWidth);
    }

    public void Line(Brush brush, ReadOnlySpan<Vector2> points, float lineWidth)
    {
        using var path = ToPath(points, close: false);
        Draw(path, brush, lineWidth);
    }

    /// <summary>A shape in SVG path notation.</summary>
    public void Path(Brush brush, string data, float lineWidth = 0)
    {
        using var path = SKPath.ParseSvgPathData(data);
        Draw(path, brush, lineWidth);
    }

    public void Ellipse(Brush brush, Vector2 center, Vector2 radii, float lineWidth = 0)
    {
        using var paint = brush.ToPaint(lineWidth);
        _canvas.DrawOval(center.X, center.Y, radii.X, radii.Y, paint);
    }

    public void Rectangle(Brush brush, Rect rect, float cornerRadius = 0, float lineWidth = 0)
    {
        using var paint = brush.ToPaint(lineWidth);
        _canvas.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, paint);
    }

    /// <summary>Another sprite, stretched over the rectangle and multiplied by the tint.</summary>
    public void Sprite(Sprite sprite, Rect rect, Color? tint = null)
    {
        // Without a tint both filter and paint stay null, and the picture is drawn in its own
        // colours.
        using var filter = tint is { } color
            ? SKColorFilter.CreateBlendMode(color.ToSkia(), SKBlendMode.Modulate)
            : null;
        using var paint = filter is null ? null : new SKPaint { ColorFilter = filter };
        // A picture recorded into another is kept by it.
        using var picture = sprite.Art.Lend();
        Transformed(Painter.Mapping(sprite.Bounds, rect), _ => _canvas.DrawPicture(picture.Picture, paint));
    }

    public void Transformed(Matrix3x2 matrix, Action<Sketch> draw)
    {
        // Undoes the matrix even when the callback throws, so that it never reaches later shapes.
        // Nested calls combine, the innermost matrix applying first.
        using var restore = new SKAutoCanvasRestore(_canvas);
        _canvas.Concat(Painter.ToSkia(matrix));
        draw(this);
    }

    public void Clipped(ReadOnlySpan<Vector2> polygon, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(_canvas);
        using var path = ToPath(polygon, close: true);
        // Narrows any clip already in force, and is itself subject to the matrix of an enclosing
        // Transformed.
        _canvas.ClipPath(path, antialias: true);
        draw(this);
    }

    internal static SKPicture Record(Rect bounds, Action<Sketch> draw)
    {
        using var recorder = new SKPictureRecorder();
        // The callback has to finish its drawing before the recording ends. The picture returned
        // is the caller's to dispose of.
        draw(new Sketch(recorder.BeginRecording(bounds.ToSkia())));
        return recorder.EndRecording();
    }

    /// <summary>
    /// Needs at least one point. The caller disposes of the path.
    /// </summary>
    internal static SKPath ToPath(ReadOnlySpan<Vector2> points, bool close)
    {
        using var path = new SKPathBuilder();
        path.MoveTo(points[0].X, points[0].Y);
        foreach (var point in points[1..])
            path.LineTo(point.X, point.Y);
        if (close)
            path.Close();
        return path.Detach();
    }

    void Draw(SKPath path, Brush brush, float lineWidth)
    {
        using var paint = brush.ToPaint(lineWidth);
        _canvas.DrawPath(path, paint);
    }
}
