namespace Leasehold.Game;

/// <summary>The choices that hold for the whole game.</summary>
public sealed class DataMgr : Component
{
    public static DataMgr instance = null!;

    const string LanguageKey = "SystemLanguage";

    static readonly int LastLanguage = (int)Enum.GetValues<MyLanguage>().Max();

    /// <summary>Only error reports print it.</summary>
    public static int gameMode { get; set; }

    /// <summary>The chosen language. Setting it stores it and updates every live text.</summary>
    public static MyLanguage gameLanguage
    {
        get => (MyLanguage)Prefs.GetInt(LanguageKey, (int)MyLanguage.ChineseSimplified, max: LastLanguage);
        set
        {
            Prefs.SetInt(LanguageKey, (int)value);
            Prefs.Save();
            LanguageMgr.Refresh();
        }
    }

    protected override void OnCreate() => instance = this;
}
