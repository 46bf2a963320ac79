namespace Leasehold.Content;

/// <summary>
/// The dim layer, which leaves the tap hole clear. A hole that closes as the dim fades out stays clear until the dim is
/// gone: the dim came back whole over what the hole showed and only then faded, so the close of a dialog that the hole
/// left undimmed darkened the screen for a moment before it lightened.
/// </summary>
sealed class Spotlight(TapHole hole) : Image
{
    /// <summary>What the last open hole left clear, while the dim fades after it has closed.</summary>
    (Rect Lit, float Corner)? _closed;

    /// <summary>The dim's alpha when it was last drawn, and the frame that drew it.</summary>
    (float Alpha, long Frame) _drawn;

    protected override void PaintFace(Painter painter, Rect rect)
    {
        var (size, corner) = hole.Lit(hole.Node.Size);
        var scale = hole.Node.Scale;
        var isFading = _drawn.Frame == Clock.Frame - 1 && Color.A < _drawn.Alpha;
        if (size != default)
            _closed = (Rect.Around(hole.Node.LocalPosition, size * scale), corner * scale.X);
        else if (!isFading)
            _closed = null;
        _drawn = (Color.A, Clock.Frame);

        var (lit, litCorner) = _closed ?? (Rect.Around(hole.Node.LocalPosition, default), 0);
        painter.PushClip(lit, litCorner, outside: true);
        base.PaintFace(painter, rect);
        painter.PopClip();
    }
}
