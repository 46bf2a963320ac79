using System.CommandLine;
using System.Reflection;
using Leasehold.Desktop;

namespace Leasehold.Dev;

/// <summary>Leaves the game open for hours, switching buildings and opening views, and watches for anything piling up.</summary>
sealed class SoakCommand : IDevCommand
{
    const int HomeBuilding = 2, OtherBuilding = 1, QuietHour = 5, WarmUpHours = 2;
    const float LongFrame = 0.05f, Megabyte = 1 << 20;

    /// <summary>Frames that a window shows of each view, enough for its pictures to come in at full detail.</summary>
    const int ShownFrames = 20;

    static readonly Type[] Publishers = [typeof(UIEventMgr), typeof(NotifyMgr), typeof(TimeMgr), typeof(LanguageMgr), typeof(Stage)];

    /// <summary>Each figure, and how far it may wander with what happens to be going on.</summary>
    static readonly (string Name, Func<double> Measure, double Slack)[] Figures =
    [
        ("nodes", () => Stage.Root.Descendants().Count(), 100),
        ("listeners", () => Publishers.Sum(ListenersOf), 10),
        ("tweens", () => Tween.LiveCount, 20),
        ("heap_mb", () => GC.GetTotalMemory(forceFullCollection: true) / Megabyte, 3),
        // A page of the atlas may come or go: 64 MB for stills of this size, 26 MB in a window.
        ("resident_mb", () => Environment.WorkingSet / Megabyte, 80),
    ];

    public Command Build()
    {
        var hours = new Option<int>("--hours") { Description = "Hours of play.", DefaultValueFactory = _ => 24 };
        var window = new Option<bool>("--window") { Description = "Show each view in a real window rather than in stills." };
        var command = new Command("soak", "Plays for hours, and fails if nodes, listeners, tweens or memory pile up.") { hours, window };
        command.SetAction(line =>
        {
            using var platform = line.GetValue(window) ? new Platform() : null;
            platform?.Start();
            using var shown = platform is null ? null : GameWindow.Open(software: false);
            using var game = new GameDriver(CommonOptions.Read(line), () => FullBuilding.Save(OtherBuilding));
            game.EnterGame();
            Action showView = () => game.Shot(Path.Combine(Device.DataFolder, "view.png"));
            if (shown is not null)
            {
                var frames = new FrameLoop(shown);
                showView = () => Show(game, frames);
            }
            Run(game, line.GetValue(hours), showView);
        });
        return command;
    }

    static void Run(GameDriver game, int hours, Action showView)
    {
        Console.WriteLine($"hour\t{string.Join('\t', Figures.Select(figure => figure.Name))}");
        double[]? settled = null;
        for (var hour = 1; hour <= hours; hour++)
        {
            Visit(game, showView, OtherBuilding, until: (hour - 0.5) * TimeSpan.SecondsPerHour);
            Visit(game, showView, HomeBuilding, until: hour * TimeSpan.SecondsPerHour);

            // Always measured in the same building while it is empty, so that the figures compare.
            while (TimeMgr.instance._gameTime.hour != QuietHour)
                game.Step(LongFrame);
            var figures = Array.ConvertAll(Figures, figure => figure.Measure());
            Console.WriteLine($"{hour}\t{string.Join('\t', figures.Select(value => $"{value:0.#}"))}");
            if (hour == WarmUpHours)
                settled = figures;
            foreach (var (index, (name, _, slack)) in Figures.Index())
            {
                if (figures[index] > settled?[index] + slack)
                    throw new DriverException($"The figure {name} rose from {settled![index]:0.#} to {figures[index]:0.#}.");
            }
        }
    }

    static void Visit(GameDriver game, Action showView, int building, double until)
    {
        GameMgr.instance.SetcChangeMap(building);
        game.Wait(10);
        foreach (var (_, open) in ViewTour.Stops())
        {
            open();
            game.Wait(2);
            showView();
            Soundness.CheckExit(game);
        }
        game.Wait((float)(until - Clock.Elapsed), LongFrame);
    }

    static void Show(GameDriver game, FrameLoop frames)
    {
        for (var frame = 0; frame < ShownFrames; frame++)
            frames.Run(game.Step, GameDriver.FrameSeconds);
    }

    static int ListenersOf(Type publisher) => publisher.GetFields(BindingFlags.Static | BindingFlags.NonPublic)
        .Select(field => field.GetValue(null))
        .SelectMany(value => value is System.Collections.IDictionary table ? table.Values.Cast<object?>() : [value])
        .OfType<Delegate>()
        .Sum(listeners => listeners.GetInvocationList().Length);
}
