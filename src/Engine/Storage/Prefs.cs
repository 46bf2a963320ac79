namespace Leasehold.Engine;

/// <summary>
/// The player's stored values: integers and texts by key. In memory only until a host opens a folder.
/// </summary>
public static class Prefs
{
    static PreferenceStore _store = new();

    public static bool Has(string key) => _store[key] is not null;

    /// <summary>A stored value that is no integer of the range is dealt with as in <see cref="Read"/>.</summary>
    public static int GetInt(string key, int fallback = 0, int min = 0, int max = int.MaxValue) => _store[key] switch
    {
        null => fallback,
        int value when value >= min && value <= max => value,
        _ => RecoverInt(key, min, max) ?? fallback,
    };

    public static string GetString(string key, string fallback = "") => Read(key, static text => text) ?? fallback;

    public static void SetInt(string key, int value) => _store[key] = value;

    /// <summary>An empty text is stored as no value, so one that is found in the file is known to be damage.</summary>
    public static void SetString(string key, string value) => _store[key] = value.Length > 0 ? value : null;

    public static void Delete(string key) => _store[key] = null;

    /// <summary>Asks for the values to be written. All requests of one frame become one write.</summary>
    public static void Save() => _store.RequestSave();

    /// <summary>
    /// Reads a stored text through <paramref name="parse"/>, which throws or gives null for one it cannot use. A bad
    /// text is set aside, the player is told, and the good copy's text is tried. Null means "use the default".
    /// </summary>
    /// <param name="repair">
    /// Makes a text that <paramref name="parse"/> can use of a bad one that has no good copy. The store keeps it in the
    /// bad one's place.
    /// </param>
    public static T? Read<T>(string key, Func<string, T?> parse, Func<string, string?>? repair = null) where T : class =>
        _store.Read(key, OfText(parse), repair is null ? null : OfText(repair));

    /// <summary>As <see cref="Read"/>, for a number or a date.</summary>
    public static T? ReadValue<T>(string key, Func<string, T?> parse) where T : struct =>
        (T?)Read<object>(key, text => parse(text));

    /// <summary>
    /// Takes the oldest notice that the player has not been shown and that can be, with the keys that it is about:
    /// none when it is about the whole file, or about writing. Notices wait until they are taken.
    /// </summary>
    public static bool TryTakeNotice(out StoreNotice notice, out string[] keys) => _store.TryTakeNotice(out notice, out keys);

    public static bool TryTakeNotice(out StoreNotice notice) => _store.TryTakeNotice(out notice, out _);

    /// <summary>The notices not taken yet, also those that wait for a copy to be kept before they can be shown.</summary>
    public static StoreNotice[] Notices => _store.Notices;

    /// <exception cref="StoreInUseException">Another instance holds the folder.</exception>
    internal static void Open(string folder) => _store = new PreferenceStore(folder);

    internal static void EndFrame(float delta) => _store.EndFrame(delta);

    internal static bool Flush() => _store.Flush();

    internal static void WaitForWrites() => _store.WaitForWrites();

    internal static void Close()
    {
        _store.Dispose();
        _store = new PreferenceStore();
    }

    static int? RecoverInt(string key, int min, int max) =>
        (int?)_store.Read(key, stored => stored is int value && value >= min && value <= max ? stored : null);

    static Func<object, T?> OfText<T>(Func<string, T?> parse) where T : class =>
        stored => stored is string text ? parse(text) : null;
}
