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
        if (Get<IMeasurable>()?.Measure(fitsWidth ? MaxWidth : Node.Size.X) is { } wanted)
            Node.Size = new(fitsWidth ? Math.Min(wanted.X, MaxWidth) : Node.Size.X, fitsHeight ? wanted.Y : Node.Size.Y);
    }
}
