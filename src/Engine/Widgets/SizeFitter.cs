namespace Leasehold.Engine;

/// <summary>Sizes its node to the text, stack or grid on it.</summary>
public sealed class SizeFitter : Layout
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>A fitted width stops here, and text wraps or shrinks from then on.</summary>
    public float MaxWidth { get; set; } = float.MaxValue;

    protected override void Apply()
    {
        var group = Node.IgnoresLayout ? null : Node.Parent?.Get<LayoutGroup>();
        var fitsWidth = FitsWidth && group?.Sizes(Node, Axis.Horizontal) != true;
        var fitsHeight = FitsHeight && group?.Sizes(Node, Axis.Vertical) != true;
        // With a fixed height a long text shrinks, so it needs all of MaxWidth and not just that of its wrapped lines.
        var room = !fitsWidth ? Node.Size.X : fitsHeight ? MaxWidth : float.MaxValue;
        if (Get<IMeasurable>()?.Measure(room) is { } wanted)
            Node.Size = new(fitsWidth ? Math.Min(wanted.X, MaxWidth) : Node.Size.X, fitsHeight ? wanted.Y : Node.Size.Y);
    }
}
