using System.Reflection;
using System.Runtime.InteropServices;

namespace Leasehold.Game.Tests;

/// <summary>Each language in a class of its own, as the classes run side by side and a tour takes minutes.</summary>
public sealed class EnglishGlyphsAheadTests
{
    [Fact]
    public void EveryViewFindsTheGlyphsOfItsTextDrawnAhead() => GlyphsAhead.Tour("English");
}

public sealed class ChineseGlyphsAheadTests
{
    [Fact]
    public void EveryViewFindsTheGlyphsOfItsTextDrawnAhead() => GlyphsAhead.Tour("ChineseSimplified");
}

public sealed class ThaiGlyphsAheadTests
{
    [Fact]
    public void EveryViewFindsTheGlyphsOfItsTextDrawnAhead() => GlyphsAhead.Tour("Thai");
}

static class GlyphsAhead
{
    const int Width = Screen.Width / 2, Height = Screen.Height / 2, RowBytes = Width * 4;

    /// <summary>Before the views' rehearsal is done, a frame is drawn this often, in steps, to tell how text is drawn.</summary>
    const int StepsPerFrameBefore = 30;

    /// <summary>
    /// With a full building and the views' rehearsal done, every view and popup of the tour is opened with each of its
    /// frames drawn, in a Latin language, a Chinese one and Thai: no label of the interface may be drawn before the
    /// glyph cache's worker has drawn its glyphs, as it would then be rasterised on the frame. The worker is let finish
    /// before each frame, as it does while the frame draws the world on a machine that is not busy.
    /// </summary>
    public static void Tour(string language) => FreshGame.Play(
        game =>
        {
            var workerDone = typeof(Label).Assembly.GetType("Leasehold.Engine.GlyphCache")!
                .GetProperty("Pending", BindingFlags.Static | BindingFlags.NonPublic)!;
            var memory = Marshal.AllocHGlobal(RowBytes * Height);
            using var window = new SoftwareTarget();
            var (stop, isTouring, steps) = ("", false, 0);
            var unready = new List<string>();
            void Note(Label label) => unready.Add($"{stop}: {label.Node.Path} \"{label.Text}\"");
            game.Stepped += () =>
            {
                if (!isTouring && steps++ % StepsPerFrameBefore != 0)
                    return;
                ((Task)workerDone.GetValue(null)!).Wait();
                // Only the interface is watched, so the camera looks away from the world, which costs most of a frame.
                var camera = Camera.Main?.Node;
                var stands = camera?.Position ?? default;
                if (camera is not null)
                    camera.Position = stands + new Vector2(100_000, 100_000);
                window.Draw(memory, Width, Height, RowBytes);
                if (camera is not null)
                    camera.Position = stands;
            };
            try
            {
                game.EnterGame();
                TimeMgr.instance.SetGameTime(10, 0);
                game.WaitUntil(() => UIMgr.instance.IsRehearsed, 600);
                game.Wait(1);
                isTouring = true;
                Label.DrawnUnready += Note;
                foreach (var (name, open) in ViewTour.Stops())
                {
                    stop = name;
                    open();
                    game.Wait(1.5f);
                    UIMgr.instance.CloseAllUI();
                    MzUIManager.Ins.AllCloseView();
                    game.Wait(0.5f);
                }
            }
            finally
            {
                Label.DrawnUnready -= Note;
                Marshal.FreeHGlobal(memory);
            }
            Assert.True(unready.Count == 0, $"Drawn before their glyphs in {language}:\n" + string.Join("\n", unready));
        },
        new DriverOptions { Language = language },
        prepare: () => FullBuilding.Save(0));
}
