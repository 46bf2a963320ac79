namespace Leasehold.Content;

/// <summary>The system's font families for each script, in order of preference. No font ships with the game.</summary>
public static class Fonts
{
    /// <summary>In the order that <see cref="GameSetting"/> expects.</summary>
    public static CustomFontAsset[] Table() =>
    [
        Entry(FontFace.Default),
        Entry(new(GameSetting.ChineseFont, "Noto Sans CJK SC", "Noto Sans CJK TC", "Microsoft YaHei", "PingFang SC")),
        Entry(new(GameSetting.JapaneseFont, "Noto Sans CJK JP", "Yu Gothic UI", "Meiryo", "Hiragino Sans")),
        Entry(new(GameSetting.KoreanFont, "Noto Sans CJK KR", "Malgun Gothic", "Apple SD Gothic Neo")),
        Entry(new(GameSetting.ThaiFont, "Noto Sans Thai", "Leelawadee UI", "Thonburi")),
    ];

    static CustomFontAsset Entry(FontFace font) => new(font.Name, font, TextStyles.All);
}
