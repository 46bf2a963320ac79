namespace Leasehold.Engine;

/// <summary>Glyphs and their offsets (y down) for a font size of 1.</summary>
sealed record ShapedWord(Typeface Typeface, ushort[] Glyphs, Vector2[] Offsets, float Width);
