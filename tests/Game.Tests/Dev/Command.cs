using System.Diagnostics;

namespace Leasehold.Game.Tests;

/// <summary>A command run in a process of its own, as a test that needs the process to itself runs this tool.</summary>
static class Command
{
    /// <summary>The tool of <c>./dev</c>, built beside the tests.</summary>
    public static string Dev => Path.Combine(AppContext.BaseDirectory, "Leasehold.Dev");

    public static (int Exit, string Output, string Errors) Run(params string[] command)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output, errors.Result);
    }
}
