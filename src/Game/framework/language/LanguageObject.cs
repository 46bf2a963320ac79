namespace Leasehold.Game;

/// <summary>The language table: the rows of every file in the language folder, with their index by key.</summary>
public sealed class LanguageObject(IReadOnlyList<LanguageObj> rows)
{
    public const string Folder = "language";

    static readonly Dictionary<string, LanguageObj> _languagesDictionary = [];

    public readonly IReadOnlyList<LanguageObj> languages = rows;

    /// <summary>Null when there is no language file.</summary>
    public static LanguageObject? Load() =>
        Assets.List(Folder, "*.tsv") is { Count: > 0 } files
            ? new([.. files.SelectMany(file => Assets.Parse(file, ParseFile))])
            : null;

    public static List<LanguageObj> ParseFile(string text)
    {
        var lines = text.Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
        if (lines is not [var header, .. var body] || !header.Split('\t').SequenceEqual(LanguageObj.Columns))
            throw new FormatException($"The first row must name the columns {string.Join(", ", LanguageObj.Columns)}.");
        return [.. body.Select(LanguageObj.Parse)];
    }

    public static void CleanDictionary() => _languagesDictionary.Clear();

    public string GetTxt(string key) => GetTxt(key, DataMgr.gameLanguage);

    public string GetTxt(string key, MyLanguage language)
    {
        InitLanguageData();
        return _languagesDictionary.TryGetValue(key, out var row) ? row[language] : key;
    }

    public bool HasKey(string key)
    {
        InitLanguageData();
        return _languagesDictionary.ContainsKey(key);
    }

    void InitLanguageData()
    {
        if (_languagesDictionary.Count > 0)
            return;
        // The lint reports a repeated key; in play its first row holds.
        foreach (var row in languages)
            _languagesDictionary.TryAdd(row.Key, row);
    }
}
