using Newtonsoft.Json;

namespace Leasehold.Game;

/// <summary>Turns saved records into JSON and back: every public member, in order, with no type names or blanks.</summary>
public static class RecordCodec
{
    /// <summary>One for every reader and writer, as it holds the members that only a later version knows.</summary>
    static readonly RecordContracts Contracts = new();

    static readonly JsonSerializerSettings Shared = Settings();

    public static JsonSerializerSettings Settings() => new()
    {
        DateParseHandling = DateParseHandling.None,
        ContractResolver = Contracts,
        Converters = { new RecordDateConverter() },
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Shared);

    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Shared);

    public static void Store(string key, object record) => Prefs.SetString(key, Write(record));

    /// <summary>
    /// The record under a key, or null for "use the default". A text that does not parse, or whose record the game
    /// could not run on, is left to the store to set aside and replace.
    /// </summary>
    /// <param name="mend">Tries to make a record usable that has no good copy.</param>
    public static T? Load<T>(string key, Predicate<T>? isUsable = null, Action<T>? mend = null) where T : class
    {
        return Prefs.Read(key, text => Parse(text, null), mend is null ? null : text => Parse(text, mend));

        T? Parse(string text, Action<T>? prepare)
        {
            if (Read<T>(text) is not { } record)
                return null;
            prepare?.Invoke(record);
            return isUsable?.Invoke(record) == false ? null : record;
        }
    }
}
