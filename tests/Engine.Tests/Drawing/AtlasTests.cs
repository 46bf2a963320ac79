using System.Runtime.InteropServices;

namespace Leasehold.Engine.Tests;

public sealed class AtlasTests : StageFixture
{
    const int Width = 270, Height = 480, RowBytes = Width * 4, TopHalf = RowBytes * Height / 2;

    [Fact]
    public void PixelsMadeInAFrameLookTheSameOnceTheyAreMovedOntoAPage()
    {
        var canvas = Stage.Root.Add(new Canvas(0)).Node;
        Badge(canvas, Color.Hex(0xff6b5e), new(-200, 400));
        using var target = new SoftwareTarget();
        var loose = Frame(target);
        Assert.True(loose.Take(TopHalf).Distinct().Count() > 2);

        // The frame that moves the first picture onto a page draws a second one loose.
        Badge(canvas, Color.Hex(0x3f9df5), new(200, -400));
        var moved = Frame(target);
        AssertAlike(loose.AsSpan(0, TopHalf), moved.AsSpan(0, TopHalf));
        Assert.NotEqual(loose, moved);
        AssertAlike(moved, Frame(target));
    }

    /// <summary>A page samples at other coordinates, which may round an edge's pixel differently.</summary>
    static void AssertAlike(ReadOnlySpan<byte> expected, ReadOnlySpan<byte> actual)
    {
        const int Rounding = 4;
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(actual[i], expected[i] - Rounding, expected[i] + Rounding);
    }

    static void Badge(Node canvas, Color color, Vector2 position)
    {
        var sprite = Sprite.Drawn($"badge {color}", new Rect(0, 0, 10, 10), sketch =>
        {
            sketch.Rectangle(color, new Rect(0, 0, 10, 10), cornerRadius: 3);
            sketch.Ellipse(Color.White, new(3, 6), new(2, 1));
        });
        var node = canvas.Add(new Image(sprite)).Node;
        (node.Size, node.LocalPosition) = (new(300, 300), position);
    }

    static byte[] Frame(SoftwareTarget target)
    {
        Stage.Step(1 / 60f);
        var memory = Marshal.AllocHGlobal(RowBytes * Height);
        try
        {
            target.Draw(memory, Width, Height, RowBytes);
            var pixels = new byte[RowBytes * Height];
            Marshal.Copy(memory, pixels, 0, pixels.Length);
            return pixels;
        }
        finally
        {
            Marshal.FreeHGlobal(memory);
        }
    }
}
