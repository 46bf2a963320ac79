namespace Leasehold.Game;

public static partial class DataMgr
{
    const string LanguageKey = "SystemLanguage";

    /// <summary>The chosen language. Setting it stores it and updates every live text.</summary>
    public static MyLanguage gameLanguage
    {
        get => (MyLanguage)Prefs.GetInt(LanguageKey, (int)MyLanguage.ChineseSimplified);
        set
        {
            Prefs.SetInt(LanguageKey, (int)value);
            Prefs.Save();
            LanguageMgr.Refresh();
        }
    }
}
