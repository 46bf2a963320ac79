namespace Leasehold.Game;

/// <summary>The choices that hold for the whole game.</summary>
public sealed class DataMgr : Component
{
    public static DataMgr instance = null!;

    const string LanguageKey = "SystemLanguage";

    /// <summary>Only error reports print it.</summary>
    public static int gameMode { get; set; }

    /// <summary>
    /// The chosen language. Setting it stores it and updates every live text. A stored number that names no language
    /// is kept as it is, and reads the English texts in the default font.
    /// </summary>
    public static MyLanguage gameLanguage
    {
        get => (MyLanguage)Prefs.GetInt(LanguageKey, (int)MyLanguage.ChineseSimplified, min: int.MinValue);
        set
        {
            Prefs.SetInt(LanguageKey, (int)value);
            Prefs.Save();
            LanguageMgr.Refresh();
        }
    }

    protected override void OnCreate() => instance = this;
}
