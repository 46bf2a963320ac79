namespace Leasehold.Engine;

/// <summary>What every host does around the stage: the store, the log file, sleep and the quit notice.</summary>
public sealed class GameLoop : IDisposable
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    static readonly TimeSpan LongestGap = TimeSpan.FromSeconds(5);

    readonly LogFile _log;
    readonly QuietCollection _collection = new();
    DateTimeOffset? _lastFrame;

    /// <exception cref="StoreInUseException">Another instance holds the folder.</exception>
    /// <exception cref="StoreOutOfReachException">The folder cannot be used, or the save cannot be read.</exception>
    public GameLoop(string dataFolder)
    {
        // Before the log, which would otherwise land in whatever folder an unusable name points to.
        StoreFolder.Make(dataFolder);
        NativeHeap.Start();
        Device.DataFolder = dataFolder;
        Device.StartedAt = Clock.UtcNow;
        _log = new LogFile(dataFolder);
        try
        {
            Prefs.Open(dataFolder);
        }
        catch
        {
            // The start stops with a message that says what it left in the folder, which is nothing new.
            _log.Discard();
            throw;
        }
    }

    /// <summary>Runs one frame that stands for <paramref name="delta"/> seconds.</summary>
    public void Step(float delta)
    {
        if (_lastFrame is { } last && Clock.UtcNow - last > LongestGap)
        {
            Sleep(last);
            delta = Math.Min(delta, 1f / Device.FrameRate);
        }
        var now = Clock.UtcNow;
        if (now < _lastFrame)
            Clock.SetBack += _lastFrame.Value - now;
        _lastFrame = now;
        Stage.Step(delta);
        Prefs.EndFrame(delta);
        _collection.EndFrame();
        NativeHeap.EndFrame();
    }

    /// <summary>Sends the quit notice and writes the store. False if it could not be written.</summary>
    public bool Quit()
    {
        Stage.Quit();
        return Prefs.Flush();
    }

    /// <summary>
    /// Waits for the saves under way. Saves start only as a frame ends, so until the next frame the folder holds what
    /// the last one left.
    /// </summary>
    public void WaitForSaves() => Prefs.WaitForWrites();

    /// <summary>Frees the data folder. Without <see cref="Quit"/> before it, nothing more is written.</summary>
    public void Dispose()
    {
        Prefs.Close();
        _log.Dispose();
    }

    /// <summary>
    /// A desktop gives no warning of sleep, so the pause is sent afterwards with the clock turned back.
    /// </summary>
    static void Sleep(DateTimeOffset since)
    {
        var clock = Clock.Source;
        Clock.Source = new ManualTime(since, clock.LocalTimeZone);
        try
        {
            Stage.Pause();
        }
        finally
        {
            Clock.Source = clock;
        }
        Stage.Resume();
    }
}
