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
        if (Get<IMeasurable>()?.Measure(FitsWidth ? MaxWidth : Node.Size.X) is { } wanted)
            Node.Size = new(FitsWidth ? Math.Min(wanted.X, MaxWidth) : Node.Size.X, FitsHeight ? wanted.Y : Node.Size.Y);
    }
}
