using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Leasehold.Engine;

/// <summary>The store's files: the values, their good copy, whatever was set aside, and the lock on them all.</summary>
sealed class StoreFolder(string path) : IDisposable
{
    public const string MainName = "preferences.json";
    public const string GoodName = "preferences.good.json";
    public const string TemporaryName = "preferences.tmp";
    public const string LockName = "preferences.lock";
    const string TrialName = "preferences.trial";

    /// <summary>What a file that someone else has locked fails with on Linux, macOS and Windows.</summary>
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020), unchecked((int)0x80070021)];

    static readonly TimeSpan RetryPause = TimeSpan.FromMilliseconds(250);

    /// <summary>
    /// Work that must succeed before the next write, or that write would destroy something unreadable.
    /// </summary>
    readonly Queue<Action> _toSetAside = [];

    /// <summary>How many pieces of that work were asked for, and how many are done. Each is done in its turn.</summary>
    long _setAsideQueued, _setAsideDone;

    FileStream? _lock;
    bool _madeLock, _mainIsOurs;

    public string Path => path;

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Makes the folder if it is not there yet, and gives its full path.</summary>
    /// <exception cref="StoreOutOfReachException">No folder can be made there.</exception>
    public static string Make(string path)
    {
        string? full = null;
        try
        {
            full = System.IO.Path.GetFullPath(path);
            Directory.CreateDirectory(full);
            return full;
        }
        catch (Exception failure) when (IsFileFailure(failure) || failure is ArgumentException or NotSupportedException)
        {
            var cause = FolderCause(full, failure);
            throw new StoreOutOfReachException($"The data folder '{path}' cannot be used: {cause}.", failure);
        }
    }

    /// <summary>
    /// Takes the folder for this run, and proves that it can be written, so that no play is lost to a folder that
    /// cannot keep it. One that cannot be entered is tried for a while, as a file that another program holds is.
    /// </summary>
    /// <exception cref="StoreInUseException">Another instance holds the folder.</exception>
    /// <exception cref="StoreOutOfReachException">
    /// The folder cannot be entered in that time, or it cannot be written.
    /// </exception>
    public void Lock(TimeSpan patience)
    {
        for (var waited = TimeSpan.Zero; ; waited += RetryPause)
        {
            try
            {
                MoveAside(LockName);
                if (_lock is null)
                {
                    _madeLock = !File.Exists(PathOf(LockName));
                    _lock = new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                }

                // The lock file may be writable in a folder that is not, so a file is made there to see. One that a
                // killed run left is ours, whatever its mode.
                MoveAside(TrialName);
                RemoveLeftover(TrialName);
                new FileStream(PathOf(TrialName), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                    FileOptions.DeleteOnClose).Dispose();
                ClearCutWrite();
                return;
            }
            catch (IOException failure) when (LockedCodes.Contains(failure.HResult))
            {
                throw new StoreInUseException(path);
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                if (CanEnter())
                    throw Unwritable(failure);
                if (waited >= patience)
                {
                    throw new StoreOutOfReachException($"The data folder '{path}' cannot be opened: {Cause(failure)}. "
                        + "The game has changed nothing, and stops.");
                }
                if (waited == TimeSpan.Zero)
                    Log.Warning($"The data folder '{path}' cannot be opened yet: {failure.Message}");
                Thread.Sleep(RetryPause);
            }
        }
    }

    /// <summary>Whether the file is there. A folder that cannot be looked into throws rather than seem empty.</summary>
    public bool Has(string name)
    {
        if (File.Exists(PathOf(name)))
            return true;
        try
        {
            File.GetAttributes(PathOf(name));
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
        }
        return false;
    }

    /// <summary>The number of the last copy that was asked to be set aside, done or not; 0 for none.</summary>
    public long SetAsideQueued => Interlocked.Read(ref _setAsideQueued);

    /// <summary>Whether the copy with this number, and every one before it, is set aside.</summary>
    public bool HasSetAside(long number) => Interlocked.Read(ref _setAsideDone) >= number;

    /// <summary>
    /// A file's values, or null if it is missing or its text cannot be parsed. The next write sets such a text aside.
    /// A value that the store would not have written comes as its <see cref="JToken"/>.
    /// </summary>
    /// <param name="patience">How long a file that cannot be opened, as one that a backup holds, is tried.</param>
    /// <exception cref="StoreOutOfReachException">The file is there but could not be opened in that time.</exception>
    public Dictionary<string, object>? Read(string name, TimeSpan patience)
    {
        if (name == MainName && Directory.Exists(PathOf(name)))
            throw OutOfReach(name, "it is a folder");
        if (ReadText(name, patience) is not { } text)
            return null;
        try
        {
            return Parse(text);
        }
        catch (JsonException failure)
        {
            Log.Warning($"'{PathOf(name)}' is unreadable and is set aside: {failure.Message}");
            BeforeNextWrite(() =>
            {
                if (Has(name))
                    File.Move(PathOf(name), UnusedPath());
            });
            return null;
        }
    }

    /// <summary>Keeps one unusable value in a file of its own, before a write replaces it.</summary>
    /// <returns>The number by which <see cref="HasSetAside"/> tells when it is kept.</returns>
    public long SetAside(string key, object value)
    {
        // One file however often a full disk makes it fail: a retry writes the same file again.
        string? file = null;
        return BeforeNextWrite(() =>
        {
            file ??= UnusedPath();
            try
            {
                WriteSynced(file, new() { [key] = value });
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                TryDelete(file);
                throw;
            }
        });
    }

    /// <summary>
    /// Replaces the file in one step: whenever the process dies, either the old or the new one is there.
    /// </summary>
    public void Write(Dictionary<string, object> values)
    {
        // A folder that was removed during play is made again.
        Directory.CreateDirectory(path);
        lock (_toSetAside)
        {
            for (; _toSetAside.TryPeek(out var setAside); _toSetAside.Dequeue())
            {
                setAside();
                Interlocked.Increment(ref _setAsideDone);
            }
        }

        // A file without values would be taken for a damaged one.
        if (values.Count == 0 && !Has(MainName))
            return;

        // Only the store writes under these names, so a folder or a link there is a stranger's, and is kept out of the
        // way: nothing is written through a link, to whatever lies outside the folder.
        MoveAside(TemporaryName);
        MoveAside(GoodName);
        var temporary = PathOf(TemporaryName);
        WriteSynced(temporary, values);

        // Only a file that this run wrote is known to be good enough to replace an existing good copy.
        if (Has(MainName) && (_mainIsOurs || !Has(GoodName)))
            File.Replace(temporary, PathOf(MainName), PathOf(GoodName));
        else
            File.Move(temporary, PathOf(MainName), overwrite: true);
        _mainIsOurs = true;
    }

    public void Dispose() => _lock?.Dispose();

    /// <summary>Frees the folder after a start that stops, and removes the lock file if this run made it.</summary>
    public void Abandon()
    {
        Dispose();
        if (_lock is not null && _madeLock)
            TryDelete(PathOf(LockName));
    }

    static Dictionary<string, object> Parse(string json)
    {
        using var reader = new JsonTextReader(new StringReader(json)) { DateParseHandling = DateParseHandling.None };
        var values = JObject.Load(reader).Properties().ToDictionary(entry => entry.Name, entry => entry.Value switch
        {
            JValue { Value: long number and >= int.MinValue and <= int.MaxValue } => (object)(int)number,
            JValue { Value: string { Length: > 0 } text } => text,
            var other => other,
        });
        if (values.Count == 0)
            throw new JsonException("It holds no values.");
        return reader.Read() ? throw new JsonException("There is more after the end of the object.") : values;
    }

    /// <summary>Writes a file of the store's own afresh. A new file is made, so that no link there is followed.</summary>
    static void WriteSynced(string file, Dictionary<string, object> values)
    {
        if (File.Exists(file) && !IsLink(file))
            File.Delete(file);
        // Streamed, because the game saves every second and the whole text is large.
        using var stream = new FileStream(file, FileMode.CreateNew, FileAccess.Write, FileShare.Read, bufferSize: 0);
        using var json = new JsonTextWriter(new StreamWriter(stream)) { Formatting = Formatting.Indented };
        json.WriteStartObject();
        foreach (var key in values.Keys.Order(StringComparer.Ordinal))
        {
            json.WritePropertyName(key);
            if (values[key] is JToken token)
                token.WriteTo(json);
            else
                json.WriteValue(values[key]);
        }
        json.WriteEndObject();
        json.Flush();
        stream.Flush(flushToDisk: true);
    }

    static void TryDelete(string file)
    {
        try
        {
            File.Delete(file);
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            Log.Warning($"'{file}' could not be removed: {failure.Message}");
        }
    }

    /// <summary>The file's text, or null if there is none. One that cannot be opened is tried for a while.</summary>
    string? ReadText(string name, TimeSpan patience)
    {
        for (var waited = TimeSpan.Zero; ; waited += RetryPause)
        {
            try
            {
                return Has(name) ? SizedFile.ReadText(PathOf(name)) : null;
            }
            catch (Exception failure) when (IsFileFailure(failure))
            {
                if (waited >= patience)
                    throw OutOfReach(name, Cause(failure));
                if (waited == TimeSpan.Zero)
                    Log.Warning($"'{PathOf(name)}' cannot be opened yet: {failure.Message}");
                Thread.Sleep(RetryPause);
            }
        }
    }

    /// <summary>Removes what a kill during a write left. A link there is moved aside by the next write.</summary>
    void ClearCutWrite() => RemoveLeftover(TemporaryName);

    /// <summary>Removes a file that only the store makes, and that a killed run left. A link is left to be moved aside.</summary>
    void RemoveLeftover(string name)
    {
        if (File.Exists(PathOf(name)) && !IsLink(PathOf(name)))
            File.Delete(PathOf(name));
    }

    static bool IsLink(string path) => new FileInfo(path).LinkTarget is not null;

    bool CanEnter()
    {
        try
        {
            Has(LockName);
            return true;
        }
        catch (Exception failure) when (IsFileFailure(failure))
        {
            return false;
        }
    }

    StoreOutOfReachException Unwritable(Exception failure)
    {
        var kept = Has(MainName) || Has(GoodName) ? "The save in it is unharmed" : "Nothing in it was changed";
        return new($"The data folder '{path}' cannot be written: {Cause(failure)}. {kept}, and the game stops.",
            failure);
    }

    StoreOutOfReachException OutOfReach(string name, string cause) => new(
        $"The save '{PathOf(name)}' cannot be read: {cause}. The game has changed nothing, and stops.");

    static string FolderCause(string? full, Exception failure)
    {
        if (full is null)
            return "that is no name for a folder";
        if (failure is PathTooLongException)
            return "its name is too long";
        for (var above = full; above is not null; above = System.IO.Path.GetDirectoryName(above))
        {
            if (File.Exists(above))
                return above == full ? "it is a file" : $"'{above}' is a file";
        }
        return Cause(failure);
    }

    static string Cause(Exception failure) => failure switch
    {
        IOException when LockedCodes.Contains(failure.HResult) => "another program is holding it",
        UnauthorizedAccessException => "permission is denied",
        _ => failure.Message.TrimEnd('.'),
    };

    /// <summary>Moves a folder or a link that stands where the store keeps a file of its own out of the way.</summary>
    void MoveAside(string name)
    {
        var (place, isLink) = (PathOf(name), IsLink(PathOf(name)));
        if (!isLink && !Directory.Exists(place))
            return;
        var aside = UnusedPath();
        if (isLink)
            File.Move(place, aside);
        else
            Directory.Move(place, aside);
        Log.Warning($"A {(isLink ? "link" : "folder")} stood where the store keeps '{name}', and is now '{aside}'.");
    }

    long BeforeNextWrite(Action setAside)
    {
        lock (_toSetAside)
        {
            _toSetAside.Enqueue(setAside);
            return Interlocked.Increment(ref _setAsideQueued);
        }
    }

    string PathOf(string name) => System.IO.Path.Combine(path, name);

    string UnusedPath() => Enumerable.Range(1, int.MaxValue)
        .Select(number => PathOf($"preferences.unreadable-{number}.json"))
        .First(file => !System.IO.Path.Exists(file));
}
