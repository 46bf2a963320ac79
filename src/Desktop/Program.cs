/*
 * Turns the command line into one run of the game and an exit code. The parser checks the options
 * first, so an unknown language is refused before SDL starts. Play then starts SDL, runs the
 * session, and turns an exception from either into a message and exit code 1.
 */
using System.CommandLine;
using Leasehold.Content;

namespace Leasehold.Desktop;

static class Program
{
    static int Main(string[] arguments)
    {
        var dataFolder = new Option<string?>("--data-dir") { Description = "Where the save and the log are kept." };
        var language = new Option<string?>("--language") { Description = "The language, such as English." };
        var software = new Option<bool>("--software") { Description = "Draw without OpenGL." };
        var debug = new Option<bool>("--debug") { Description = "Show the debug panel and the log console." };
        language.Validators.Add(given =>
        {
            if (given.GetValueOrDefault<string?>() is { } name && LanguageNames.Find(name) is null)
                given.AddError(LanguageNames.Complaint(name));
        });

        var root = new RootCommand("Leasehold, an idle office game.") { dataFolder, language, software, debug };
        root.SetAction(line =>
        {
            var launch = new LaunchOptions(LanguageNames.Find(line.GetValue(language)), line.GetValue(debug));
            return Play(launch, line.GetValue(dataFolder), line.GetValue(software));
        });
        // Null keeps the parser from handling termination signals itself, which leaves them to the
        // handlers in Session that let the game save.
        return root.Parse(arguments).Invoke(new() { ProcessTerminationTimeout = null });
    }

    static int Play(LaunchOptions launch, string? dataFolder, bool software)
    {
        // Declared outside the try, so that SDL is still running when the catch shows its message
        // box.
        using var platform = new Platform();
        try
        {
            platform.Start();
            Session.Run(launch, dataFolder ?? Platform.UserDataFolder(), software);
            return 0;
        }
        catch (Exception failure)
        {
            // Other exceptions are printed whole, with their stack trace.
            var isForeseen = failure is PlatformException or AssetException or IOException;
            Console.Error.WriteLine(isForeseen ? failure.Message : failure);
            platform.ShowFailure(failure.Message);
            return 1;
        }
    }
}
