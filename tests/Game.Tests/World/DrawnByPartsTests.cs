using System.Runtime.InteropServices;

namespace Leasehold.Game.Tests;

public sealed class DrawnByPartsTests
{
    const int Width = Screen.Width / 2, Height = Screen.Height / 2, Wider = Width + 60, FirstOffice = 4;

    /// <summary>
    /// A window keeps its last frame and draws again only what changed. Every frame of a full building, drawn so, must be
    /// the frame drawn whole, pixel for pixel: with people walking, the lights coming on, views opening and closing,
    /// the camera zooming and moving, and the window resized.
    /// </summary>
    [Fact]
    public void EveryFrameDrawnWhereItChangedIsTheFrameDrawnWhole() => FreshGame.Play(game =>
    {
        game.EnterGame();
        using var window = new SoftwareTarget { ChecksWhole = true };
        var pixels = Marshal.AllocHGlobal(Wider * 4 * Height);
        var steps = new Dictionary<string, (int Frames, int ByParts, long Amiss)>();
        var (step, width) = ("walking", Width);
        game.Stepped += Draw;
        try
        {
            game.Wait(2);
            step = "office";
            game.TapRoom(FirstOffice);
            game.Wait(2);
            step = "closing";
            game.Press(Key.Escape);
            game.Wait(1);
            step = "zoom";
            game.Wheel(Screen.Size / 2, -10);
            game.Wait(1);
            step = "pan";
            game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(300, 200));
            game.Wait(1);
            (step, width) = ("resized", Wider);
            game.Wait(1);
            (step, width) = ("dusk", Width);
            TimeMgr.instance.SetGameTime(18, 50);
            game.Wait(4);
            step = "night";
            TimeMgr.instance.SetGameTime(21, 0);
            game.Wait(2);
            step = "night office";
            game.TapRoom(FirstOffice);
            game.Wait(2);
        }
        finally
        {
            game.Stepped -= Draw;
            Marshal.FreeHGlobal(pixels);
        }

        var summary = string.Join(", ", steps.Select(each => $"{each.Key}: {each.Value}"));
        Assert.True(steps.Values.All(each => each.Amiss == 0), $"pixels amiss: {summary}");
        // While the camera stands still and no view comes or goes, nearly every frame changes only in parts, or the
        // test proves little.
        Assert.All(["walking", "dusk", "night"], still => Assert.True(
            steps[still].ByParts > steps[still].Frames * 0.9, $"drawn by parts: {summary}"));

        void Draw()
        {
            var amiss = window.PixelsAmiss;
            window.Draw(pixels, width, Height, width * 4, holdsLastFrame: true);
            var counts = steps.GetValueOrDefault(step);
            steps[step] = (counts.Frames + 1, counts.ByParts + (window.ChangedShare < 1 ? 1 : 0),
                counts.Amiss + window.PixelsAmiss - amiss);
        }
    }, prepare: () => FullBuilding.Save(0));
}
