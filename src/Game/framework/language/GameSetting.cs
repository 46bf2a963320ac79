namespace Leasehold.Game;

/// <summary>The settings of a build: a font for each script, and the addresses of the game's web pages.</summary>
public sealed class GameSetting
{
    public const string ProductName = "Leasehold";

    public const string ChineseFont = "Leasehold Chinese";
    public const string JapaneseFont = "Leasehold Japanese";
    public const string KoreanFont = "Leasehold Korean";
    public const string ThaiFont = "Leasehold Thai";

    /// <summary>Default, Chinese, Japanese, Korean and Thai.</summary>
    public readonly IReadOnlyList<CustomFontAsset> fonts;

    public GameSetting(params IReadOnlyList<CustomFontAsset> fonts)
    {
        this.fonts = fonts;
        InitFontData();
    }

    enum Script { Default, Chinese, Japanese, Korean, Thai }

    /// <summary>An address that is not set opens nothing.</summary>
    public string? PrivacyPolicyUrl { get; init; }

    public string? TermsOfUseUrl { get; init; }

    public void Init() => InitFontData();

    public void InitFontData()
    {
        foreach (var entry in fonts)
            entry.InitMaterials();
    }

    public FontFace GetFont(MyLanguage language) => EntryOf(language).font;

    /// <summary>An index that the font has no style for gives its first style.</summary>
    public (FontFace Font, TextStyle Material) GetFont(MyLanguage language, int materialIndex)
    {
        var (_, font, styles) = EntryOf(language);
        return (font, styles.ElementAtOrDefault(materialIndex) ?? styles[0]);
    }

    /// <summary>The place of a style among those of the named font; -1 when it is not one of them.</summary>
    public int GetFontMaterialIndex(string fontName, TextStyle material) => Entry(fontName switch
    {
        ChineseFont => Script.Chinese,
        JapaneseFont => Script.Japanese,
        KoreanFont => Script.Korean,
        ThaiFont => Script.Thai,
        _ => Script.Default,
    }).fontMaterialNames.IndexOf(material.Name);

    CustomFontAsset EntryOf(MyLanguage language) => Entry(language switch
    {
        MyLanguage.ChineseSimplified or MyLanguage.ChineseTraditional => Script.Chinese,
        MyLanguage.Japanese => Script.Japanese,
        MyLanguage.Korean => Script.Korean,
        MyLanguage.Thai => Script.Thai,
        _ => Script.Default,
    });

    CustomFontAsset Entry(Script script) => fonts[(int)script];
}
