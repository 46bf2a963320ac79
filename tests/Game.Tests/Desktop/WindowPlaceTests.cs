using System.Diagnostics;
using Leasehold.Desktop;

namespace Leasehold.Game.Tests;

public sealed class WindowPlaceTests
{
    /// <summary>A wide display, with a smaller one to its left whose top is lower.</summary>
    static readonly WindowPlace[] Displays = [new(0, 0, 1920, 1080), new(-1280, 200, 1280, 1024)];

    /// <summary>Each place, and where it is put: none for the default place.</summary>
    [Theory]
    [InlineData(700, 60, 540, 960, new[] { 700, 60, 540, 960 })]
    [InlineData(0, 0, 1920, 1080, new[] { 0, 0, 1920, 1080 })]
    [InlineData(-1000, 250, 540, 960, new[] { -1000, 250, 540, 960 })]
    [InlineData(1800, 100, 540, 960, new[] { 1380, 100, 540, 960 })] // over the right edge
    [InlineData(-270, 250, 540, 960, new[] { -540, 250, 540, 960 })] // across both, more on the smaller one
    [InlineData(-1000, 100, 540, 960, new[] { -1000, 200, 540, 960 })] // above the smaller one
    [InlineData(700, 60, 540, 1100, new[] { 700, 0, 540, 1080 })] // taller than the display
    [InlineData(2200, 60, 540, 960, null)] // on a display that has gone
    [InlineData(-1280, 0, 1280, 200, null)] // beside both, touching their corners
    [InlineData(700, 60, 0, 960, null)]
    [InlineData(int.MaxValue, 60, 540, 960, null)]
    public void APlaceIsMovedWhollyOntoTheDisplayItOverlapsMost(int x, int y, int width, int height, int[]? put) =>
        Assert.Equal(put is [var px, var py, var pw, var ph] ? new WindowPlace(px, py, pw, ph) : null,
            new WindowPlace(x, y, width, height).OnDisplays(Displays));

    [Fact]
    public void APlaceThatOverhangsTheScreenALittleIsMovedOntoIt() =>
        Assert.Equal(new(200, 250, 600, 950), new WindowPlace(200, 260, 600, 950).OnDisplays([new(0, 0, 1600, 1200)]));

    [Fact]
    public async Task APlaceIsReadBackAsItWasLeft()
    {
        var folder = Directory.CreateTempSubdirectory("leasehold-").FullName;
        try
        {
            Assert.Null(WindowPlace.Read(folder));
            var place = new WindowPlace(-1000, 250, 540, 960);
            place.Write(folder);
            Assert.Equal(place, WindowPlace.Read(folder));
            Assert.Equal([WindowPlace.FileName], Directory.GetFiles(folder).Select(Path.GetFileName));

            // Whatever else is found there is left out, and the window opens as on a first run.
            var path = Path.Combine(folder, WindowPlace.FileName);
            foreach (var text in new[] { "", "{\"x\": 10, \"y\":", "[1, 2]", "{\"x\": 1, \"y\": 2, \"width\": 3}",
                "{\"x\": \"left\", \"y\": 2, \"width\": 3, \"height\": 4}", "{\"x\": 1e12, \"y\": 2, \"width\": 3, \"height\": 4}",
                $"{{\"x\": 1, \"y\": 2, \"width\": 3, \"height\": 4{new string(' ', 5000)}}}" })
            {
                File.WriteAllText(path, text);
                Assert.Null(WindowPlace.Read(folder));
            }

            // Neither a pipe without a writer nor a device without end holds up the start.
            File.Delete(path);
            Process.Start("mkfifo", [path]).WaitForExit();
            Assert.Null(await Task.Run(() => WindowPlace.Read(folder)).WaitAsync(TimeSpan.FromSeconds(10)));
            File.Delete(path);
            File.CreateSymbolicLink(path, "/dev/zero");
            Assert.Null(WindowPlace.Read(folder));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
