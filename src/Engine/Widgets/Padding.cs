/*
 * Insets a rectangle by four edge widths.
 */
namespace Leasehold.Engine;

public readonly record struct Padding(float Left, float Top, float Right, float Bottom)
{
    public Padding(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Padding(float all) => new(all, all);

    /// <summary>
    /// Y points up, so the lower left corner moves by Left and Bottom.
    /// </summary>
    public Rect Inside(Rect rect) => new(rect.Min + new Vector2(Left, Bottom), rect.Size - Total);
}
