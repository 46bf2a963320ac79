namespace Leasehold.Engine;

/// <summary>A rounded slab in the graphic's colour, with an optional border, darker lip and gloss.</summary>
public sealed class Plate : Image
{
    /// <summary>Multiplies the face's colour to give the lip's.</summary>
    static readonly Color LipShade = new(0.72f, 0.7f, 0.8f);

    public float Border { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>Leaves the face out, so that the border frames what lies behind.</summary>
    public bool IsHollow { get; set; }

    /// <summary>The height of the edge that shows below the face.</summary>
    public float Lip { get; set; }

    /// <summary>The opacity of the highlight on the upper half.</summary>
    public float Gloss { get; set; }

    protected override void PaintFace(Painter painter, Rect rect)
    {
        if (Lip > 0)
        {
            var foot = rect with { Size = new(rect.Width, Math.Min(rect.Height, 2 * CornerRadius + Lip)) };
            painter.Rectangle(foot, Color * LipShade, CornerRadius);
            rect = Rect.Between(rect.Min + new Vector2(0, Lip), rect.Max);
        }
        if (!IsHollow)
            base.PaintFace(painter, rect);
        if (Border > 0)
            painter.Rectangle(rect.Inflated(-Border / 2), BorderColor.Faded(Alpha), CornerRadius - Border / 2, Border);
        if (Gloss > 0)
        {
            var inset = Math.Min(8, rect.Height / 8);
            var upper = new Rect(rect.Min.X + inset, rect.Center.Y, rect.Width - 2 * inset, rect.Height / 2 - inset);
            painter.Rectangle(upper, Color.White.WithAlpha(Gloss * Alpha), CornerRadius - inset);
        }
    }
}
