using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Leasehold.Engine;

/// <summary>One bold system font, with the words it has shaped so far. Shapes are for a font size of 1.</summary>
sealed class Typeface
{
    const float ShapingSize = 256;
    const int MostWords = 4096;

    /// <summary>Asked after a face's own families, so that a stray script gets a known font rather than any.</summary>
    static readonly string[] CommonFamilies =
    [
        "Noto Sans", "Segoe UI", "Helvetica Neue", "Noto Sans CJK SC", "Microsoft YaHei", "PingFang SC",
        "Noto Sans Thai", "Leelawadee UI", "Thonburi", "Malgun Gothic", "Apple SD Gothic Neo",
    ];

    static readonly Dictionary<string, Typeface?> ByFamily = [];

    readonly SKTypeface _typeface;
    readonly SKShaper _shaper;
    readonly Dictionary<float, SKFont> _sizes = [];
    readonly Dictionary<string, ShapedWord> _words = [];

    static Typeface() => GlyphCache.Size();

    Typeface(SKTypeface typeface) => (_typeface, _shaper) = (typeface, new SKShaper(typeface));

    public static Typeface Choose(string[] families, int character) =>
        families.Concat(CommonFamilies).Select(Named).FirstOrDefault(typeface => typeface?.Has(character) == true)
        ?? Named(SKFontManager.Default.MatchCharacter(character)?.FamilyName)
        ?? CommonFamilies.Concat(SKFontManager.Default.FontFamilies).Select(Named).OfType<Typeface>().FirstOrDefault()
        ?? throw new AssetException("No font is installed on this system.");

    public bool Has(int character) => AtSize(ShapingSize).GetGlyph(character) != 0;

    public SKFont AtSize(float size)
    {
        if (_sizes.TryGetValue(size, out var font))
            return font;
        return _sizes[size] = NewFont(size);
    }

    /// <summary>
    /// A font of its own, as for a thread other than the frame's. Glyphs sit on whole pixels: placed between them, each
    /// would be rasterised again for every quarter of a pixel that it lands on, which made a panel's first drawing three
    /// times as slow, cached up to four times the glyphs, and would have a worker that draws them ahead guess the places.
    /// </summary>
    public SKFont NewFont(float size) => new(_typeface, size)
    {
        Hinting = SKFontHinting.None,
        LinearMetrics = true,
        Subpixel = false,
    };

    public ShapedWord Shape(ReadOnlySpan<char> word)
    {
        if (_words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var shaped))
            return shaped;
        if (_words.Count >= MostWords)
            _words.Clear();
        var text = word.ToString();
        var result = _shaper.Shape(text, AtSize(ShapingSize));
        return _words[text] = new ShapedWord(
            this,
            Array.ConvertAll(result.Codepoints, glyph => (ushort)glyph),
            Array.ConvertAll(result.Points, point => new Vector2(point.X, point.Y) / ShapingSize),
            result.Width / ShapingSize);
    }

    static Typeface? Named(string? family)
    {
        if (family is null)
            return null;
        if (ByFamily.TryGetValue(family, out var known))
            return known;
        // A system answers an unknown family with a substitute.
        var match = SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold);
        return ByFamily[family] = match?.FamilyName == family ? new Typeface(match) : null;
    }
}
