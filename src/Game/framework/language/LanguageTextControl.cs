namespace Leasehold.Game;

/// <summary>Shows one key in the plain label on its node.</summary>
public sealed class LanguageTextControl : Component
{
    public string key = "";

    /// <summary>The language of <see cref="UpdateLanguageEditor"/>.</summary>
    public MyLanguage language = MyLanguage.English;

    /// <summary>Previews the key in <see cref="language"/>.</summary>
    public void UpdateLanguageEditor() => Show(language);

    protected override void OnCreate()
    {
        LanguageMgr.refreshLanguage += UpdateLanguage;
        UpdateLanguage();
    }

    protected override void OnDestroy() => LanguageMgr.refreshLanguage -= UpdateLanguage;

    void UpdateLanguage() => Show(DataMgr.gameLanguage);

    void Show(MyLanguage shown) => Get<Label>()?.Text = LanguageMgr.GetText(shown, key);
}
