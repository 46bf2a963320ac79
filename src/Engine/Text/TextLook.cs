namespace Leasehold.Engine;

/// <summary>
/// What a label's glyphs are rasterised by, besides its font: the size, the outline, the colour, whose lightness tunes
/// how the edges are smoothed, and the pose. Opacity plays no part. The rasteriser keeps a glyph for the top three bits
/// of each channel of a colour, not for the colour itself, so colours that differ only below them, such as a white and
/// a near white, are one look, which the worker draws in the darkest of them.
/// </summary>
readonly record struct TextLook
{
    /// <summary>The bits of a channel that the rasteriser keeps a glyph for.</summary>
    const int KeptBits = 0xe0;

    /// <param name="pose">
    /// The transform to the world, less its translation, of a label turned or scaled away from the rest of the interface,
    /// such as one on a wheel; null for one drawn as the interface is.
    /// </param>
    /// <param name="isInPixels">
    /// Whether the pose is the transform that the glyphs are drawn with, less its translation, rather than one to the
    /// world: that of a picture of a label's text in the atlas's pixels.
    /// </param>
    public TextLook(float size, TextStyle style, Color color, Matrix3x2? pose = null, bool isInPixels = false) =>
        (Size, Style, Color, Pose, IsInPixels) =
            (size, style.Outline > 0 ? style with { OutlineColor = Kept(style.OutlineColor) } : style, Kept(color), pose, isInPixels);

    public float Size { get; }

    public TextStyle Style { get; init; }

    public Color Color { get; }

    public Matrix3x2? Pose { get; }

    public bool IsInPixels { get; }

    static Color Kept(Color color)
    {
        var skia = color.ToSkia();
        return new((skia.Red & KeptBits) / 255f, (skia.Green & KeptBits) / 255f, (skia.Blue & KeptBits) / 255f);
    }
}
