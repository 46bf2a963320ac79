namespace Leasehold.Content;

/// <summary>The dim layer, which leaves the tap hole clear.</summary>
sealed class Spotlight(Image hole) : Image
{
    /// <summary>Keeps the edge of the light under the hole's ring.</summary>
    const float Inset = 6, BoxRadius = 30;

    protected override void PaintFace(Painter painter, Rect rect)
    {
        var size = Vector2.Max(hole.Node.Size * hole.Node.Scale - new Vector2(2 * Inset), Vector2.Zero);
        painter.PushClip(Rect.Around(hole.Node.LocalPosition, size), hole.Slice > 0 ? BoxRadius : size.X / 2, outside: true);
        base.PaintFace(painter, rect);
        painter.PopClip();
    }
}
