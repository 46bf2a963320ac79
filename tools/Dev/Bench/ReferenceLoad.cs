/*
 * Draws the same moving sprites and labels on each run, as a yardstick for the game's frames. The
 * constructor prepares one sprite and one label, and Paint draws them over and over at positions
 * worked out from a frame counter. Nothing is random or timed, so the load depends only on the
 * frame's size and the count of calls.
 */
#pragma warning disable RS0030 // The bench's reference is drawn straight through Skia, so that it is the same load in every build of the game.
using SkiaSharp;

namespace Leasehold.Dev;

/// <summary>
/// A fixed load drawn straight through Skia in place of the game, against which the game's frames are measured on any
/// machine: moving sprites and labels, as a busy screen has.
/// </summary>
sealed class ReferenceLoad : IDisposable
{
    const int SpriteCount = 600, SpriteSize = 58, LabelCount = 60, LabelSize = 18;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _ink = new() { IsAntialias = true, Color = SKColors.White };
    readonly SKImage _sprite;
    readonly SKTextBlob _label;
    int _frame;

    public ReferenceLoad()
    {
        // The snapshot is an image of its own and outlives the surface.
        using (var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize)))
        using (var fill = new SKPaint { IsAntialias = true, Color = SKColors.Coral })
        {
            surface.Canvas.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, SpriteSize / 2f, fill);
            _sprite = surface.Snapshot();
        }
        using var typeface = SKTypeface.FromFamilyName("Noto Sans", SKFontStyle.Bold);
        using var font = new SKFont(typeface, LabelSize) { Hinting = SKFontHinting.None, Subpixel = false };
        _label = SKTextBlob.Create("12,345/30s", font)!;
    }

    public void Paint(SKCanvas canvas, SKRect frame)
    {
        canvas.Clear(SKColors.Black);
        // Less a sprite's size, so that sprites stay wholly inside the frame.
        var room = new Vector2(frame.Width, frame.Height) - new Vector2(SpriteSize);
        for (var i = 0; i < SpriteCount + LabelCount; i++)
        {
            // Spreads the items and drifts them, wrapping at the edge: item 10 at frame 100 has x
            // = 970 + 130 = 1100, which in a room 500 wide is 100.
            var (x, y) = ((i * 97 + _frame * 1.3f) % room.X, (i * 61 + _frame * 0.7f) % room.Y);
            if (i < SpriteCount)
                canvas.DrawImage(_sprite, frame.Left + x, frame.Top + y, Smooth);
            else
                canvas.DrawText(_label, frame.Left + x, frame.Top + y, _ink);
        }
        _frame++;
    }

    public void Dispose()
    {
        _sprite.Dispose();
        _label.Dispose();
        _ink.Dispose();
    }
}
