using SkiaSharp;

namespace Leasehold.Engine.Tests;

public sealed class DamageTests
{
    static readonly SKSizeI Size = new(540, 960);

    /// <summary>
    /// A small drawing that changes, among many that do not, is drawn again over little more than itself: a figure that
    /// ticks, and a worker who moves a pixel, each at most four times the pixels that it covers now or covered before.
    /// </summary>
    [Theory]
    [InlineData(20, 20, 6, 6, 0)]
    [InlineData(100, 200, 12, 24, 1)]
    [InlineData(290, 500, 9, 14, 1)]
    public void ASmallChangeIsDrawnAgainOverLittleMoreThanItself(float x, float y, float width, float height, float step)
    {
        var damage = new Damage(cutsExactly: true);
        var before = SKRect.Create(x, y, width, height);
        var after = SKRect.Create(x + step, y, width, height);
        Frame(damage, before, print: 1);
        Frame(damage, after, print: 2);

        var reach = SKRect.Union(before, after);
        reach.Inflate(2, 2);
        var drawn = damage.Changed.Sum(part => (long)part.Width * part.Height);
        Assert.False(damage.IsEverywhere);
        var pixels = SKRectI.Ceiling(reach);
        for (var row = pixels.Top; row < pixels.Bottom; row++)
        {
            for (var column = pixels.Left; column < pixels.Right; column++)
                Assert.Contains(damage.Changed, part => part.Contains(column, row));
        }
        Assert.InRange(drawn, (long)(reach.Width * reach.Height), (long)(4 * reach.Width * reach.Height));
    }

    /// <summary>
    /// A shape that a change reaches is drawn again whole where a clip would cut it otherwise than it is drawn whole: on
    /// the processor any shape with smoothed edges, and on a graphics driver one with square corners and an edge between
    /// pixels, which it cuts to the clip as a quad. A graphics driver cuts a rounded one exactly, and one that shows
    /// between whole pixels, as a scrim that overhangs the frame does, has no smoothed edge to cut; either is drawn again
    /// no further than the change.
    /// </summary>
    [Theory]
    [InlineData(true, 12, 20, 20, 400, false)]
    [InlineData(true, 0, 20.5f, 20, 400, true)]
    [InlineData(true, 0, 20, 20, 400, false)]
    [InlineData(true, 0, -20.5f, -20.5f, 600, false)]
    [InlineData(false, 12, 20, 20, 400, true)]
    public void AShapeThatAClipCutsOtherwiseIsDrawnAgainWholeAndOnlyThen(
        bool cutsExactly, float radius, float left, float top, float width, bool isWhole)
    {
        var damage = new Damage(cutsExactly);
        using var painter = new Painter(batches: cutsExactly);
        using var atlas = new Atlas(gpu: null);
        using var recorder = new SKPictureRecorder();
        var shape = new Rect(left, top, width, 140 - top);
        foreach (var tint in new[] { Color.White, Color.Black })
        {
            damage.Begin(Size, background: 7);
            painter.Begin(recorder.BeginRecording(SKRect.Create(Size.Width, Size.Height)), atlas,
                new Rect(0, 0, Size.Width, Size.Height), damage);
            painter.Rectangle(shape, Color.Hex(0x3f9df5), radius);
            painter.Rectangle(new Rect(380, 100, 10, 10), tint);
            painter.EndBatch();
            damage.End();
            recorder.EndRecording().Dispose();
        }

        Assert.False(damage.IsEverywhere);
        var shown = SKRectI.Intersect(SKRectI.Ceiling(shape.ToSkia()), SKRectI.Create(Size));
        Assert.Equal(isWhole, damage.Changed.Exists(part => part.Contains(shown)));
    }

    /// <summary>A frame of the same drawings over a ground that covers it, with one drawing that may change.</summary>
    static void Frame(Damage damage, SKRect changing, ulong print)
    {
        damage.Begin(Size, background: 7);
        damage.Add(SKRect.Create(Size.Width, Size.Height), print: 11);
        for (var i = 0; i < 40; i++)
            damage.Add(SKRect.Create(i * 37 % Size.Width, i * 53 % Size.Height, 30, 40), print: 100 + (ulong)i);
        damage.Add(changing, print);
        damage.End();
    }
}
