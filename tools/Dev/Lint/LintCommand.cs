/*
 * Builds the lint command, which runs the selected rules in parallel, each in an isolated game,
 * and returns 0 only if they find no fault.
 */
using System.CommandLine;

namespace Leasehold.Dev;

sealed class LintCommand : IDevCommand
{
    public Command Build()
    {
        var only = new Option<string?>("--only") { Description = "Only the rules whose name contains this." };
        var command = new Command("lint", "Checks the content against its rules.") { only };
        command.SetAction(line => Run(Discovery.All<ILintRule>(line.GetValue(only)), CommonOptions.Read(line)));
        return command;
    }

    static int Run(List<ILintRule> rules, DriverOptions options)
    {
        // AsOrdered keeps the output in the order of the rules, whichever finishes first.
        var faults = rules.AsParallel().AsOrdered()
            .SelectMany(rule => Check(rule.GetType(), options).Select(fault => $"{rule.GetType().Name}: {fault}"))
            .ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine($"{rules.Count} rules, {faults.Count} faults");
        return faults.Count == 0 ? 0 : 1;
    }

    /// <summary>
    /// Takes the rule's type, not the instance, since the rule is created anew inside the isolated
    /// call.
    /// </summary>
    static List<string> Check(Type rule, DriverOptions options)
    {
        List<string> faults = [];
        FreshGame.Isolate(() =>
        {
            try
            {
                using var game = new GameDriver(options with { DataFolder = null });
                faults.AddRange(((ILintRule)Activator.CreateInstance(rule)!).Check(game));
                game.Quit();
            }
            catch (Exception failure)
            {
                // A failure becomes a fault of this rule, so the other rules still report theirs.
                faults.Add(Program.Explain(failure));
            }
        });
        return faults;
    }
}
