/*
 * Steps one game through a row of scenes in an OpenGL window, whose render target counts the
 * pixels that come out wrong. A handler on the driver's Stepped event draws and shows each step,
 * so playing the game is what produces the frames. The scenes share that game and run in order,
 * each starting from what the last one left behind. Watch charges the pixels counted during a
 * scene to its name, and the command fails at the end if any name was noted.
 */
using System.CommandLine;
using Leasehold.Desktop;

namespace Leasehold.Dev;

/// <summary>
/// Plays the busiest scene in a real window that draws only what changed, and checks every frame against the frame drawn
/// whole: by day and night, with the views opening and closing, and the camera moving.
/// </summary>
sealed class DrawnCommand : IDevCommand
{
    const int LastBuilding = 2, WindowHeight = 960, Views = 8, ViewFrames = 40, StillFrames = 240;

    public Command Build()
    {
        var command = new Command("drawn", "Checks, in a real window, that what is drawn where it changed is the frame drawn whole.");
        command.SetAction(line =>
        {
            // The using declarations are disposed in reverse order: the game goes first, then the
            // window it draws in, then the platform.
            using var platform = new Platform();
            platform.Start();
            using var window = GameWindow.Open(software: false);
            // The counters that Watch reads belong to the OpenGL target, so with any other target
            // there is nothing to check.
            var target = window.Target as OpenGlTarget ?? throw new DriverException("The window has no OpenGL.");
            window.Uncap(WindowHeight);
            var events = new EventPump(window);
            using var game = new GameDriver(CommonOptions.Read(line), () => FullBuilding.Save(LastBuilding));
            game.Stepped += () =>
            {
                events.Pump();
                window.Present();
                window.Show();
            };
            game.EnterGame();
            game.Wait(10);
            game.Wheel(Screen.Size / 2, -30);
            game.Wait(1);
            // Turned on only after the game has been entered, zoomed and given a second to rest,
            // and then left on for every scene.
            target.ChecksWhole = true;
            var amiss = new List<string>();
            void Watch(string name, Action play)
            {
                // PixelsAmiss is a running total, so a scene's own count is a difference: 40
                // before and 52 after make 12.
                var (before, shares) = (target.PixelsAmiss, new List<float>());
                void Note() => shares.Add(target.ChangedShare);
                // Handlers run in the order they were added, so this one reads the share of the
                // frame that the first has just drawn.
                game.Stepped += Note;
                play();
                // Left in place, it would go on adding the frames of later scenes to this list.
                game.Stepped -= Note;
                var missed = target.PixelsAmiss - before;
                // The middle of the sorted shares: of 240 frames, the one at index 120. A scene
                // must step at least once, since an empty list has no such element.
                Console.WriteLine($"{name}: {shares.Count} frames, half of them drew at most {shares.Order().ElementAt(shares.Count / 2):P0} again, {missed} pixels amiss");
                // Only noted here, so that the remaining scenes still run and the final message
                // names every one that failed.
                if (missed > 0)
                    amiss.Add(name);
            }
            Watch("day", () => Frames(game, StillFrames));
            Watch("dusk", () =>
            {
                TimeMgr.instance.SetGameTime(18, 55);
                Frames(game, StillFrames);
            });
            Watch("night", () =>
            {
                TimeMgr.instance.SetGameTime(21, 0);
                Frames(game, StillFrames);
            });
            Watch("views", () =>
            {
                foreach (var (_, open) in ViewTour.Stops().Take(Views))
                {
                    // Each view gets 40 frames after it opens and 10 after it closes, so both
                    // changes are compared.
                    open();
                    Frames(game, ViewFrames);
                    UIMgr.instance.CloseAllUI();
                    Frames(game, ViewFrames / 4);
                }
            });
            // Zoomed out the whole way, the building fits the view and a drag moves nothing.
            Watch("pan", () =>
            {
                game.Wheel(Screen.Size / 2, 10);
                game.Wait(1);
                game.Drag(Screen.Size / 2, Screen.Size / 2 + new Vector2(300, 200));
                Frames(game, ViewFrames);
            });
            if (amiss.Count > 0)
                throw new DriverException($"Frames drawn where they changed differ from them drawn whole: {string.Join(", ", amiss)}.");
        });
        return command;
    }

    static void Frames(GameDriver game, int count)
    {
        for (var i = 0; i < count; i++)
            game.Step();
    }
}
