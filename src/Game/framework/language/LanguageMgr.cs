namespace Leasehold.Game;

/// <summary>Gives every visible text by its key. Creating one only loads the table ahead of its first use.</summary>
public sealed class LanguageMgr
{
    const string NoTable = "<color=#FF0000>LanguageTxt Null!!!</color>";

    static LanguageObject? _languageObject;

    public LanguageMgr() => _ = Table;

    /// <summary>Raised after the player chooses a language.</summary>
    public static event Action? refreshLanguage;

    static LanguageObject? Table => _languageObject ??= LanguageObject.Load();

    /// <summary>The text in the chosen language, or the key itself when the table lacks it.</summary>
    public static string GetText(string key) => GetText(DataMgr.gameLanguage, key);

    public static string GetText(MyLanguage language, string key) => Table?.GetTxt(key, language) ?? NoTable;

    /// <summary>The text in the chosen language with its {0}, {1}... filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> values) => string.Format(GetText(key), values);

    public static bool HasKey(string key) => Table?.HasKey(key) ?? false;

    /// <summary>Every text of the table in a language, with its {0}, {1}... unfilled.</summary>
    public static IEnumerable<string> Texts(MyLanguage language) =>
        Table?.languages.Select(row => row[language]) ?? [];

    public static void Refresh() => Listeners.RaiseEach(refreshLanguage);

    public static void LoadTxt() => _languageObject = LanguageObject.Load();

    public static void ReloadLanguageData() => LoadTxt();
}
