using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Leasehold.Engine;

/// <summary>The store's files: the values, their good copy, whatever was set aside, and the lock on them all.</summary>
sealed class StoreFolder(string path) : IDisposable
{
    public const string MainName = "preferences.json";
    public const string GoodName = "preferences.good.json";
    public const string TemporaryName = "preferences.tmp";
    const string LockName = "preferences.lock";

    /// <summary>What a file that someone else has locked fails with on Linux, macOS and Windows.</summary>
    static readonly int[] LockedCodes = [11, 35, unchecked((int)0x80070020)];

    /// <summary>
    /// Work that must succeed before the next write, or that write would destroy something unreadable.
    /// </summary>
    readonly Queue<Action> _toSetAside = [];

    FileStream? _lock;
    bool _mainIsOurs;

    public string Path => path;

    public static bool IsFileFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;

    public void Lock()
    {
        Directory.CreateDirectory(path);
        try
        {
            _lock ??= new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException failure) when (LockedCodes.Contains(failure.HResult))
        {
            throw new StoreInUseException(path);
        }
    }

    public bool Has(string name) => File.Exists(PathOf(name));

    /// <summary>
    /// A file's values, or null if it is missing or unreadable. The next write sets an unreadable one aside. A value
    /// that the store would not have written comes as its <see cref="JToken"/>.
    /// </summary>
    public Dictionary<string, object>? Read(string name)
    {
        if (!Has(name))
            return null;
        try
        {
            return Parse(File.ReadAllText(PathOf(name)));
        }
        catch (Exception failure) when (failure is JsonException || IsFileFailure(failure))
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
    public void SetAside(string key, object value) =>
        BeforeNextWrite(() => WriteSynced(UnusedPath(), new() { [key] = value }));

    /// <summary>
    /// Replaces the file in one step: whenever the process dies, either the old or the new one is there.
    /// </summary>
    public void Write(Dictionary<string, object> values)
    {
        Lock();
        lock (_toSetAside)
        {
            for (; _toSetAside.TryPeek(out var setAside); _toSetAside.Dequeue())
                setAside();
        }

        // A file without values would be taken for a damaged one.
        if (values.Count == 0 && !Has(MainName))
            return;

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

    static void WriteSynced(string file, Dictionary<string, object> values)
    {
        // Streamed, because the game saves every second and the whole text is large.
        using var stream = new FileStream(file, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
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

    void BeforeNextWrite(Action setAside)
    {
        lock (_toSetAside)
            _toSetAside.Enqueue(setAside);
    }

    string PathOf(string name) => System.IO.Path.Combine(path, name);

    string UnusedPath() => Enumerable.Range(1, int.MaxValue)
        .Select(number => PathOf($"preferences.unreadable-{number}.json"))
        .First(file => !System.IO.Path.Exists(file));
}
