using System.CommandLine;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Leasehold.Dev;

/// <summary>
/// With a full building and the views' rehearsal done, opens every view and popup of the tour with each of its frames
/// drawn, and fails on any glyph that a frame rasterises, rather than find it drawn ahead by the glyph cache's worker:
/// in text drawn as it rests, in text drawn as a picture while its window pops in, and in a label drawn before its
/// glyphs, however it is drawn. The worker is let finish before each frame, as it does while the frame draws the world
/// on a machine that is not busy. The rasteriser's cache serves the whole process, so nothing else may draw in it
/// meanwhile: a test runs this in a process of its own.
/// </summary>
sealed class GlyphsCommand : IDevCommand
{
    const int Width = Screen.Width / 2, Height = Screen.Height / 2, RowBytes = Width * 4;

    /// <summary>Before the views' rehearsal is done, a frame is drawn this often, in steps, as a game would draw some.</summary>
    const int StepsPerFrameBefore = 30;

    public Command Build()
    {
        var command = new Command("glyphs", "Fails on any glyph rasterised on the frame's thread while the views open.");
        command.SetAction(line => Tour(CommonOptions.Read(line)));
        return command;
    }

    static void Tour(DriverOptions options) => FreshGame.Play(
        game =>
        {
            var worker = typeof(Label).Assembly.GetType("Leasehold.Engine.GlyphCache")!
                .GetProperty("Pending", BindingFlags.Static | BindingFlags.NonPublic)!;
            var memory = Marshal.AllocHGlobal(RowBytes * Height);
            using var window = new SoftwareTarget();
            var glyphsDrawn = typeof(Label).GetField("_glyphsDrawn", BindingFlags.Instance | BindingFlags.NonPublic)!;
            var (stop, isTouring, steps, counted) = ("", false, 0, new TaskCompletionSource());
            var amiss = new List<string>();
            void Note(Label label)
            {
                // One that handed over nothing new was told to wait for all that the worker had, which was then held.
                if (glyphsDrawn.GetValue(label) != counted.Task)
                    amiss.Add($"{stop}: {label.Node.Path} \"{label.Text}\" was drawn before its glyphs");
            }
            game.Stepped += () =>
            {
                if (!isTouring && steps++ % StepsPerFrameBefore != 0)
                    return;
                ((Task)worker.GetValue(null)!).Wait();
                // What the frame hands the worker waits until the frame's own glyphs are counted.
                counted = new TaskCompletionSource();
                worker.SetValue(null, counted.Task);
                // Only the interface is watched, so the camera looks away from the world, which costs most of a frame.
                var camera = Camera.Main?.Node;
                var stands = camera?.Position ?? default;
                if (camera is not null)
                    camera.Position = stands + new Vector2(100_000, 100_000);
                var cached = GlyphsCached();
                window.Draw(memory, Width, Height, RowBytes);
                if (isTouring && GlyphsCached() - cached is > 0 and var rasterised)
                    amiss.Add($"{stop}: a frame rasterised {rasterised} glyphs");
                counted.SetResult();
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
            if (amiss.Count > 0)
                throw new DriverException($"Glyphs rasterised on the frame in {options.Language}:\n" + string.Join("\n", amiss));
            Console.WriteLine($"No frame rasterised a glyph in {options.Language}.");
        },
        options,
        prepare: () => FullBuilding.Save(0));

    /// <summary>How many glyphs the rasteriser holds, in every thread's text.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "Only the rasteriser knows what it has rasterised.")]
    static long GlyphsCached() => SKGraphics.GetFontCacheCountUsed();
}
