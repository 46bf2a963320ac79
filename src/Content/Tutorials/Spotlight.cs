namespace Leasehold.Content;

/// <summary>The dim layer, which leaves the tap hole clear.</summary>
sealed class Spotlight(TapHole hole) : Image
{
    protected override void PaintFace(Painter painter, Rect rect)
    {
        var (size, corner) = hole.Lit(hole.Node.Size);
        painter.PushClip(Rect.Around(hole.Node.LocalPosition, size * hole.Node.Scale), corner * hole.Node.Scale.X, outside: true);
        base.PaintFace(painter, rect);
        painter.PopClip();
    }
}
