namespace Leasehold.Engine;

/// <summary>
/// Writes snapshots of the store off the frame's thread, one at a time. A newer one overtakes one that waits.
/// </summary>
sealed class StoreWriter(StoreFolder folder, Action onFailure)
{
    /// <summary>How often a bounded wait looks at the clock.</summary>
    static readonly TimeSpan Poll = TimeSpan.FromMilliseconds(10);

    Task _writing = Task.CompletedTask;
    Dictionary<string, object>? _waiting;
    volatile bool _failing;

    /// <summary>Whether the last write failed.</summary>
    public bool IsFailing => _failing;

    public void Submit(Dictionary<string, object> snapshot)
    {
        if (Interlocked.Exchange(ref _waiting, snapshot) is null)
            _writing = _writing.ContinueWith(_ => WriteWaiting(), TaskScheduler.Default);
    }

    public void Wait() => _writing.Wait();

    /// <summary>
    /// Waits for the writes submitted so far, at most that long on the game's clock; whether they ended. A host that
    /// moves its clock only between frames, as one that replays a game does, waits for them however long they take,
    /// so that how fast the disk is changes nothing in the game that it plays.
    /// </summary>
    public bool Wait(TimeSpan most)
    {
        var start = Clock.Source.GetTimestamp();
        while (!_writing.Wait(Poll))
        {
            if (Clock.Source.GetElapsedTime(start) >= most)
                return false;
        }
        return true;
    }

    void WriteWaiting()
    {
        try
        {
            folder.Write(Interlocked.Exchange(ref _waiting, null)!);
            if (_failing)
                Log.Info("The game is being saved again.");
            _failing = false;
        }
        catch (Exception failure) when (StoreFolder.IsFileFailure(failure))
        {
            // A full disk fails every retry; the player needs to hear of it once.
            if (_failing)
                return;
            _failing = true;
            Log.Warning($"The game cannot be saved in '{folder.Path}': {failure.Message}");
            onFailure();
        }
    }
}
