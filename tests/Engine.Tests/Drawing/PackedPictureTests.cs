/*
 * Checks that a packed sprite draws the same pixels before and after packing. The test draws a
 * sprite of mixed content once, waits until it reports itself packed, then draws it again and
 * compares the two pixel arrays.
 */
using System.Runtime.InteropServices;

namespace Leasehold.Engine.Tests;

public sealed class PackedPictureTests
{
    const int Size = 64, RowBytes = Size * 4;

    [Fact]
    public void APackedSpriteLetsItsRecordingGoOnceDrawnAndDrawsTheSameFromWhatItPacked()
    {
        // Paths, curves, a gradient, a clip, a turn and a picture within it, as the squares of a backdrop hold.
        var inner = Sprite.Drawn("inner", new Rect(0, 0, 4, 4), sketch => sketch.Ellipse(Color.Hex(0x3f9df5), new(2), new(2, 1)));
        var sprite = Sprite.Packed("square", new Rect(0, 0, 10, 10), sketch =>
        {
            sketch.Rectangle(Brush.Linear(new(0, 0), new(10, 10), Color.Hex(0x7fbf5e), Color.Hex(0x2f2a4a)), new Rect(0, 0, 10, 10));
            sketch.Clipped([new(5, 0), new(10, 5), new(5, 10), new(0, 5)], clipped =>
            {
                for (var i = 0; i < 20; i++)
                    clipped.Ellipse(Color.Hex(0xffe08a, 0.6f), new(i % 5 * 2.3f, i / 5 * 2.7f), new(0.4f + i * 0.03f));
            });
            sketch.Transformed(Matrix3x2.CreateRotation(0.3f), turned =>
                turned.Polygon(Color.Hex(0xff6b5e, 0.5f), [new(3, 1), new(8, 2), new(6, 7)]));
            sketch.Sprite(inner, new Rect(5, 5, 4, 3));
        });

        var recorded = Draw(sprite);
        // Packing may finish after the first drawing has returned, so this polls for up to ten
        // seconds; comparing sooner could set the recording against itself.
        Assert.True(SpinWait.SpinUntil(() => sprite.IsPacked, TimeSpan.FromSeconds(10)));
        Assert.Equal(recorded, Draw(sprite));
        // Two blank squares would also be equal, so more than ten distinct pixel values must show
        // that something was drawn.
        Assert.True(recorded.Distinct().Count() > 10);
    }

    static int[] Draw(Sprite sprite)
    {
        var pixels = Marshal.AllocHGlobal(Size * RowBytes);
        SpritePixels.DrawSquare(sprite, Size, pixels, RowBytes);
        var copy = new int[Size * Size];
        Marshal.Copy(pixels, copy, 0, copy.Length);
        Marshal.FreeHGlobal(pixels);
        return copy;
    }
}
