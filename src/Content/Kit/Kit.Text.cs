namespace Leasehold.Content;

/// <summary>
/// The widgets that every screen is composed from. A piece with no width is stretched over the column it is put in.
/// Texts given a key follow the language; those without one are for code to write.
/// </summary>
public static partial class Kit
{
    const float LineHeight = 1.3f;

    /// <summary>One line in a box of its own, which it shrinks to fit.</summary>
    public static MyText Text(string key = "", float size = TextSize.Body, Color? color = null) =>
        new MyText
        {
            key = key,
            Text = key.Length > 0 ? LanguageMgr.GetText(key) : "",
            FontSize = size,
            MinFontSize = Math.Min(size, 20),
            Color = color ?? Palette.Ink,
        }.Named(key.Length > 0 ? key : "text").Tall(size * LineHeight);

    /// <summary>White, for a coloured header.</summary>
    public static MyText Title(string key = "", float size = TextSize.Title) => Text(key, size, Color.White).Styled(TextStyles.Soft);

    /// <summary>Outlined in ink, to stand over pictures.</summary>
    public static MyText Outlined(string key = "", float size = TextSize.Body, Color? color = null) =>
        Text(key, size, color ?? Color.White).Styled(TextStyles.Outlined);

    /// <summary>Small secondary text.</summary>
    public static MyText Caption(string key = "") => Text(key, TextSize.Small, Palette.Muted);

    /// <summary>Wrapping text that is as tall as it needs to be.</summary>
    public static MyText Paragraph(string key = "", float size = TextSize.Body, Color? color = null) =>
        Text(key, size, color).With(new SizeFitter { FitsHeight = true });

    /// <summary>Makes the text only as wide as its words, for a place in a row.</summary>
    public static MyText Snug(this MyText text, float maxWidth = 900) => text.With(new SizeFitter { FitsWidth = true, MaxWidth = maxWidth });

    public static MyText Aligned(this MyText text, Vector2 align)
    {
        text.Align = align;
        return text;
    }

    public static MyText Left(this MyText text) => text.Aligned(Anchor.Left);

    public static MyText Right(this MyText text) => text.Aligned(Anchor.Right);

    public static MyText Styled(this MyText text, TextStyle style)
    {
        text.Style = style;
        return text;
    }

    /// <summary>Gives the text words that are the same in every language.</summary>
    public static MyText Saying(this MyText text, string words)
    {
        text.Text = words;
        return text;
    }
}
