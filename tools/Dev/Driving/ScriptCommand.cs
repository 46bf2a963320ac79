/*
 * Defines the "script" command, which opens the given file, or the standard input for "-", and
 * plays it with the common options, writing what it prints to the console.
 */
using System.CommandLine;

namespace Leasehold.Dev;

sealed class ScriptCommand : IDevCommand
{
    public Command Build()
    {
        var file = new Argument<string>("file") { Description = "The script, or - for the standard input." };
        var command = new Command("script", Script.Help) { file };
        command.SetAction(line =>
        {
            var path = line.GetRequiredValue(file);
            using var lines = path == "-" ? new StreamReader(Console.OpenStandardInput()) : File.OpenText(path);
            Script.Play(CommonOptions.Read(line), lines, Console.Out);
        });
        return command;
    }
}
