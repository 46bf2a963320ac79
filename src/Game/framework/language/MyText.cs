namespace Leasehold.Game;

/// <summary>The game's text widget. It keeps its text and its font in step with the chosen language.</summary>
public class MyText : Label
{
    /// <summary>The language key shown. Leave it empty on a text that code writes.</summary>
    public string key = "";

    /// <summary>The language of <see cref="UpdateLanguageEditor"/>.</summary>
    public MyLanguage language = MyLanguage.English;

    /// <summary>Whether the font follows the language.</summary>
    public bool updateMaterial = true;

    Action<MyText>? _languageChangeHandle;
    int? _materialIndex;
    bool _isRefreshFont = true;

    // Recorded before the font first changes, while the style is still the one that the template chose.
    int MaterialIndex => _materialIndex ??= FrameworkInit.GameSetting.GetFontMaterialIndex(Font.Name, Style);

    /// <summary>Runs the callback, which writes the text, now and after every change of language.</summary>
    public void SetT(Action<MyText>? write)
    {
        _languageChangeHandle = write;
        write?.Invoke(this);
    }

    /// <summary>Shows a key's text, now and after every change of language.</summary>
    public void Follow(string textKey) => SetT(text => text.Text = LanguageMgr.GetText(textKey));

    /// <summary>Takes the font of a language, whatever the chosen one is.</summary>
    public void SetFont(MyLanguage fontLanguage) =>
        (Font, Style) = FrameworkInit.GameSetting.GetFont(fontLanguage, MaterialIndex);

    public void SetRefreshFont(bool isRefreshFont) => _isRefreshFont = isRefreshFont;

    /// <summary>Previews the key in <see cref="language"/>.</summary>
    public void UpdateLanguageEditor()
    {
        if (key.Length > 0)
            Text = LanguageMgr.GetText(language, key);
    }

    protected override void OnCreate() => LanguageMgr.refreshLanguage += UpdateLanguage;

    protected override void OnStart() => UpdateLanguage();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LanguageMgr.refreshLanguage -= UpdateLanguage;
    }

    void UpdateLanguage()
    {
        if (FrameworkInit.isPlaying && updateMaterial && _isRefreshFont)
            SetFont(DataMgr.gameLanguage);
        _languageChangeHandle?.Invoke(this);
        if (key.Length > 0 && LanguageMgr.HasKey(key))
            Text = LanguageMgr.GetText(key);
    }
}
