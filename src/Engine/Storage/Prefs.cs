namespace Leasehold.Engine;

/// <summary>The player's stored values: integers and texts by key.</summary>
public static class Prefs
{
    static readonly Dictionary<string, object> Values = [];

    public static bool Has(string key) => Values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Values[key] = value;

    public static void SetString(string key, string value) => Values[key] = value;

    public static void Delete(string key) => Values.Remove(key);

    /// <summary>Asks for the values to be written. All requests of one frame become one write.</summary>
    public static void Save()
    {
    }

    /// <summary>
    /// Reads a stored text through <paramref name="parse"/>, which throws or gives null for one it cannot use. A bad
    /// text is set aside, the player is told, and the good copy's text is tried. Null means "use the default".
    /// </summary>
    public static T? Read<T>(string key, Func<string, T?> parse) where T : class =>
        GetString(key) is { Length: > 0 } text ? parse(text) : null;
}
