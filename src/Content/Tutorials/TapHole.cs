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

    /// <summary>The share of the ring's sprite, across its middle, that is stretched along a pill.</summary>
    const float MiddleLine = 0.01f;

    /// <summary>How far the light reaches under the ring or the frame, so that no dim shows between them.</summary>
    const float UnderRim = 3;

    /// <summary>The part of the screen that the dim layer leaves clear round a hole of this size; none for a closed hole.</summary>
    public (Vector2 Size, float Corner) Lit(Vector2 size)
    {
        if (size.X <= 0 || size.Y <= 0)
            return default;
        var lit = size + new Vector2(2 * ((Slice > 0 ? FrameGap : RingGap) + UnderRim));
        return (lit, Slice > 0 ? FrameCorner + UnderRim : Math.Min(lit.X, lit.Y) / 2);
    }

    /// <summary>
    /// Where the ring or the frame of a hole over that rectangle is drawn. A round hole longer one way than the other has
    /// a pill for its ring, as thick as the ring round a circle as wide as the pill.
    /// </summary>
    public Rect Around(Rect rect)
    {
        if (Slice > 0)
            return rect.Inflated(FrameGap + FrameRim);
        var ring = Rect.Around(rect.Center, (rect.Size + new Vector2(2 * RingGap)) / RingInside);
        if (rect.Width == rect.Height)
            return ring;
        var rim = (Math.Min(ring.Width, ring.Height) - Math.Min(rect.Width, rect.Height)) / 2;
        return rect.Inflated(rim);
    }

    protected override void PaintFace(Painter painter, Rect rect)
    {
        var ring = Around(rect);
        if (Slice > 0 || ring.Width == ring.Height || Sprite is not { } sprite)
        {
            base.PaintFace(painter, ring);
            return;
        }

        // The ring's two halves are the pill's ends, and the line across its middle is stretched between them.
        var (across, along) = ring.Width > ring.Height ? (Vector2.UnitY, Vector2.UnitX) : (Vector2.UnitX, Vector2.UnitY);
        var (end, length) = (Vector2.Dot(ring.Size, across), Vector2.Dot(ring.Size, along));
        var scale = end / sprite.Size.X;
        Part(0, 0.5f, 0, end / 2);
        Part(0.5f - MiddleLine / 2, MiddleLine, end / 2, length - end);
        Part(0.5f, 0.5f, length - end / 2, end / 2);

        void Part(float from, float share, float at, float span) => painter.SpritePart(
            sprite,
            new Rect(along * from, across + along * share),
            new Rect(ring.Min + along * at, across * end + along * span),
            Color,
            scale);
    }
}
