using System.Collections.Concurrent;

namespace Leasehold.Engine;

/// <summary>
/// The values behind <see cref="Prefs"/>, and the rules for when they are written and how they are recovered.
/// </summary>
sealed class PreferenceStore : IDisposable
{
    public const float RetrySeconds = 5;

    /// <summary>A backup or a sync program may hold a file for a moment.</summary>
    static readonly TimeSpan DefaultPatience = TimeSpan.FromSeconds(5);

    readonly StoreFolder? _folder;
    readonly StoreWriter? _writer;
    readonly Dictionary<string, object> _values = [];
    readonly Dictionary<string, object> _goodCopy = [];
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
        _writer = new StoreWriter(_folder, () => Notices.Enqueue(StoreNotice.WriteFailed));
        Dictionary<string, object>? main, good;
        try
        {
            var wait = patience ?? DefaultPatience;
            _folder.Lock(wait);
            (main, good) = (_folder.Read(StoreFolder.MainName, wait), _folder.Read(StoreFolder.GoodName, wait));
        }
        catch
        {
            _folder.Dispose();
            throw;
        }
        _goodCopy = good ?? [];
        _values = main ?? new(_goodCopy);
        if (main is null && _folder.Has(StoreFolder.MainName))
            Recovered(good is null ? StoreNotice.Reset : StoreNotice.Restored);
        else if (main is null && good is not null)
            Recovered(StoreNotice.Missing);
        else if (main is null && _folder.Has(StoreFolder.GoodName))
            Recovered(StoreNotice.Reset);
        foreach (var key in _values.Keys.ToList())
            Read(key, static value => value is int or string ? value : null);
    }

    public ConcurrentQueue<StoreNotice> Notices { get; } = [];

    /// <summary>The keys whose values had to be replaced, since this list was last cleared.</summary>
    public List<string> DamagedKeys { get; } = [];

    /// <summary>An integer or a text. Null stands for no value.</summary>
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
    /// The first that <paramref name="parse"/> can use of the key's value and its good copy; failing both, whatever
    /// <paramref name="salvage"/> makes of the value.
    /// </summary>
    public T? Read<T>(string key, Func<object, T?> parse, Func<object, T?>? salvage = null) where T : class
    {
        if (this[key] is not { } stored)
            return null;
        if (TryParse(key, stored, parse) is { } value)
            return value;

        _folder?.SetAside(key, stored);
        DamagedKeys.Add(key);
        var earlier = _goodCopy.GetValueOrDefault(key);
        var restored = earlier is null ? null : TryParse(key, earlier, parse);
        this[key] = restored is null ? null : earlier;
        if (restored is not null)
        {
            Recovered(StoreNotice.Restored);
            return restored;
        }
        var salvaged = salvage is null ? null : TryParse(key, stored, salvage);
        Recovered(salvaged is null ? StoreNotice.Reset : StoreNotice.Salvaged);
        return salvaged;
    }

    /// <summary>Turns the frame's requests into at most one write, and retries a failed one now and then.</summary>
    public void EndFrame(float delta)
    {
        _sinceWrite += delta;
        if (_writer is { IsFailing: true } ? _sinceWrite >= RetrySeconds : _saveRequested && _changed)
            Submit();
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

    /// <summary>Lets a write in progress finish and frees the folder. Writes nothing new.</summary>
    public void Dispose()
    {
        _writer?.Wait();
        _folder?.Dispose();
    }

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

    void Recovered(StoreNotice notice)
    {
        if (!Notices.Contains(notice))
            Notices.Enqueue(notice);
        _changed = _saveRequested = true;
    }

    void Submit()
    {
        _writer?.Submit(new(_values));
        (_changed, _sinceWrite) = (false, 0);
    }
}
