using System.Diagnostics;

namespace Leasehold.Dev;

/// <summary>The built game in a window on an X display, with a real mouse.</summary>
sealed class RealGame : IDisposable
{
    const int PatienceSeconds = 60, PollMilliseconds = 50, SettlingSaves = 3;

    readonly Process _process;
    readonly string _log, _store, _window;
    readonly Vector2 _size;

    /// <summary>Starts the game on a save without a clock, and waits for its map, whose load stores one.</summary>
    public RealGame(string folder)
    {
        _store = Path.Combine(folder, "preferences.json");
        File.Delete(_log = Path.Combine(folder, LogFile.Name));
        _process = Process.Start(new ProcessStartInfo(BuiltGame.Path, ["--data-dir", folder, "--software"])
        {
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["WAYLAND_DISPLAY"] = null },
        })!;
        try
        {
            WaitUntil(() => File.ReadAllText(_store).Contains($"\"{TimeMgr.GameTimeKey}\""), "the map to load");
            _window = Xdotool("search", "--onlyvisible", "--name", "^Leasehold$").Trim();
            var size = Xdotool("getwindowgeometry", _window).Split("Geometry:")[1].Split('x');
            _size = new(int.Parse(size[0]), int.Parse(size[1]));
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public string LogText => File.Exists(_log) ? File.ReadAllText(_log) : "";

    /// <summary>Clicks a point of a screenshot.</summary>
    public void Click(Vector2 point)
    {
        var at = point * _size / Screen.Size;
        Xdotool("mousemove", "--window", _window, $"{at.X:0}", $"{at.Y:0}", "mousedown", "1", "sleep", "0.05", "mouseup", "1");
    }

    /// <summary>Waits for a view to come to rest. The game saves every second, which measures its time on a busy machine.</summary>
    public bool Settle(Func<bool>? orUntil = null)
    {
        for (var save = 0; save < SettlingSaves; save++)
        {
            var last = File.GetLastWriteTimeUtc(_store);
            WaitUntil(() => File.GetLastWriteTimeUtc(_store) > last, "a save");
            if (orUntil?.Invoke() == true)
                return true;
        }
        return false;
    }

    void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition();)
        {
            if (_process.WaitForExit(PollMilliseconds) || watch.Elapsed.TotalSeconds > PatienceSeconds)
                throw new DriverException($"Waited in vain for {what}. The log has:\n{LogText}");
        }
    }

    /// <summary>Sends SIGKILL.</summary>
    public void Kill()
    {
        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    static string Xdotool(params string[] arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true })!;
        return tool.StandardOutput.ReadToEnd();
    }
}
