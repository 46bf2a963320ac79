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

    /// <summary>Green that is light enough for text on navy.</summary>
    public static readonly Color Mint = Color.Hex(0xb4f5b0);

    /// <summary>A plain button.</summary>
    public static readonly Color Heather = Color.Hex(0x8b84b8);

    /// <summary>A button that cannot be pressed.</summary>
    public static readonly Color Mist = Color.Hex(0xc4bdd2);

    /// <summary>A header that warns, deeper than a button's coral.</summary>
    public static readonly Color Crimson = Color.Hex(0xb5385a);

    /// <summary>A header that selects, deeper than a button's gold.</summary>
    public static readonly Color Amber = Color.Hex(0xf2a516);

    /// <summary>The face of the large buttons along the foot of the map and of the shop.</summary>
    public static readonly Color Snow = Color.Hex(0xf9f7fd);

    /// <summary>Backdrops of a picture on a card, beside <see cref="Sky"/> and <see cref="Butter"/>.</summary>
    public static readonly Color Pistachio = Color.Hex(0xdff5d4), Lavender = Color.Hex(0xeadcff);

    /// <summary>The newcomer's pack, which stands out from the shop's other offers.</summary>
    public static readonly Color Tangerine = Color.Hex(0xff9a52);

    /// <summary>A night sky in a dialog.</summary>
    public static readonly Color Twilight = Color.Hex(0x4a56a8);

    /// <summary>The night behind a box that opens.</summary>
    public static readonly Color Midnight = Color.Hex(0x2b2560);

    /// <summary>The sea between the islands of the world map.</summary>
    public static readonly Color Sea = Color.Hex(0x6cc8f2);

    /// <summary>The bare floor of a room not built yet.</summary>
    public static readonly Color Screed = Color.Hex(0xe2cda6);

    /// <summary>The tops of walls.</summary>
    public static readonly Color Coping = Color.Hex(0xfffaf3);

    /// <summary>The pink of the flowers in the beds.</summary>
    public static readonly Color Blossom = Color.Hex(0xffb3cf);

    /// <summary>The light on the map at night.</summary>
    public static readonly Color Moonlight = Color.Hex(0x636ebc);

    /// <summary>The light on the map as the day comes and goes, in the order of the hours.</summary>
    public static readonly Color Dawn = Color.Hex(0xb4b0e6), Sunrise = Color.Hex(0xffe8e0), Evening = Color.Hex(0xffecc8),
        Sunset = Color.Hex(0xe4c4dc), Dusk = Color.Hex(0x8a8ad0);

    /// <summary>What lamps give in the small hours.</summary>
    public static readonly Color Candle = Color.Hex(0xffdc96);

    /// <summary>The glow of a lit room at night, and of a lit hall.</summary>
    public static readonly Color RoomLight = Color.Hex(0xfff6e2), HallLight = Color.Hex(0xffe6c4, 0.8f);
}
