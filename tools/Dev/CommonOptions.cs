/*
 * Declares the options that the tool's commands share and turns a parsed line into DriverOptions.
 * A new option has to be added both to All, which lists them for registration, and to Read, which
 * carries its value over.
 */
using System.CommandLine;

namespace Leasehold.Dev;

/// <summary>The command-line form of <see cref="DriverOptions"/>.</summary>
static class CommonOptions
{
    static readonly Option<string?> DataFolder = Shared<string?>("--data-dir", "The data folder; else a temporary one.");
    static readonly Option<string?> Language = Shared<string?>("--language", "The language, such as English.");
    static readonly Option<bool> Debug = Shared<bool>("--debug", "Show the debug panel and the log console.");
    /// <summary>
    /// Nullable, so that a seed of 0 can be told from none given.
    /// </summary>
    static readonly Option<int?> Seed = Shared<int?>("--seed", "The seed of the game's chance.");
    static readonly Option<DateTimeOffset?> Now = Shared<DateTimeOffset?>("--now", "The start, as 2030-01-01T09:00:00Z.");

    public static IEnumerable<Option> All => [DataFolder, Language, Debug, Seed, Now];

    public static DriverOptions Read(ParseResult line)
    {
        // Supplies the seed and the start where the line gives none; the other options pass on as
        // parsed.
        var defaults = new DriverOptions();
        return new DriverOptions
        {
            DataFolder = line.GetValue(DataFolder),
            Language = line.GetValue(Language),
            Debug = line.GetValue(Debug),
            Seed = line.GetValue(Seed) ?? defaults.Seed,
            Now = line.GetValue(Now) ?? defaults.Now,
        };
    }

    /// <summary>
    /// Recursive lets subcommands accept the option too.
    /// </summary>
    static Option<T> Shared<T>(string name, string description) =>
        new(name) { Description = description, Recursive = true };
}
