namespace Leasehold.Content;

/// <summary>The game's colours. Green buys, blue navigates, coral closes or warns, gold selects.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x2f2a4a);
    public static readonly Color Cream = Color.Hex(0xfff8ec);
    public static readonly Color Navy = Color.Hex(0x27345c);
    public static readonly Color Gold = Color.Hex(0xffc83d);
    public static readonly Color Green = Color.Hex(0x4cc866);
    public static readonly Color Blue = Color.Hex(0x3f9df5);
    public static readonly Color Coral = Color.Hex(0xff6b5e);
    public static readonly Color Plum = Color.Hex(0xa06cf0);
    public static readonly Color Wood = Color.Hex(0xd9a066);
    public static readonly Color Grass = Color.Hex(0x8fd26c);

    /// <summary>What lit faces are tinted toward.</summary>
    public static readonly Color Sunlight = Color.Hex(0xfffdf2);

    /// <summary>What shaded faces and button lips are tinted toward.</summary>
    public static readonly Color Shade = Color.Hex(0x3a2f6b);

    /// <summary>Secondary text.</summary>
    public static readonly Color Muted = Color.Hex(0x857c99);

    /// <summary>Card borders, bar tracks and whatever is not available yet.</summary>
    public static readonly Color Sand = Color.Hex(0xe9dfcd);

    /// <summary>The backdrop of a picture on a card.</summary>
    public static readonly Color Sky = Color.Hex(0xdcedff);

    /// <summary>The face of a selected card.</summary>
    public static readonly Color Butter = Color.Hex(0xfff2c4);

    /// <summary>Green that is dark enough for text on white.</summary>
    public static readonly Color Gain = Color.Hex(0x23a445);
}
