namespace Leasehold.Content;

/// <summary>
/// The tap hole. Its rectangle is the hole itself, and its ring or frame is drawn round the outside of it, so that
/// whatever the hole holds is seen whole.
/// </summary>
public sealed class TapHole : Image
{
    /// <summary>Where the inside of the ring lies on its sprite, as a share of the sprite's width.</summary>
    const float RingInside = 239f / 260;

    /// <summary>The width of the frame's sprite outside its opening, and the rounding of that opening's corners.</summary>
    const float FrameRim = 13.5f, FrameCorner = 23.5f;

    /// <summary>
    /// Between the hole and its frame: the least that keeps the frame's rounded corners off the hole's. A ring needs
    /// less, and stays on the screen round a button at its bottom edge.
    /// </summary>
    const float FrameGap = 7, RingGap = 2;

    /// <summary>How far the light reaches under the ring or the frame, so that no dim shows between them.</summary>
    const float UnderRim = 3;

    /// <summary>The part of the screen that the dim layer leaves clear round a hole of this size; none for a closed hole.</summary>
    public (Vector2 Size, float Corner) Lit(Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0)
            return default;
        var lit = size + new Vector2(2 * ((Slice > 0 ? FrameGap : RingGap) + UnderRim));
        return (lit, Slice > 0 ? FrameCorner + UnderRim : lit.X / 2);
    }

    /// <summary>Where the ring or the frame of a hole over that rectangle is drawn.</summary>
    public Rect Around(Rect rect) =>
        Slice > 0 ? rect.Inflated(FrameGap + FrameRim) : Rect.Around(rect.Center, (rect.Size + new Vector2(2 * RingGap)) / RingInside);

    protected override void PaintFace(Painter painter, Rect rect) => base.PaintFace(painter, Around(rect));
}
