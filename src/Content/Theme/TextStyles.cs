namespace Leasehold.Content;

/// <summary>The finishes that every font offers.</summary>
public static class TextStyles
{
    public static readonly TextStyle Plain = TextStyle.Plain;

    /// <summary>White text on a coloured button or header: the outline takes on the colour below it.</summary>
    public static readonly TextStyle Soft = new("soft", 0.09f, Palette.Ink.WithAlpha(0.45f));

    /// <summary>Text that must read over anything.</summary>
    public static readonly TextStyle Outlined = new("outlined", 0.13f, Palette.Ink);

    public static readonly TextStyle[] All = [Plain, Soft, Outlined];
}
