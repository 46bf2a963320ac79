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
        var before = Snapshot();

        var outcome = Play(mode);

        Assert.Equal((1, "", $"The data folder '{Folder}' cannot be {use}: permission is denied. {kept}.\n"), outcome);
        Assert.Equal(before, Snapshot());
    }

    /// <summary>
    /// What the start says of what it found in the folder is what it did: a trial file that a killed run left is its
    /// own, however read-only, and is removed; a folder in the lock's way that it cannot move is not said to be moved.
    /// </summary>
    [Theory]
    [InlineData("preferences.trial", "755")]
    [InlineData("preferences.lock", "555")]
    public void WhatTheStartSaysOfWhatItFoundIsWhatItDid(string leftover, string mode)
    {
        Directory.CreateDirectory(Folder);
        new FreshGame(Folder).Run(game => game.EnterGame());
        var (place, log) = (Path.Combine(Folder, leftover), Path.Combine(Folder, LogFile.Name));
        File.Delete(place);
        if (mode == "555")
            Directory.CreateDirectory(place);
        else
            File.WriteAllText(place, "");

        File.SetUnixFileMode(place, UnixFileMode.UserRead | (mode == "555" ? UnixFileMode.UserExecute : 0));
        var (exit, _, errors) = Play(mode);

        if (mode == "555")
        {
            Assert.Equal((1, true), (exit, errors.StartsWith($"The data folder '{Folder}' cannot be written", StringComparison.Ordinal)));
            Assert.True(Directory.Exists(place));
            Assert.DoesNotContain("is now", File.ReadAllText(log));
        }
        else
        {
            Assert.Equal((0, ""), (exit, errors));
            Assert.False(File.Exists(place));
        }
    }

    static string[] Unprivileged => Environment.IsPrivilegedProcess
        ? ["setpriv", $"--reuid={Nobody}", $"--regid={Nobody}", "--clear-groups"]
        : [];

    /// <summary>Enters the game in the folder with the folder at that mode, as its own user, and quits.</summary>
    (int Exit, string Output, string Errors) Play(string mode)
    {
        var script = Path.Combine(_root, "script.txt");
        File.WriteAllText(script, "enter\nwait 1\nquit\n");
        if (Environment.IsPrivilegedProcess)
        {
            File.SetUnixFileMode(_root, Open | UnixFileMode.GroupRead | UnixFileMode.GroupExecute
                | UnixFileMode.OtherRead | UnixFileMode.OtherExecute);
            Run("chown", "-R", $"{Nobody}:{Nobody}", Folder);
        }
        File.SetUnixFileMode(Folder, (UnixFileMode)Convert.ToInt32(mode, 8));
        var driver = Command.Dev;
        try
        {
            return Run([.. Unprivileged, driver, "script", "--data-dir", Folder, script]);
        }
        finally
        {
            File.SetUnixFileMode(Folder, Open);
        }
    }

    static (int Exit, string Output, string Errors) Run(params string[] command) => Command.Run(command);

    /// <summary>Every entry's name, time and content.</summary>
    Dictionary<string, string> Snapshot() => new DirectoryInfo(Folder).EnumerateFileSystemInfos()
        .Append(new DirectoryInfo(Folder))
        .ToDictionary(entry => entry.FullName, entry => entry is FileInfo file
            ? $"{file.LastWriteTimeUtc:O} {Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName)))}"
            : $"{entry.LastWriteTimeUtc:O}");
}
