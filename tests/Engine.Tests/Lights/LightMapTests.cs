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
        using var target = new SoftwareTarget();
        var pixels = Marshal.AllocHGlobal(RowBytes * Height);
        try
        {
            Frames(4);
            sky.Color = Color.Hex(0x505c98);
            // The new light is mixed on another thread, and shown by the first frame after it is ready.
            var waited = 0;
            for (; waited < 500 && Frame() < 1; waited++)
                Thread.Sleep(2);
            Assert.True(waited < 500, "The new light was never shown.");
            Assert.All(Frames(10), share => Assert.Equal(0, share));
        }
        finally
        {
            Marshal.FreeHGlobal(pixels);
        }

        List<float> Frames(int count) => [.. Enumerable.Range(0, count).Select(_ => Frame())];

        float Frame()
        {
            Stage.Step(1 / 60f);
            target.Draw(pixels, Width, Height, RowBytes, holdsLastFrame: true);
            return target.ChangedShare;
        }
    }
}
