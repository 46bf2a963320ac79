/*
 * Paints the same number of sprites and labels each frame, at places set only by their index, the
 * frame number and the viewport's size. OnCreate makes the sprite and label once, so that Paint,
 * which needs them, spends its time on drawing alone.
 */
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// A fixed load drawn straight through Skia, against which the game's frames are measured on any machine.
/// </summary>
public sealed class ReferenceLoad : Graphic
{
    const int SpriteCount = 600, SpriteSize = 58, LabelCount = 60;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly SKPaint _ink = new() { IsAntialias = true, Color = SKColors.White };
    SKImage _sprite = null!;
    SKTextBlob _label = null!;

    protected internal override void OnCreate()
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSize, SpriteSize));
        using var fill = new SKPaint { IsAntialias = true, Color = SKColors.Coral };
        surface.Canvas.DrawCircle(SpriteSize / 2f, SpriteSize / 2f, SpriteSize / 2f, fill);
        // The snapshot stays usable after the surface is disposed at the end of this method.
        _sprite = surface.Snapshot();
        _label = SKTextBlob.Create("12,345/30s", FontFace.Default.TypefaceFor('0').AtSize(18))!;
    }

    protected internal override void OnDestroy()
    {
        _sprite.Dispose();
        _label.Dispose();
        _ink.Dispose();
    }

    protected internal override void Paint(Painter painter)
    {
        painter.Transform = Matrix3x2.Identity;
        // Less one sprite's side, so that a sprite wrapped into the room stays wholly inside the
        // viewport.
        var (canvas, room) = (painter.Canvas, painter.Viewport.Size - new Vector2(SpriteSize));
        for (var i = 0; i < SpriteCount + LabelCount; i++)
        {
            // Index 2 on frame 10 gives 194 + 13 = 207 across and 122 + 7 = 129 down, wrapped
            // where the room is smaller.
            var (x, y) = ((i * 97 + Clock.Frame * 1.3f) % room.X, (i * 61 + Clock.Frame * 0.7f) % room.Y);
            if (i < SpriteCount)
                canvas.DrawImage(_sprite, x, y, Smooth);
            else
                canvas.DrawText(_label, x, y, _ink);
        }
    }
}
