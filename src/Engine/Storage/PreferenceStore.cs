namespace Leasehold.Engine;

/// <summary>
/// The values behind <see cref="Prefs"/>, and the rules for when they are written and how they are recovered.
/// </summary>
sealed class PreferenceStore : IDisposable
{
    public const float RetrySeconds = 5;

    /// <summary>A backup or a sync program may hold a file for a moment.</summary>
    static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(5);

    /// <summary>How long the frame that found damage waits for the write that keeps its copy, on the game's clock.</summary>
    static readonly TimeSpan LongestCopyWait = TimeSpan.FromSeconds(2);

    readonly StoreFolder? _folder;
    readonly StoreWriter? _writer;
    readonly Dictionary<string, object> _values = [];
    readonly Dictionary<string, object> _goodCopy = [];

    /// <summary>What the player has yet to be told, oldest first. The writer's thread adds to it too.</summary>
    readonly List<Report> _reports = [];
    bool _changed;
    bool _saveRequested;
    float _sinceWrite;

    /// <summary>A store that lives in memory only.</summary>
    public PreferenceStore()
    {
    }

    /// <exception cref="StoreInUseException">Another instance holds the folder.</exception>
    /// <exception cref="StoreOutOfReachException">
    /// The folder is unusable, cannot be written, or a file of it is unreadable.
    /// </exception>
    /// <param name="patience">How long a folder or a file that another program holds is waited for.</param>
    public PreferenceStore(string path, TimeSpan? patience = null)
    {
        _folder = new StoreFolder(StoreFolder.Make(path));
        _writer = new StoreWriter(_folder, () => Recovered(StoreNotice.WriteFailed, key: null, setAside: 0));
        Dictionary<string, object>? main, good;
        try
        {
            var wait = patience ?? DefaultPatience;
            _folder.Lock(wait);
            (main, good) = (_folder.Read(StoreFolder.MainName, wait), _folder.Read(StoreFolder.GoodName, wait));
        }
        catch
        {
            // Its message says that the game has changed nothing in the folder.
            _folder.Abandon();
            throw;
        }
        _goodCopy = good ?? [];
        _values = main ?? new(_goodCopy);
        var setAside = _folder.SetAsideQueued;
        if (main is null && _folder.Has(StoreFolder.MainName))
            Recovered(good is null ? StoreNotice.Reset : StoreNotice.Restored, key: null, setAside);
        else if (main is null && good is not null)
            Recovered(StoreNotice.Missing, key: null, setAside: 0);
        else if (main is null && _folder.Has(StoreFolder.GoodName))
            Recovered(StoreNotice.Reset, key: null, setAside);
        // A value of another kind, as a later version may write, is kept as it stands and written back. It is damage
        // only to a key that this version reads.
    }

    /// <summary>The notices not taken yet, whether or not they are ready to be shown, oldest first.</summary>
    public StoreNotice[] Notices
    {
        get
        {
            lock (_reports)
                return [.. _reports.Select(report => report.Notice)];
        }
    }

    /// <summary>
    /// An integer or a text; a value of another kind that the file holds comes as its JSON. Null stands for no value.
    /// </summary>
    public object? this[string key]
    {
        get => _values.GetValueOrDefault(key);
        set
        {
            if (Equals(this[key], value))
                return;
            _changed = true;
            if (value is null)
                _values.Remove(key);
            else
                _values[key] = value;
        }
    }

    public void RequestSave() => _saveRequested = true;

    /// <summary>
    /// The first that <paramref name="parse"/> can use of the key's value and its good copy; failing both, what it
    /// can use of the value that <paramref name="repair"/> makes. The repair takes the damaged value's place at once,
    /// so that no write in between finds the key without either.
    /// </summary>
    public T? Read<T>(string key, Func<object, T?> parse, Func<object, object?>? repair = null) where T : class
    {
        if (this[key] is not { } stored)
            return null;
        if (TryParse(key, stored, parse) is { } value)
            return value;

        var setAside = _folder?.SetAside(key, stored) ?? 0;
        var earlier = _goodCopy.GetValueOrDefault(key);
        var restored = earlier is null ? null : TryParse(key, earlier, parse);
        if (restored is not null)
        {
            this[key] = earlier;
            Recovered(StoreNotice.Restored, key, setAside);
            return restored;
        }
        var repaired = repair is null ? null : TryParse(key, stored, repair);
        var salvaged = repaired is null ? null : TryParse(key, repaired, parse);
        this[key] = salvaged is null ? null : repaired;
        Recovered(salvaged is null ? StoreNotice.Reset : StoreNotice.Salvaged, key, setAside);
        return salvaged;
    }

    /// <summary>
    /// Takes the oldest notice that can be shown, with the keys that it is about: none when it is about the whole file
    /// or about writing. One that says that damaged data was kept aside waits until the copy is written.
    /// </summary>
    public bool TryTakeNotice(out StoreNotice notice, out string[] keys)
    {
        lock (_reports)
        {
            var ready = _reports.Find(CanShow);
            (notice, keys) = (ready?.Notice ?? default, ready is null ? [] : [.. ready.Keys]);
            return ready is not null && _reports.Remove(ready);
        }
    }

    /// <summary>Turns the frame's requests into at most one write, and retries a failed one now and then.</summary>
    public void EndFrame(float delta)
    {
        _sinceWrite += delta;
        if (_writer is { IsFailing: true } ? _sinceWrite >= RetrySeconds : _saveRequested && _changed)
        {
            Submit();
            // Damage is rare, and its notice waits for the copy that this write keeps: the next frame can show it. A
            // disk that does not answer holds the frame no longer than that; the notice then waits for the write.
            if (IsWaitingForACopy())
                _writer?.Wait(LongestCopyWait);
        }
        _saveRequested = false;
    }

    /// <summary>Writes whatever is not on disk yet and waits for it. False if that failed.</summary>
    public bool Flush()
    {
        _writer?.Wait();
        if (_changed || _writer is { IsFailing: true })
            Submit();
        _writer?.Wait();
        return _writer is not { IsFailing: true };
    }

    /// <summary>Lets the writes submitted so far finish. Writes nothing new.</summary>
    public void WaitForWrites() => _writer?.Wait();

    /// <summary>Lets a write in progress finish and frees the folder. Writes nothing new.</summary>
    public void Dispose()
    {
        _writer?.Wait();
        _folder?.Dispose();
    }

    bool IsWaitingForACopy()
    {
        lock (_reports)
            return !_reports.TrueForAll(CanShow);
    }

    /// <summary>Whether the copy that a notice speaks of is kept, so that it can be shown.</summary>
    bool CanShow(Report report) => _folder?.HasSetAside(report.SetAside) != false;

    static T? TryParse<T>(string key, object stored, Func<object, T?> parse) where T : class
    {
        try
        {
            return parse(stored) ?? throw new FormatException("It holds nothing usable.");
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            Log.Warning($"The stored value '{key}' is unreadable: {failure.Message}");
            return null;
        }
    }

    /// <param name="setAside">The copy that must have been written before the notice is true.</param>
    void Recovered(StoreNotice notice, string? key, long setAside)
    {
        lock (_reports)
        {
            if (_reports.Find(report => report.Notice == notice) is not { } report)
                _reports.Add(report = new(notice));
            if (key is not null && !report.Keys.Contains(key))
                report.Keys.Add(key);
            report.SetAside = Math.Max(report.SetAside, setAside);
        }
        if (notice != StoreNotice.WriteFailed)
            _changed = _saveRequested = true;
    }

    void Submit()
    {
        _writer?.Submit(new(_values));
        (_changed, _sinceWrite) = (false, 0);
    }

    /// <summary>One notice, and the keys that it is about.</summary>
    sealed class Report(StoreNotice notice)
    {
        public StoreNotice Notice => notice;

        public List<string> Keys { get; } = [];

        /// <summary>The number of the last set-aside copy that the notice speaks of; 0 for none.</summary>
        public long SetAside { get; set; }
    }
}
