using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>A sprite drawn on its own into memory that the system keeps, such as a window's icon.</summary>
public static class SpritePixels
{
    /// <summary>
    /// Draws the sprite as large as fits in a square, centred, over transparency, into memory that holds blue, green,
    /// red and alpha bytes with the top row first. The colours are not multiplied by alpha, as window systems expect.
    /// </summary>
    public static void DrawSquare(Sprite sprite, int size, nint pixels, int rowBytes)
    {
        var bounds = sprite.Bounds;
        var scale = size / MathF.Max(bounds.Width, bounds.Height);
        var margin = (new Vector2(size) - bounds.Size * scale) / 2;
        // The sprite's y runs up and the rows' down.
        var placing = Matrix3x2.CreateTranslation(-bounds.Min.X, -bounds.Max.Y)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(margin);

        using var surface = SKSurface.Create(new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Premul));
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.SetMatrix(Painter.ToSkia(placing));
        using var paint = new SKPaint { IsAntialias = true };
        using var picture = sprite.Art.Lend();
        surface.Canvas.DrawPicture(picture.Picture, paint);
        var straight = new SKImageInfo(size, size, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        if (!surface.ReadPixels(straight, pixels, rowBytes, 0, 0))
            throw new InvalidOperationException($"The sprite '{sprite.Name}' could not be read back at {size} pixels.");
    }
}
