namespace Leasehold.Engine;

/// <summary>
/// What a label's glyphs are rasterised by, besides its font: the size, the outline, and the colour, whose lightness
/// tunes how the edges are smoothed. Opacity plays no part.
/// </summary>
readonly record struct TextLook(float Size, TextStyle Style, Color Color);
