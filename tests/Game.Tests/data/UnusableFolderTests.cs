using System.Diagnostics;
using System.Runtime.Versioning;
using System.Security.Cryptography;

namespace Leasehold.Game.Tests;

/// <summary>
/// The built game started on a data folder that its user may not use. An administrator may use any folder, so then the
/// game runs as a user with no rights of its own, who owns the folder as a player owns theirs.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class UnusableFolderTests : IDisposable
{
    const string Nobody = "65534";
    const UnixFileMode Open = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly string _root = Directory.CreateTempSubdirectory("leasehold-").FullName;

    string Folder => Path.Combine(_root, "data");

    public void Dispose()
    {
        if (Directory.Exists(Folder))
            File.SetUnixFileMode(Folder, Open);
        Directory.Delete(_root, recursive: true);
    }

    [Theory]
    [InlineData("000", true, "opened", "The game has changed nothing, and stops")]
    [InlineData("555", true, "written", "The save in it is unharmed, and the game stops")]
    [InlineData("555", false, "written", "Nothing in it was changed, and the game stops")]
    public void AFolderThatCannotBeUsedStopsTheStartAndIsLeftAsItWas(string mode, bool hasSave, string use, string kept)
    {
        Directory.CreateDirectory(Folder);
        if (hasSave)
            new FreshGame(Folder).Run(game => game.EnterGame());
        var script = Path.Combine(_root, "script.txt");
        File.WriteAllText(script, "enter\nwait 1\nquit\n");
        if (Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(_root, Open | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
                | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
            Run("chown", "-R", $"{Nobody}:{Nobody}", Folder);
        }
        var before = Snapshot();

        File.SetUnixFileMode(Folder, (UnixFileMode)Convert.ToInt32(mode, 8));
        var driver = Path.Combine(AppContext.BaseDirectory, "Leasehold.Dev");
        var outcome = Run([.. Unprivileged, driver, "script", "--data-dir", Folder, script]);
        File.SetUnixFileMode(Folder, Open);

        Assert.Equal((1, "", $"The data folder '{Folder}' cannot be {use}: permission is denied. {kept}.\n"), outcome);
        Assert.Equal(before, Snapshot());
    }

    static string[] Unprivileged => Environment.IsPrivilegedProcess
        ? ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"]
        : [];

    static (int Exit, string Output, string Errors) Run(params string[] command)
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

    /// <summary>Every entry's name, time and content.</summary>
    Dictionary<string, string> Snapshot() => new DirectoryInfo(Folder).EnumerateFileSystemInfos()
        .Append(new DirectoryInfo(Folder))
        .ToDictionary(entry => entry.FullName, entry => entry is FileInfo file
            ? $"{file.LastWriteTimeUtc:O} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)))}"
            : $"{entry.LastWriteTimeUtc:O}");
}
