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

    [Fact]
    public void PagesThatNothingUsesAreGivenUpWhileALargePictureStaysInUse()
    {
        using var atlas = new Atlas(gpu: null);
        var finish = new Finish(SkiaSharp.SKColors.White, Grey: false);
        var large = Square("large", Color.Hex(0x3f9df5));
        var small = Enumerable.Range(0, 200).Select(i => Square($"small {i}", Color.Hex(0xff6b5e))).ToList();

        // Four pages and more of 320-pixel pictures, beyond the three that the atlas keeps, and then frames that show
        // only a large picture, which has a page of its own.
        atlas.BeginFrame(Height, isStill: false);
        foreach (var sprite in small)
            atlas.Get(sprite, pixelsPerUnit: 32, finish, canWait: false);
        var shown = new List<Raster?>();
        for (var frame = 0; frame < 4; frame++)
        {
            atlas.BeginFrame(Height, isStill: false);
            shown.Add(atlas.Get(large, pixelsPerUnit: 100, finish, canWait: false));
        }

        var kept = small.Count(sprite => sprite.Rasters.Exists(raster => raster.Owner == atlas));
        Assert.InRange(kept, 1, small.Count * 2 / 3);
        Assert.NotNull(shown[^1]);
        Assert.Same(shown[^2], shown[^1]);
    }

    [Fact]
    public void APageThatOnlyAWindowShowedIsGivenUpOnceNothingHasShownItForAWhileAndTheWorldsStays()
    {
        using var atlas = new Atlas(gpu: null);
        var finish = new Finish(SkiaSharp.SKColors.White, Grey: false);
        var (world, window) = (Square("world", Color.Hex(0x4cc866)), Square("window", Color.Hex(0x3f9df5)));

        // Large enough for a page each, and far fewer pixels than the atlas keeps.
        Raster? worldPixels = null, windowPixels = null;
        for (var frame = 0; frame < 2; frame++)
        {
            atlas.BeginFrame(Height, isStill: false);
            worldPixels = atlas.Get(world, pixelsPerUnit: 100, finish, canWait: false);
            windowPixels = atlas.Get(window, pixelsPerUnit: 100, finish, canWait: false, isSharp: true);
        }
        Assert.NotSame(worldPixels!.Page, windowPixels!.Page);
        for (var frame = 0; frame < 20 * 60; frame++)
            atlas.BeginFrame(Height, isStill: false);

        Assert.Equal((atlas, null), (worldPixels.Owner, windowPixels.Owner));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(40, false)]
    public void WhatTheWorldStillShowsOfAPageMostlyStaleMovesUpToAFreshPageAndTheOldOneIsGivenUp(int shown, bool isStale)
    {
        using var atlas = new Atlas(gpu: null);
        var finish = new Finish(SkiaSharp.SKColors.White, Grey: false);
        var squares = Enumerable.Range(0, 40).Select(i => Square($"square {i}", Color.Hex(0x4cc866u + (uint)i))).ToList();

        // Over half a page of 320-pixel pictures that the world showed once, and then frames that show some of them.
        atlas.BeginFrame(Height, isStill: false);
        foreach (var square in squares)
            atlas.Get(square, pixelsPerUnit: 32, finish, canWait: false);
        List<Raster?> Show()
        {
            atlas.BeginFrame(Height, isStill: false);
            return [.. squares.Take(shown).Select(square => atlas.Get(square, pixelsPerUnit: 32, finish, canWait: false))];
        }
        var page = Show()[0]!.Page;
        // Workers make the pictures that move up, and a frame takes them in once they are made.
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (isStale && Show().Exists(raster => raster!.Page == page) && watch.Elapsed < TimeSpan.FromSeconds(10))
            Thread.Sleep(0);
        for (var frame = 0; frame <= 10 * 60; frame++)
            Show();

        var rasters = Show();
        Assert.All(rasters, raster => Assert.Equal((atlas, isStale), (raster!.Owner, raster.Page != page)));
        Assert.Equal(isStale ? null : atlas, squares[^1].Rasters.Single().Owner);
    }

    [Fact]
    public void APictureMadeAheadIsRasterisedByAWorkerWhenTheFrameMayWaitForIt()
    {
        using var atlas = new Atlas(gpu: null);
        var finish = new Finish(SkiaSharp.SKColors.White, Grey: false);
        var ahead = Square("ahead", Color.Hex(0x3f9df5)).MadeAhead();

        // Small enough to be made on the frame, as a plain picture is.
        atlas.BeginFrame(Height, isStill: false);
        Assert.Null(atlas.Get(ahead, pixelsPerUnit: 4, finish, canWait: true));
        Assert.NotNull(atlas.Get(Square("plain", Color.Hex(0xff6b5e)), pixelsPerUnit: 4, finish, canWait: true));
        Assert.NotNull(atlas.Get(Square("urgent", Color.Hex(0xff6b5e)).MadeAhead(), pixelsPerUnit: 4, finish, canWait: false));
        Assert.True(SpinWait.SpinUntil(() =>
        {
            atlas.BeginFrame(Height, isStill: false);
            return atlas.Get(ahead, pixelsPerUnit: 4, finish, canWait: true) is not null;
        }, TimeSpan.FromSeconds(10)));

        // A still has no later frame.
        atlas.BeginFrame(Height, isStill: true);
        Assert.NotNull(atlas.Get(Square("still", Color.Hex(0xff6b5e)).MadeAhead(), pixelsPerUnit: 4, finish, canWait: true));
    }

    /// <summary>
    /// A picture made ahead is never quick enough to be made on the frame otherwise; one in a window that fades or comes
    /// in shows on its first frame all the same, as does one in a window that is up.
    /// </summary>
    [Fact]
    public void APictureShowsOnItsFirstFrameInAWindowThatIsUpOrComingIn()
    {
        const int BottomHalf = TopHalf;
        var canvas = Stage.Root.Add(new Canvas(0)).Node;
        var (up, fading) = (canvas.Add(new Node("up")), canvas.Add(new Node("fading").With(new AlphaGroup { Alpha = 0.5f })));
        using var target = new SoftwareTarget();
        var empty = Frame(target);

        Badge(fading, Color.Hex(0x3f9df5), new(-200, -400), isMadeAhead: true);
        Badge(canvas.Add(new Node("new")), Color.Hex(0x4cc866), new(200, -400), isMadeAhead: true);
        var coming = Frame(target);
        Assert.NotEqual(empty.Skip(BottomHalf), coming.Skip(BottomHalf));
        AssertAlike(coming.AsSpan(BottomHalf), Frame(target).AsSpan(BottomHalf));
        Badge(up, Color.Hex(0xff6b5e), new(0, 400), isMadeAhead: true);
        Assert.NotEqual(empty.Take(TopHalf), Frame(target).Take(TopHalf));
    }

    /// <summary>
    /// A window is first shown with a whole frame, so one that shows no picture must say so; as no picture is let come
    /// late, the first frame that shows any is whole, pictures made ahead included.
    /// </summary>
    [Fact]
    public void AFrameIsWholeOnceItShowsPicturesAndLeavesNoneOutForTheirPixels()
    {
        var canvas = Stage.Root.Add(new Canvas(0)).Node;
        using var target = new SoftwareTarget();
        var empty = Frame(target);
        Assert.False(target.IsWhole);

        Badge(canvas, Color.Hex(0xff6b5e), new(0, 400));
        Badge(canvas, Color.Hex(0x3f9df5), new(0, -400), isMadeAhead: true);
        var whole = Frame(target);
        Assert.True(target.IsWhole);
        Assert.NotEqual(empty.Skip(TopHalf), whole.Skip(TopHalf));
        Assert.NotEqual(empty.Take(TopHalf), whole.Take(TopHalf));
    }

    /// <summary>
    /// A view's large picture, noted as the views are built out of sight, is made by a worker: the first frame that shows
    /// it finds the pixels that it would have made. One that several views show is kept off the pages for good, so that
    /// the first frame of each finds it even once the page that it was copied onto is given up; one that a single view
    /// shows is let go once on its page. A small one is quick enough to make on the frame, unless code draws it, as it
    /// draws furniture, which takes as long.
    /// </summary>
    [Fact]
    public void AViewsLargePictureIsMadeAheadAndKeptWhereSeveralViewsShowIt()
    {
        using var atlas = new Atlas(gpu: null);
        using var fresh = new Atlas(gpu: null);
        var finish = new Finish(SkiaSharp.SKColors.Gold, Grey: false);
        var (shared, lone, small) = (Badge("shared", Color.Hex(0x3f9df5)), Badge("lone", Color.Hex(0x4cc866)), Badge("small", Color.Hex(0xff6b5e)));
        var drawn = Badge("drawn", Color.Hex(0xffc83d)).MadeAhead();
        // The same picture, as a sprite keeps the rasters of only one atlas.
        var same = Badge("shared", Color.Hex(0x3f9df5));
        // Shown at 50 pixels to the unit, on an interface of 2 pixels to its unit; the shop shows the shared one twice.
        foreach (var view in (string[])["shop", "shop", "missions"])
            Atlas.MakeAhead(shared, pixelsPerUnit: 25, finish, view);
        Atlas.MakeAhead(lone, pixelsPerUnit: 25, finish, "wheel");
        Atlas.MakeAhead(small, pixelsPerUnit: 5, finish, "wheel");
        Atlas.MakeAhead(drawn, pixelsPerUnit: 5, finish, "wheel");
        atlas.OrderAhead(interfaceScale: 2);

        atlas.BeginFrame(Height, isStill: false);
        atlas.Get(small, pixelsPerUnit: 10, finish, canWait: false, isSharp: true);
        atlas.Get(drawn, pixelsPerUnit: 10, finish, canWait: false, isSharp: true);
        Assert.Equal(1, atlas.Rasterised);
        for (var opening = 0; opening < 2; opening++)
        {
            atlas.BeginFrame(Height, isStill: false);
            var made = atlas.Get(shared, pixelsPerUnit: 50, finish, canWait: false, isSharp: true)!;
            Assert.Equal(0, atlas.Rasterised);
            atlas.Get(lone, pixelsPerUnit: 50, finish, canWait: false, isSharp: true);
            Assert.Equal(opening, atlas.Rasterised);
            fresh.BeginFrame(Height, isStill: true);
            var expected = fresh.Get(same, pixelsPerUnit: 50, finish, canWait: false, isSharp: true)!;
            Assert.Equal(Pixels(expected.Image), Pixels(made.Image));
            for (var frame = 0; frame < 20 * 60; frame++)
            {
                atlas.BeginFrame(Height, isStill: false);
                fresh.BeginFrame(Height, isStill: false);
            }
            Assert.Null(made.Owner);
        }
    }

    /// <summary>
    /// A frame that is recorded, and played once whole, has the pictures that it shows and that nothing made ahead made
    /// by workers side by side, as a list of portraits on a view's first frame; by the time it is played, they are the
    /// very pixels that the frame would have made itself.
    /// </summary>
    [Fact]
    public void AFramePlayedOnceRecordedHasItsPicturesMadeSideBySideByTheTimeItIsPlayed()
    {
        using var atlas = new Atlas(gpu: null);
        using var still = new Atlas(gpu: null);
        var finish = new Finish(SkiaSharp.SKColors.White, Grey: false);
        // Twins of the same pictures for the still, as a sprite keeps the rasters of only one atlas.
        var (shown, twins) = (Portraits(), Portraits());

        atlas.BeginFrame(Height, isStill: false, isPlayedLater: true);
        var made = shown.ConvertAll(sprite => atlas.Get(sprite, pixelsPerUnit: 20, finish, canWait: false, isSharp: true)!);
        Assert.Equal(0, atlas.Rasterised);
        atlas.EndRecording();
        still.BeginFrame(Height, isStill: true);
        var expected = twins.ConvertAll(sprite => Pixels(still.Get(sprite, pixelsPerUnit: 20, finish, canWait: false, isSharp: true)!.Image));
        Assert.Equal(expected, made.ConvertAll(raster => Pixels(raster.Image)));

        static List<Sprite> Portraits() => [.. Enumerable.Range(0, 12).Select(i => Badge($"portrait {i}", Color.Hex(0x3f9df5u + (uint)i * 0x0a0a00)))];
    }

    static byte[] Pixels(SkiaSharp.SKImage image)
    {
        using var pixels = image.PeekPixels();
        return pixels.GetPixelSpan().ToArray();
    }

    /// <summary>
    /// A picture of the interface just out of sight, as one in a window sliding in is, has a worker make its pixels, and
    /// the frame that it comes into view in takes them rather than rasterise it again; one farther off, or in the world,
    /// is left to the frame that shows it.
    /// </summary>
    [Fact]
    public void APictureJustOutOfSightIsMadeOnAWorkerForTheFrameThatItComesIntoViewIn()
    {
        using var atlas = new Atlas(gpu: null);
        using var painter = new Painter(batches: false);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(Width, Height));
        var (viewport, inView) = (new Rect(0, 0, Width, Height), new Rect(10, 10, 100, 100));
        var (coming, far, world) = (Badge("coming", Color.Hex(0x3f9df5)), Badge("far", Color.Hex(0x4cc866)), Badge("world", Color.Hex(0xff6b5e)));
        var (below, farBelow) = (inView with { Min = new(10, Height + 10) }, inView with { Min = new(10, 3 * Height) });
        atlas.BeginFrame(Height, isStill: false);
        painter.Begin(surface.Canvas, atlas, viewport);
        Assert.False(painter.Sprite(coming, below, Color.White));
        Assert.False(painter.Sprite(far, farBelow, Color.White));
        painter.IsInWorld = true;
        Assert.False(painter.Sprite(world, below, Color.White));

        atlas.BeginFrame(Height, isStill: false);
        painter.Begin(surface.Canvas, atlas, viewport);
        Assert.True(painter.Sprite(coming, inView, Color.White));
        Assert.Equal(0, atlas.Rasterised);
        painter.Sprite(far, inView, Color.White);
        painter.IsInWorld = true;
        painter.Sprite(world, inView, Color.White);
        Assert.Equal(2, atlas.Rasterised);
    }

    static Sprite Square(string name, Color color) =>
        Sprite.Drawn(name, new Rect(0, 0, 10, 10), sketch => sketch.Rectangle(color, new Rect(0, 0, 10, 10)));

    /// <summary>A page samples at other coordinates, which may round an edge's pixel differently.</summary>
    static void AssertAlike(ReadOnlySpan<byte> expected, ReadOnlySpan<byte> actual)
    {
        const int Rounding = 4;
        Assert.Equal(expected.Length, actual.Length);
        for (var i = 0; i < expected.Length; i++)
            Assert.InRange(actual[i], expected[i] - Rounding, expected[i] + Rounding);
    }

    static Sprite Badge(string name, Color color) =>
        Sprite.Drawn(name, new Rect(0, 0, 10, 10), sketch =>
        {
            sketch.Rectangle(color, new Rect(0, 0, 10, 10), cornerRadius: 3);
            sketch.Ellipse(Color.White, new(3, 6), new(2, 1));
        });

    static void Badge(Node canvas, Color color, Vector2 position, bool isMadeAhead = false)
    {
        var sprite = Badge($"badge {color}", color);
        var node = canvas.Add(new Image(isMadeAhead ? sprite.MadeAhead() : sprite)).Node;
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
