namespace Leasehold.Engine;

/// <summary>The player's stored values: integers and texts by key. In memory only until a host opens a folder.</summary>
public static class Prefs
{
    static PreferenceStore _store = new();

    public static bool Has(string key) => _store[key] is not null;

    public static int GetInt(string key, int fallback = 0) => _store[key] as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => _store[key] as string ?? fallback;

    public static void SetInt(string key, int value) => _store[key] = value;

    public static void SetString(string key, string value) => _store[key] = value;

    public static void Delete(string key) => _store[key] = null;

    /// <summary>Asks for the values to be written. All requests of one frame become one write.</summary>
    public static void Save() => _store.RequestSave();

    /// <summary>
    /// Reads a stored text through <paramref name="parse"/>, which throws or gives null for one it cannot use. A bad
    /// text is set aside, the player is told, and the good copy's text is tried. Null means "use the default".
    /// </summary>
    public static T? Read<T>(string key, Func<string, T?> parse) where T : class => _store.Read(key, parse);

    /// <summary>Takes the oldest notice that the player has not been shown. Notices wait until they are taken.</summary>
    public static bool TryTakeNotice(out StoreNotice notice) => _store.Notices.TryDequeue(out notice);

    /// <exception cref="StoreInUseException">Another instance holds the folder.</exception>
    internal static void Open(string folder) => _store = new PreferenceStore(folder);

    internal static void EndFrame(float delta) => _store.EndFrame(delta);

    internal static bool Flush() => _store.Flush();

    internal static void Close()
    {
        _store.Dispose();
        _store = new PreferenceStore();
    }
}
