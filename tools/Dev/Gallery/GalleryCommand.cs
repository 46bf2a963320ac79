/*
 * Runs in two roles. Without --page it pairs each chosen page with each language and starts this
 * same tool once for each pair, several at a time; with --page it is such a child and takes the
 * one page itself. A child reports through its exit code and standard error, and the parent
 * returns 1 if any child failed.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Leasehold.Dev;

/// <summary>Takes every <see cref="GalleryPage"/>, each in a process of its own, into one folder for each language.</summary>
sealed class GalleryCommand : IDevCommand
{
    static readonly string[] Languages = [nameof(MyLanguage.English), nameof(MyLanguage.ChineseSimplified)];

    readonly Argument<string> _folder = new("dir") { Description = "Where the pictures go." };
    readonly Option<string?> _only = new("--only") { Description = "Only the pages whose name contains this." };
    readonly Option<string?> _page = new("--page") { Description = "Take this page in this process.", Hidden = true };

    public Command Build()
    {
        var command = new Command("gallery", "Writes one PNG of every screen and state.") { _folder, _only, _page };
        command.SetAction(Run);
        return command;
    }

    static bool TakeInChild(GalleryPage page, string language, string folder, DriverOptions options)
    {
        // The parent's seed, time and debug flag go along so that each child plays under the same
        // conditions.
        string[] arguments =
        [
            "gallery", folder, "--page", page.Name, "--language", language,
            "--seed", $"{options.Seed}", "--now", $"{options.Now:O}", "--debug", $"{options.Debug}",
        ];
        var tool = typeof(GalleryCommand).Assembly.Location;
        using var child = Process.Start(new ProcessStartInfo("dotnet", [tool, .. arguments])
        {
            RedirectStandardError = true,
        })!;
        // Read to the end before waiting: a child that filled the pipe would otherwise block and
        // never exit.
        var complaint = child.StandardError.ReadToEnd();
        child.WaitForExit();
        Console.WriteLine($"{(child.ExitCode == 0 ? "ok    " : "FAILED")} {page.Name}, {language}\n{complaint}".TrimEnd());
        return child.ExitCode == 0;
    }

    int Run(ParseResult line)
    {
        var (options, folder) = (CommonOptions.Read(line), line.GetRequiredValue(_folder));
        var pages = Discovery.All<GalleryPage>(line.GetValue(_only));
        if (line.GetValue(_page) is { } name)
        {
            // Needs the exact name, and an exception from the page ends the process with the
            // failing exit code that the parent looks for.
            pages.Single(page => page.Name == name).Take(options, folder);
            return 0;
        }

        var languages = options.Language is { } chosen ? [chosen] : Languages;
        // Half the processors, but at least one: 8 give 4 children at once, and 1 gives 1.
        var failures = pages.SelectMany(page => languages, (page, language) => (page, language))
            .AsParallel().WithDegreeOfParallelism(Math.Max(1, Environment.ProcessorCount / 2))
            .Count(job => !TakeInChild(job.page, job.language, Path.Combine(folder, job.language), options));
        return failures == 0 ? 0 : 1;
    }
}
