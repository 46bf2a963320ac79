namespace Leasehold.Engine;

/// <summary>How an image shows its fill amount.</summary>
public enum FillKind
{
    /// <summary>From the left.</summary>
    Horizontal,
    /// <summary>From the bottom.</summary>
    Vertical,
    /// <summary>Clockwise from the top.</summary>
    Radial,
}
