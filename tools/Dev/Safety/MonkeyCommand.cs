/*
 * Plays one Monkey for each of a run of seeds and turns the outcome into the exit code. IsClean
 * plays a seed to its end and, on any exception, prints the lines played so far to standard output
 * as a script, while the verdicts go to standard error.
 */
using System.CommandLine;

namespace Leasehold.Dev;

sealed class MonkeyCommand : IDevCommand
{
    public Command Build()
    {
        var minutes = new Option<float>("--minutes") { Description = "Game minutes to a seed.", DefaultValueFactory = _ => 30 };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds, from --seed on.", DefaultValueFactory = _ => 1 };
        var command = new Command("monkey", "Plays at random. On a failure, prints a script that repeats it.") { minutes, seeds };
        command.SetAction(line =>
        {
            // With --seed 7 and --seeds 3, the seeds 7, 8 and 9 are played.
            var options = CommonOptions.Read(line);
            // Every seed runs, so that one failure does not hide the others.
            var failures = Enumerable.Range(options.Seed, line.GetValue(seeds))
                .Count(seed => !IsClean(options, seed, line.GetValue(minutes)));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static bool IsClean(DriverOptions options, int seed, float minutes)
    {
        // Made outside the try, so that the catch can still read its lines.
        var monkey = new Monkey(seed, minutes);
        try
        {
            monkey.Play(options);
            Console.Error.WriteLine($"Seed {seed} is clean after {monkey.Lines.Count} steps on {monkey.Reach} kinds of target.");
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"# Repeat with ./dev script FILE --seed {seed} and the monkey's other options.");
            Console.WriteLine(string.Join('\n', monkey.Lines));
            // The monkey records a line before playing it, so the count includes the step that
            // failed.
            Console.Error.WriteLine($"Seed {seed} failed at step {monkey.Lines.Count}: {Program.Explain(failure)}");
            return false;
        }
    }
}
