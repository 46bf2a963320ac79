/*
 * Adds the bench command, which opens a real window with sound and prints each figure as a name
 * and a value. Measure yields its figures lazily, so each is printed as soon as it is taken, and
 * those before a failure are still seen.
 */
using System.CommandLine;
using Leasehold.Desktop;

namespace Leasehold.Dev;

sealed class BenchCommand : IDevCommand
{
    public Command Build()
    {
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var command = new Command("bench", "Measures the busiest scene in a real window; run it under xvfb-run without a display.") { software };
        command.SetAction(line =>
        {
            // Disposal runs in reverse, so the bench goes before the speaker and the window, and
            // the platform last.
            using var platform = new Platform();
            platform.Start();
            using var window = GameWindow.Open(line.GetValue(software));
            // The game is measured with its sound, as a player runs it, on a device that plays into nothing.
            using var speaker = Speaker.TryOpenUnheard() ?? throw new DriverException("No sound device could be opened.");
            using var bench = new Bench(window);
            foreach (var (name, value) in bench.Measure(CommonOptions.Read(line)))
                Console.WriteLine($"{name} {value:0.##}");
        });
        return command;
    }
}
