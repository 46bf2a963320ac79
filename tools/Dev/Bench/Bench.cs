using System.Diagnostics;
using System.Runtime;
using Leasehold.Desktop;

namespace Leasehold.Dev;

/// <summary>The third building fully upgraded and staffed, zoomed out at night with the HUD showing, and what it costs.</summary>
sealed class Bench(GameWindow window)
{
    const int WindowHeight = 960, LastBuilding = 2, WarmFrames = 240, MeasuredFrames = 1200, OpeningFrames = 30;
    const int HeadlessSeconds = 60, PacedSeconds = 5;

    /// <summary>How long the window system may take to move the focus.</summary>
    static readonly TimeSpan FocusTimeout = TimeSpan.FromSeconds(5);

    readonly EventPump _events = new(window);

    public IEnumerable<(string Name, double Value)> Measure(DriverOptions options)
    {
        window.Uncap(WindowHeight);
        var reference = Percentile(ReferenceFrames(), 0.5);
        yield return ("reference_ms", reference);

        using var game = new GameDriver(options, () =>
        {
            FullBuilding.Save(LastBuilding);
            Warmup.Expect();
        });
        // A player sees these screens first, and the driver compiles its shaders for them. The warm-up starts after the
        // first frame and runs beside play, as in the game, so that the openings below show what it leaves to them.
        Frame(game.Step, GameDriver.FrameSeconds);
        Session.WarmUp();
        Frames(game.Step, OpeningFrames - 1);
        game.Click("agree");
        Frames(game.Step, OpeningFrames);
        game.EnterGame();
        game.Wait(90);
        ZoomOut(game);
        Evening(game);
        Frames(game.Step, WarmFrames);

        var times = new double[MeasuredFrames];
        var allocated = GC.GetTotalAllocatedBytes(precise: true);
        Time(game.Step, times);
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        yield return ("frame_ms", Percentile(times, 0.5));
        yield return ("frame_ratio", Percentile(times, 0.5) / reference);
        yield return ("frame_p99_ratio", Percentile(times, 0.99) / reference);
        yield return ("alloc_per_frame", (double)allocated / MeasuredFrames);
        yield return ("memory_mb", Environment.WorkingSet / 1048576.0);

        Evening(game);
        var watch = Stopwatch.StartNew();
        game.Wait(HeadlessSeconds);
        yield return ("headless_speed", HeadlessSeconds / watch.Elapsed.TotalSeconds);

        var openings = Openings(game).OrderByDescending(opening => opening.Milliseconds).ToList();
        Console.Error.WriteLine($"Slowest to open: {string.Join(", ", openings.Take(8).Select(each => $"{each.View} {each.Milliseconds:0} ms"))}.");
        var compiling = openings.Where(each => each.Compiled > 0).OrderByDescending(each => each.Compiled).ToList();
        Console.Error.WriteLine($"Methods compiled on the frame's thread while opening: {openings.Sum(each => each.Compiled)}"
            + $"{string.Concat(compiling.Select(each => $", {each.View} {each.Compiled}"))}.");
        yield return ("open_ratio", openings[0].Milliseconds / reference);

        Evening(game);
        yield return ("unfocused_cpu_ratio", UnfocusedLoadRatio(game));
        window.Hide();
        yield return ("hidden_cpu_percent", 100 * PacedLoad(game).Share);
        yield return ("start_seconds", StartSeconds());
    }

    static double Percentile(double[] times, double share) => times.Order().ElementAt((int)(share * (times.Length - 1)));

    static void Evening(GameDriver game)
    {
        TimeMgr.instance.SetGameTime(21, 0);
        game.Wait(1);
    }

    static void ZoomOut(GameDriver game)
    {
        game.Wheel(Screen.Size / 2, -30);
        game.Wait(1);
        Camera.Main!.Node.Position = Rect.Enclosing([.. Stage.Root.GetAllInChildren<RoomBase>().Select(room => room.GetCameraFocus().Position)]).Center;
    }

    /// <summary>Starts the built game on an empty folder, and watches its log for the first frame.</summary>
    static double StartSeconds()
    {
        var folder = Directory.CreateTempSubdirectory("leasehold-");
        var log = Path.Combine(folder.FullName, "log.txt");
        var watch = Stopwatch.StartNew();
        using var process = Process.Start(new ProcessStartInfo(BuiltGame.Path, ["--data-dir", folder.FullName]) { RedirectStandardError = true })!;
        while (!File.Exists(log) || !File.ReadAllText(log).Contains(Session.FirstFrameLine))
        {
            if (process.WaitForExit(10))
                throw new DriverException($"The game did not start: {process.StandardError.ReadToEnd()}");
        }
        watch.Stop();
        process.Kill();
        process.WaitForExit();
        folder.Delete(recursive: true);
        return watch.Elapsed.TotalSeconds;
    }

    double[] ReferenceFrames()
    {
        var load = Stage.Root.Add(new Canvas(0).With(new ReferenceLoad()));
        Frames(Stage.Step, WarmFrames);
        var times = Frames(Stage.Step, MeasuredFrames / 2);
        load.Node.Destroy();
        return times;
    }

    /// <summary>Each view's first opening: its slowest frame, and the methods that its frames had to compile first.</summary>
    IEnumerable<(string View, double Milliseconds, long Compiled)> Openings(GameDriver game)
    {
        foreach (var (name, open) in ViewTour.Stops())
        {
            // The first view too opens on a world drawn for a while, not on the one left by the minute without drawing.
            Frames(game.Step, 6 * OpeningFrames);
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
            var first = Frames(delta => { open(); game.Step(delta); }, 1);
            var slowest = first.Concat(Frames(game.Step, OpeningFrames)).Max();
            yield return (name, slowest, JitInfo.GetCompiledMethodCount(currentThread: true) - compiled);
            UIMgr.instance.CloseAllUI();
        }
    }

    /// <summary>The share of a core that the window takes while another window has the focus, over its share with it.</summary>
    double UnfocusedLoadRatio(GameDriver game)
    {
        AwaitFocus(game, true);
        var focused = PacedLoad(game);
        using var other = new FocusTaker();
        AwaitFocus(game, false);
        var unfocused = PacedLoad(game);
        // A machine too busy to keep the focused window at its full rate makes the ratio look worse than it is.
        Console.Error.WriteLine($"With the focus: {focused.Rate:0} frames a second, {100 * focused.Share:0}% of a core; without: {unfocused.Rate:0}, {100 * unfocused.Share:0}%.");
        return unfocused.Share / focused.Share;
    }

    void AwaitFocus(GameDriver game, bool focused)
    {
        var watch = Stopwatch.StartNew();
        while (window.IsFocused != focused)
        {
            if (watch.Elapsed > FocusTimeout)
                throw new DriverException($"The window did not {(focused ? "have" : "lose")} the focus.");
            Frame(game.Step, GameDriver.FrameSeconds);
        }
    }

    /// <summary>The share of a core that the game takes at the pace that the real loop keeps, and that pace.</summary>
    (double Share, double Rate) PacedLoad(GameDriver game)
    {
        var pacer = new FramePacer(window);
        var (watch, used, frames) = (Stopwatch.StartNew(), Environment.CpuUsage.TotalTime, 0);
        for (; watch.Elapsed.TotalSeconds < PacedSeconds; frames++)
            Frame(game.Step, pacer.WaitForFrame());
        return ((Environment.CpuUsage.TotalTime - used) / watch.Elapsed, frames / watch.Elapsed.TotalSeconds);
    }

    double[] Frames(Action<float> step, int count)
    {
        var times = new double[count];
        Time(step, times);
        return times;
    }

    void Time(Action<float> step, double[] times)
    {
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame(step, GameDriver.FrameSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    void Frame(Action<float> step, float delta)
    {
        _events.Pump();
        step(delta);
        window.Show();
    }
}
