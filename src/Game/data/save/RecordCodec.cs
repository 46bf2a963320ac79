using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Leasehold.Game;

/// <summary>Turns saved records into JSON and back: every public member, in order, with no type names or blanks.</summary>
public static class RecordCodec
{
    /// <summary>One for every reader and writer, as it holds the members that only a later version knows.</summary>
    static readonly RecordContracts Contracts = new();

    static readonly JsonSerializerSettings Shared = Settings();

    /// <summary>The members that salvage reset, by key, until the player is told.</summary>
    static readonly Dictionary<string, List<string>> Reset = [];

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
    /// could not run on, is left to the store to set aside and replace. With no good copy to replace it, what can be
    /// read of it is kept, and only what cannot takes the value that its record's constructor gives it.
    /// </summary>
    /// <param name="mend">Tries to make a record usable that has no good copy.</param>
    public static T? Load<T>(string key, Predicate<T>? isUsable = null, Action<T>? mend = null) where T : class
    {
        return Prefs.Read(key, text => Usable(Read<T>(text), prepare: false), text => Salvage(key, text));

        T? Usable(T? record, bool prepare)
        {
            if (record is null)
                return null;
            if (prepare)
                mend?.Invoke(record);
            return isUsable?.Invoke(record) == false ? null : record;
        }

        T? Salvage(string key, string text)
        {
            if (Parse(text) is not JContainer saved)
                return null;
            List<string> unread = [];
            if (Usable(ReadWhatCan<T>(saved, unread), prepare: true) is { } record)
                return Noted(key, record, unread);

            // Still unusable: the cause is a member that reads but cannot be run on. One member is left out at a time.
            foreach (var (index, member) in saved.Children().Index())
            {
                var (without, left) = ((JContainer)saved.DeepClone(), new List<string>());
                without.Children().ElementAt(index).Remove();
                if (Usable(ReadWhatCan<T>(without, left), prepare: true) is { } rest)
                    return Noted(key, rest, [.. left, member.Path]);
            }
            return null;
        }
    }

    /// <summary>Takes the paths of the members that salvage had to reset in the key's record.</summary>
    public static string[] TakeReset(string key)
    {
        if (!Reset.Remove(key, out var members))
            return [];
        return [.. members];
    }

    static JToken? Parse(string text)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return JToken.ReadFrom(reader);
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    /// <summary>Reads a record whose members that cannot be read keep their defaults; notes the paths of those.</summary>
    static T? ReadWhatCan<T>(JToken saved, List<string> unread)
    {
        var settings = Settings();
        settings.Error = (_, failure) =>
        {
            unread.Add(failure.ErrorContext.Path ?? "");
            failure.ErrorContext.Handled = true;
        };
        // Read from text, so that a number converts just as it does for a whole read.
        return JsonConvert.DeserializeObject<T>(saved.ToString(Formatting.None), settings);
    }

    static T Noted<T>(string key, T record, List<string> reset)
    {
        Log.Warning($"The stored value '{key}' was salvaged; reset: {string.Join(", ", reset.DefaultIfEmpty("nothing"))}.");
        Reset[key] = reset;
        return record;
    }
}
