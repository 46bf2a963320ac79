using System.Runtime.InteropServices;

namespace Leasehold.Engine.Tests;

public sealed class LightMapTests : StageFixture
{
    const int Width = 270, Height = 480, RowBytes = Width * 4;

    /// <summary>
    /// The sky darkening changes the light everywhere, and that frame is drawn whole; the frames after it, with the light
    /// as it is, change nowhere.
    /// </summary>
    [Fact]
    public void OnlyTheFrameThatShowsALightChangedEverywhereIsDrawnWhole()
    {
        Stage.Root.Add(new Camera());
        var sky = new AmbientLight { Color = Color.Hex(0x6070b0) };
        Stage.Root.Holding(sky.Named("sky"), new LightMap(sky).With(new WorldGroup(WorldLayer.Light)));
        using var frames = new KeptFrames();
        frames.Next(4);
        sky.Color = Color.Hex(0x505c98);
        // The new light is mixed on another thread, and shown by the first frame after it is ready.
        var waited = 0;
        for (; waited < 500 && frames.Next() < 1; waited++)
            Thread.Sleep(2);
        Assert.True(waited < 500, "The new light was never shown.");
        Assert.All(frames.Next(10), share => Assert.Equal(0, share));
    }

    /// <summary>
    /// A lamp turns amber by less than one level of the light's pixels in most minutes of the night, and the sky by less
    /// than one in some minutes of the dusk: a change that leaves the light's pixels as they were changes nothing drawn,
    /// and a change of one level is shown.
    /// </summary>
    [Fact]
    public void ALightThatChangesByLessThanALevelOfItsPixelsChangesNothingDrawn()
    {
        Stage.Root.Add(new Camera());
        var sky = new AmbientLight { Color = Color.Hex(0x6070b0) };
        var lamp = Glow.Oval(0.4f, new(1.5f, 1));
        lamp.Color = Color.Hex(0xfff2c4);
        Stage.Root.Holding(sky.Named("sky"), lamp.At(Vector2.Zero), new LightMap(sky).With(new WorldGroup(WorldLayer.Light)));
        using var frames = new KeptFrames();
        frames.Next(4);
        var (skyColor, lampColor) = (sky.Color, lamp.Color);
        sky.Color = skyColor with { R = skyColor.R + 0.3f / 255 };
        lamp.Color = lampColor with { B = lampColor.B - 0.4f / 255 };
        // Long enough for a light mixed again on another thread to be shown.
        Assert.Equal(50, frames.Unchanged(50));

        lamp.Color = lampColor with { B = lampColor.B - 1f / 255 };
        Assert.True(frames.Unchanged(500) < 500, "The lamp's new colour was never shown.");
    }

    /// <summary>
    /// A camera that moves mixes the light again for each step, keeping the cells that the last picture shares with the
    /// next where the same lights reach them. Every frame must be the one that a light map mixing afresh shows there:
    /// steps this long outrun the margin, so each frame waits for its picture. Far from the origin, the cells' places
    /// are rounded more coarsely.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(83, -147)]
    public void ALightMapThatKeepsCellsWhileTheCameraMovesShowsWhatOneMixedAfreshWould(float x, float y)
    {
        var place = new Vector2(x, y);
        // White ground shows the light as it is.
        var camera = new Camera { Zoom = 6, Background = Color.White };
        Stage.Root.Add(camera);
        var sky = new AmbientLight { Color = Color.Hex(0x404a80) };
        // Lights of many sizes and colours, overlapping one another, across more than the camera sees.
        var glows = Enumerable.Range(0, 60).Select(i => Glow.Oval(0.3f + i % 4 * 0.2f, new(0.8f + i % 5 * 0.5f, 0.6f + i % 3 * 0.4f)))
            .Select((glow, i) =>
            {
                glow.Color = Color.Hex(0xc08040 + (uint)(i * 0x0b0713 % 0x3f3f3f));
                return glow.At(place + new Vector2(i * 7.3f % 20 - 10, i * 3.1f % 24 - 12));
            })
            .ToList();
        Stage.Root.Holding([sky.Named("sky"), .. glows]);
        var late = glows[^1].Node.At(place + new Vector2(0.5f, -1));
        camera.Node.Position = place;
        late.SetActive(false);
        var keeps = new LightMap(sky).With(new WorldGroup(WorldLayer.Light)).Node;
        Stage.Root.Add(keeps);
        using var target = new SoftwareTarget();
        var (pixels, afresh) = (new int[Width * Height], new int[Width * Height]);
        var drawn = Marshal.AllocHGlobal(RowBytes * Height);
        Vector2[] steps = [new(2.6f, 0), new(2.6f, 1.3f), new(0, -3.4f), new(-5.2f, 0.5f), new(0.5f, 2.5f), new(2.5f, -2.5f)];
        try
        {
            foreach (var (step, i) in steps.Select((step, i) => (step, i)))
            {
                camera.Node.Position += step;
                // A light that comes on where both pictures lie has the cells there mixed again.
                late.SetActive(i >= 3);
                Draw(pixels);
                keeps.SetActive(false);
                var shows = Stage.Root.Add(new LightMap(sky).With(new WorldGroup(WorldLayer.Light)).Node);
                Draw(afresh);
                Assert.True(pixels.AsSpan().SequenceEqual(afresh), $"The frame after step {i} differs from the light mixed afresh.");
                shows.Destroy();
                keeps.SetActive(true);
            }
        }
        finally
        {
            Marshal.FreeHGlobal(drawn);
        }

        void Draw(int[] into)
        {
            Stage.Step(1 / 60f);
            target.Draw(drawn, Width, Height, RowBytes);
            Marshal.Copy(drawn, into, 0, into.Length);
        }
    }

    /// <summary>Steps the stage and draws each frame on a buffer that keeps the last, saying how much was drawn again.</summary>
    sealed class KeptFrames : IDisposable
    {
        readonly SoftwareTarget _target = new();
        readonly nint _pixels = Marshal.AllocHGlobal(RowBytes * Height);

        public float Next()
        {
            Stage.Step(1 / 60f);
            _target.Draw(_pixels, Width, Height, RowBytes, holdsLastFrame: true);
            return _target.ChangedShare;
        }

        public List<float> Next(int count) => [.. Enumerable.Range(0, count).Select(_ => Next())];

        /// <summary>How many frames in a row, 2 ms apart, change nothing, up to the most.</summary>
        public int Unchanged(int most)
        {
            var unchanged = 0;
            for (; unchanged < most && Next() == 0; unchanged++)
                Thread.Sleep(2);
            return unchanged;
        }

        public void Dispose()
        {
            Marshal.FreeHGlobal(_pixels);
            _target.Dispose();
        }
    }
}
