using Newtonsoft.Json;

namespace Leasehold.Game;

/// <summary>Turns saved records into JSON and back: every public member, in order, with no type names or blanks.</summary>
public static class RecordCodec
{
    static readonly JsonSerializerSettings Shared = Settings();

    public static JsonSerializerSettings Settings() => new()
    {
        DateParseHandling = DateParseHandling.None,
        Converters = { new RecordDateConverter() },
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Shared);

    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Shared);

    public static void Store(string key, object record) => Prefs.SetString(key, Write(record));

    /// <summary>
    /// The record under a key, or null for "use the default". A text that does not parse, or whose record the game
    /// could not run on, is left to the store to set aside and replace.
    /// </summary>
    public static T? Load<T>(string key, Predicate<T>? isUsable = null) where T : class =>
        Prefs.Read(key, text => Read<T>(text) is { } record && isUsable?.Invoke(record) != false ? record : null);
}
