using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Leasehold.Game;

/// <summary>Turns saved records into JSON and back: every public member, in order, with no type names or blanks.</summary>
public static class RecordCodec
{
    /// <summary>One for every reader and writer, as it holds the members that only a later version knows.</summary>
    static readonly RecordContracts Contracts = new();

    static readonly JsonSerializerSettings Shared = Settings();

    /// <summary>As <see cref="Shared"/>, and a whole number is read only from one.</summary>
    static readonly JsonSerializerSettings Reading = Strict(Settings());

    /// <summary>The members that salvage reset, by key, until the player is told.</summary>
    static readonly Dictionary<string, List<string>> Reset = [];

    public static JsonSerializerSettings Settings() => new()
    {
        DateParseHandling = DateParseHandling.None,
        ContractResolver = Contracts,
        Converters = { new RecordDateConverter() },
    };

    public static string Write(object? record) => JsonConvert.SerializeObject(record, Shared);

    public static T? Read<T>(string json) => JsonConvert.DeserializeObject<T>(json, Reading);

    public static void Store(string key, object record) => Prefs.SetString(key, Write(record));

    /// <summary>
    /// The record under a key, or null for "use the default". A text that does not parse, or whose record the game
    /// could not run on, is left to the store to set aside and replace. With no good copy to replace it, what can be
    /// read of it is kept at every depth: a value that cannot be read takes the value that its record's constructor
    /// gives it, and whatever <paramref name="mend"/> changes goes back too. The repair is what the store then keeps.
    /// </summary>
    /// <param name="mend">
    /// Makes a record usable that has no good copy, putting back to its start the least that it must: a value, or a
    /// part of the record that cannot be run on.
    /// </param>
    public static T? Load<T>(string key, Predicate<T>? isUsable = null, Action<T>? mend = null) where T : class
    {
        return Prefs.Read(key, text => Usable(Read<T>(text)), Repair);

        T? Usable(T? record) => record is not null && isUsable?.Invoke(record) != false ? record : null;

        string? Repair(string text)
        {
            if (Salvage(text, mend, Usable) is not var (record, reset))
                return null;
            Log.Warning($"The stored value '{key}' was salvaged; reset: {string.Join(", ", reset.DefaultIfEmpty("nothing"))}.");
            Reset[key] = reset;
            return Write(record);
        }
    }

    /// <summary>Takes the paths of the members that salvage had to reset in the key's record.</summary>
    public static string[] TakeReset(string key)
    {
        if (!Reset.Remove(key, out var members))
            return [];
        return [.. members];
    }

    static JsonSerializerSettings Strict(JsonSerializerSettings settings)
    {
        settings.Converters.Add(new StrictIntegers());
        return settings;
    }

    /// <summary>A record made of what can be read of a text, with the paths of what went back to its start.</summary>
    static (T Record, List<string> Reset)? Salvage<T>(string text, Action<T>? mend, Func<T?, T?> usable) where T : class
    {
        if (Parse(text, DuplicatePropertyNameHandling.Replace) is not JContainer saved)
            return null;
        // Of a member that is written twice the later is read, as a whole read does; the earlier is its fallback.
        var earlier = Parse(text, DuplicatePropertyNameHandling.Ignore);
        List<string> reset = [];
        if (ReadWhatCan<T>(saved, earlier, reset) is not { } record)
            return null;
        List<string> unread = [.. reset];
        if (Mended(record, mend, reset, usable) is { } whole)
            return (whole, Outermost(reset));

        // Still unusable, and with nothing left to mend: one member at a time is left out.
        foreach (var (index, member) in saved.Children().Index())
        {
            var (without, left) = ((JContainer)saved.DeepClone(), new List<string>(unread) { member.Path });
            without.Children().ElementAt(index).Remove();
            if (ReadWhatCan<T>(without, earlier, left) is { } rest && Mended(rest, mend, left, usable) is { } part)
                return (part, Outermost(left));
        }
        return null;
    }

    static JToken? Parse(string text, DuplicatePropertyNameHandling duplicates)
    {
        try
        {
            using var reader = new JsonTextReader(new StringReader(text)) { DateParseHandling = DateParseHandling.None };
            return JToken.ReadFrom(reader, new JsonLoadSettings { DuplicatePropertyNameHandling = duplicates });
        }
        catch (JsonReaderException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads a record, leaving out each value that cannot be read, at whatever depth, and noting its path. A value left
    /// out takes its member's default; an item of a list is first read as no item, for its record to mend. A member
    /// written twice, whose later value cannot be read, takes the earlier without a note.
    /// </summary>
    static T? ReadWhatCan<T>(JToken saved, JToken? earlier, List<string> unread)
    {
        var original = saved;
        saved = saved.DeepClone();
        string? failedAt = null;
        var settings = Strict(Settings());
        // The first error that is raised is the innermost: the member whose value failed.
        settings.Error = (_, failure) => failedAt ??= failure.ErrorContext.Path;
        while (true)
        {
            try
            {
                failedAt = null;
                return JsonConvert.DeserializeObject<T>(saved.ToString(Formatting.None), settings);
            }
            catch (JsonException)
            {
                if (Unreadable(saved, failedAt) is not { Parent: not null } bad)
                    return default;
                if (bad.Parent is JProperty && earlier?.SelectToken(bad.Path) is { } before
                    && original.SelectToken(bad.Path) is { } later && JToken.DeepEquals(later, bad)
                    && !JToken.DeepEquals(before, later))
                {
                    // Tried once: if it cannot be read either, it is no longer the later, and is left out.
                    bad.Replace(before.DeepClone());
                    continue;
                }
                unread.Add(bad.Path);
                if (bad.Parent is JProperty member)
                    member.Remove();
                else if (bad.Type != JTokenType.Null)
                    bad.Replace(JValue.CreateNull());
                else
                    bad.Remove();
            }
        }
    }

    /// <summary>The deepest value that the text has on the path at which reading failed.</summary>
    static JToken? Unreadable(JToken saved, string? path)
    {
        for (; path is not null; path = Shorter(path))
        {
            if (path.Length > 0 && saved.SelectToken(path) is { } token)
                return token;
        }
        return null;

        static string? Shorter(string path) => path.LastIndexOfAny(['.', '[']) is var cut and > 0 ? path[..cut]
            : path.Length > 0 ? "" : null;
    }

    /// <summary>The record once mended, if the game can run on it; what the mending changed is noted as reset.</summary>
    static T? Mended<T>(T record, Action<T>? mend, List<string> reset, Func<T?, T?> usable) where T : class
    {
        if (mend is not null)
        {
            var serializer = JsonSerializer.Create(Shared);
            var before = JToken.FromObject(record, serializer);
            mend(record);
            reset.AddRange(Changes(before, JToken.FromObject(record, serializer)));
        }
        return usable(record);
    }

    /// <summary>The paths at which two texts of a record differ, as deep as both have the same shape.</summary>
    static IEnumerable<string> Changes(JToken before, JToken after) => (before, after) switch
    {
        (JObject was, JObject now) => was.Properties().Select(member => member.Name)
            .Union(now.Properties().Select(member => member.Name))
            .SelectMany(name => was[name] is { } old && now[name] is { } changed
                ? Changes(old, changed)
                : [(was[name] ?? now[name])!.Path]),
        (JArray was, JArray now) when was.Count == now.Count => was.Zip(now).SelectMany(pair => Changes(pair.First, pair.Second)),
        _ => JToken.DeepEquals(before, after) ? [] : [after.Path],
    };

    /// <summary>The paths that lie within no other of them, once each.</summary>
    static List<string> Outermost(List<string> paths) =>
    [
        .. paths.Distinct().Where(path => !paths.Any(other => other != path && path.Length > other.Length
            && path.StartsWith(other, StringComparison.Ordinal) && path[other.Length] is '.' or '[')),
    ];
}
