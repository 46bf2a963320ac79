using System.Diagnostics;
using System.Runtime;
using Leasehold.Desktop;

namespace Leasehold.Dev;

/// <summary>
/// The third building fully upgraded and staffed, zoomed out at night with the HUD showing and the music playing, and
/// what it costs, beside a fixed load drawn in the same window.
/// </summary>
sealed class Bench(GameWindow window) : IDisposable
{
    const int WindowHeight = 960, LastBuilding = 2, WarmFrames = 240, MeasuredFrames = 1200, OpeningFrames = 30;
    const int HeadlessSeconds = 60, PacedSeconds = 5;

    /// <summary>
    /// The game and the reference take turns in blocks this long, so that both see the same load from the rest of the
    /// machine. Measured a minute apart, the same build's ratio was seen anywhere from 0.97 to 1.82.
    /// </summary>
    const int BlockFrames = 30;

    /// <summary>The first frames of a block also finish the last of the other's, and are left out.</summary>
    const int SettlingFrames = 1;

    /// <summary>How far the camera goes each way while it pans, in shares of what it shows, and in how many seconds.</summary>
    const float PanReach = 0.2f, PanSeconds = 4;

    /// <summary>How long the window system may take to move the focus.</summary>
    static readonly TimeSpan FocusTimeout = TimeSpan.FromSeconds(5);

    readonly FrameLoop _frames = new(window);
    readonly ReferenceLoad _reference = new();

    public IEnumerable<(string Name, double Value)> Measure(DriverOptions options)
    {
        window.Uncap(WindowHeight);
        using var game = new GameDriver(options, () =>
        {
            FullBuilding.Save(LastBuilding);
            Warmup.Expect();
        });
        // A player sees these screens first, and the driver compiles its shaders for them. The warm-up starts after the
        // first frame and runs beside play, as in the game, so that the openings below show what it leaves to them.
        Frame(game.Step, GameDriver.FrameSeconds);
        var warmup = Session.WarmUp();
        Frames(game.Step, OpeningFrames - 1);
        game.Click("agree");
        Frames(game.Step, OpeningFrames);
        game.EnterGame();
        game.Wait(90);
        if (AudioMgr.Instance?.cMusic is not { IsPlaying: true })
            throw new DriverException("The music is not playing.");
        BusyScene(game);
        Frames(game.Step, WarmFrames);
        // A player who opens every view has played for longer than the warm-up takes, and the views are opened only once.
        while (!warmup.Join(0))
            Frame(game.Step, GameDriver.FrameSeconds);

        // Every view is opened before the busy scene is measured, as a player would have by then.
        var (tour, besideOpenings) = Openings(game);
        var openings = tour.OrderByDescending(opening => opening.Milliseconds).ToList();
        Console.Error.WriteLine($"Slowest to open: {string.Join(", ", openings.Take(8).Select(each => $"{each.View} {each.Milliseconds:0} ms"))}.");
        var compiling = openings.Where(each => each.Compiled > 0).OrderByDescending(each => each.Compiled).ToList();
        Console.Error.WriteLine($"Methods compiled on the frame's thread while opening: {openings.Sum(each => each.Compiled)}"
            + $"{string.Concat(compiling.Select(each => $", {each.View} {each.Compiled}"))}.");

        BusyScene(game);
        Frames(game.Step, WarmFrames);
        window.Target.Instead = _reference.Paint;
        Frames(Still, WarmFrames);
        var (collections, paused, watch) = (GC.CollectionCount(0), GC.GetTotalPauseDuration(), Stopwatch.StartNew());
        var (reference, times, allocated) = Interleaved(game.Step);
        Console.Error.WriteLine($"Collections while measured: {GC.CollectionCount(0) - collections} in {watch.Elapsed.TotalSeconds:0} s, "
            + $"which paused the game for {(GC.GetTotalPauseDuration() - paused).TotalMilliseconds:0.0} ms.");
        var referenceMedian = Percentile(reference, 0.5);
        yield return ("reference_ms", referenceMedian);
        yield return ("frame_ms", Percentile(times, 0.5));
        yield return ("frame_ratio", Percentile(times, 0.5) / referenceMedian);
        yield return ("frame_p99_ratio", Percentile(times, 0.99) / Percentile(reference, 0.99));
        yield return ("alloc_per_frame", allocated);
        yield return ("memory_mb", Environment.WorkingSet / 1048576.0);
        if (MemoryHeld.Describe() is { } held)
            Console.Error.WriteLine(held);
        // Against the reference drawn in turns with the tour rather than a minute after it, when the rest of the machine
        // may load it otherwise.
        var openingReference = Percentile(besideOpenings, 0.5);
        Console.Error.WriteLine($"The reference beside the openings: {openingReference:0.00} ms a frame, against {referenceMedian:0.00} ms beside the busy scene.");
        yield return ("open_ratio", openings[0].Milliseconds / openingReference);

        var centre = Camera.Main!.Node.Position;
        var reach = Camera.Main.View.Size * new Vector2(PanReach, PanReach / 2);
        var panned = 0;
        var (panReference, panTimes, _) = Interleaved(delta =>
        {
            var turn = MathF.Tau * panned++ * GameDriver.FrameSeconds / PanSeconds;
            Camera.Main.Node.Position = centre + reach * new Vector2(MathF.Sin(turn), MathF.Sin(2 * turn));
            game.Step(delta);
        });
        Camera.Main.Node.Position = centre;
        yield return ("pan_frame_ratio", Percentile(panTimes, 0.5) / Percentile(panReference, 0.5));

        Evening(game);
        watch.Restart();
        game.Wait(HeadlessSeconds);
        yield return ("headless_speed", HeadlessSeconds / watch.Elapsed.TotalSeconds);

        Evening(game);
        var (focused, unfocused) = FocusedAndUnfocused(game);
        yield return ("focused_cpu_percent", 100 * focused);
        yield return ("unfocused_cpu_percent", 100 * unfocused);
        yield return ("unfocused_cpu_ratio", unfocused / focused);
        window.Hide();
        yield return ("hidden_cpu_percent", 100 * PacedLoad(game).Share);
        yield return ("start_seconds", StartSeconds());
    }

    public void Dispose() => _reference.Dispose();

    static double Percentile(double[] times, double share) => times.Order().ElementAt((int)(share * (times.Length - 1)));

    static void Still(float delta)
    {
    }

    static void BusyScene(GameDriver game)
    {
        UIMgr.instance.CloseAllUI();
        game.Wheel(Screen.Size / 2, -30);
        game.Wait(1);
        Camera.Main!.Node.Position = Rect.Enclosing([.. Stage.Root.GetAllInChildren<RoomBase>().Select(room => room.GetCameraFocus().Position)]).Center;
        Evening(game);
    }

    static void Evening(GameDriver game)
    {
        TimeMgr.instance.SetGameTime(21, 0);
        game.Wait(1);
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

    /// <summary>
    /// The times of the game's frames, each of which <paramref name="step"/> runs, and of the reference's in the blocks
    /// between them, while the game stands still; and the bytes that each of the game's frames allocated.
    /// </summary>
    (double[] Reference, double[] Game, double AllocatedPerFrame) Interleaved(Action<float> step)
    {
        var (reference, game, allocated, frames) = (new List<double>(), new List<double>(), 0L, 0);
        while (game.Count < MeasuredFrames)
        {
            reference.AddRange(ReferenceBlock());
            var before = GC.GetTotalAllocatedBytes(precise: true);
            game.AddRange(Frames(step, BlockFrames).Skip(SettlingFrames));
            (allocated, frames) = (allocated + GC.GetTotalAllocatedBytes(precise: true) - before, frames + BlockFrames);
        }
        return ([.. reference], [.. game], (double)allocated / frames);
    }

    /// <summary>A block of the reference's frames in place of the game's, but for those that finish the game's last.</summary>
    double[] ReferenceBlock()
    {
        window.Target.Instead = _reference.Paint;
        var times = Frames(Still, BlockFrames)[SettlingFrames..];
        window.Target.Instead = null;
        return times;
    }

    /// <summary>
    /// Each view's first opening: its slowest frame, and the methods that its frames had to compile first; and the times
    /// of the reference's frames in a block before each, once the last view's closing has settled, and well before the
    /// next opens, so that the game has drawn a while again since.
    /// </summary>
    (List<(string View, double Milliseconds, long Compiled)> Openings, double[] Reference) Openings(GameDriver game)
    {
        var (openings, reference) = (new List<(string, double, long)>(), new List<double>());
        foreach (var (name, open) in ViewTour.Stops())
        {
            Frames(game.Step, 5 * OpeningFrames);
            reference.AddRange(ReferenceBlock());
            Frames(game.Step, OpeningFrames);
            var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
            var first = Frames(delta => { open(); game.Step(delta); }, 1);
            var rest = Frames(game.Step, OpeningFrames);
            // Counted before the bench's own code finds the slowest, which the first opening would otherwise compile.
            compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;
            openings.Add((name, Math.Max(first[0], rest.Max()), compiled));
            UIMgr.instance.CloseAllUI();
        }
        return (openings, [.. reference]);
    }

    /// <summary>The shares of a core that the window takes with the focus and while another window has it.</summary>
    (double Focused, double Unfocused) FocusedAndUnfocused(GameDriver game)
    {
        AwaitFocus(game, true);
        var focused = PacedLoad(game);
        using var other = new FocusTaker();
        AwaitFocus(game, false);
        var unfocused = PacedLoad(game);
        // A machine too busy to keep the focused window at its full rate makes its share look smaller than it is.
        Console.Error.WriteLine($"With the focus: {focused.Rate:0} frames a second, {100 * focused.Share:0}% of a core; without: {unfocused.Rate:0}, {100 * unfocused.Share:0}%.");
        return (focused.Share, unfocused.Share);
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
        for (var i = 0; i < times.Length; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Frame(step, GameDriver.FrameSeconds);
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times;
    }

    void Frame(Action<float> step, float delta) => _frames.Run(step, delta);
}
