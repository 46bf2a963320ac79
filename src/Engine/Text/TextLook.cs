namespace Leasehold.Engine;

/// <summary>
/// What a label's glyphs are rasterised by, besides its font: the size, the outline, and the colour, whose lightness
/// tunes how the edges are smoothed. Opacity plays no part.
/// </summary>
/// <param name="Pose">
/// The transform to the world, less its translation, of a label turned or scaled away from the rest of the interface,
/// such as one on a wheel; null for one drawn as the interface is.
/// </param>
readonly record struct TextLook(float Size, TextStyle Style, Color Color, Matrix3x2? Pose = null);
