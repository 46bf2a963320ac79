namespace Leasehold.Game.Tests;

/// <summary>Each language in a class of its own, as the classes run side by side and a tour takes minutes.</summary>
public sealed class EnglishGlyphsAheadTests
{
    [Fact]
    public void EveryViewFindsTheGlyphsOfItsTextDrawnAhead() => GlyphsAhead.Tour("English");
}

public sealed class ChineseGlyphsAheadTests
{
    [Fact]
    public void EveryViewFindsTheGlyphsOfItsTextDrawnAhead() => GlyphsAhead.Tour("ChineseSimplified");
}

public sealed class ThaiGlyphsAheadTests
{
    [Fact]
    public void EveryViewFindsTheGlyphsOfItsTextDrawnAhead() => GlyphsAhead.Tour("Thai");
}

static class GlyphsAhead
{
    /// <summary>
    /// Opens every view and popup, with a full building, in a Latin language, a Chinese one and Thai: no frame may
    /// rasterise a glyph, as the glyph cache's worker draws them all ahead. The tour runs in a process of its own, since
    /// the rasteriser counts the glyphs of every test that draws text at the same time.
    /// </summary>
    public static void Tour(string language)
    {
        var (exit, output, errors) = Command.Run(Command.Dev, "glyphs", "--language", language);
        Assert.True(exit == 0, $"{errors}\n{output}");
    }
}
