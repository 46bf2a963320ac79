using System.Runtime.InteropServices;

namespace Leasehold.Engine.Tests;

public sealed class SpritePixelsTests
{
    const int Size = 8, RowBytes = Size * 4;

    [Fact]
    public void ASpriteIsCentredUprightAndInStraightColours()
    {
        // Twice as wide as it is tall, with a half-clear red patch over the left of its upper half.
        var sprite = Sprite.Drawn("wide", new Rect(0, 0, 20, 10),
            sketch => sketch.Rectangle(Color.Hex(0xff0000, 0.5f), new Rect(0, 5, 10, 5)));
        var pixels = new byte[Size * RowBytes];
        var memory = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        try
        {
            SpritePixels.DrawSquare(sprite, Size, memory.AddrOfPinnedObject(), RowBytes);
        }
        finally
        {
            memory.Free();
        }

        byte[] Pixel(int x, int y) => pixels.AsSpan(y * RowBytes + x * 4, 4).ToArray();
        var red = Pixel(1, 2);
        Assert.Equal([0, 0, 255], red[..3]);
        Assert.InRange(red[3], 120, 135);
        Assert.Equal(red, Pixel(3, 3));
        // Blank above and below the sprite, under its lower half and right of the patch.
        foreach (var (x, y) in new[] { (1, 0), (1, 1), (1, 4), (1, 7), (4, 2), (7, 3) })
            Assert.Equal(0, Pixel(x, y)[3]);
    }
}
