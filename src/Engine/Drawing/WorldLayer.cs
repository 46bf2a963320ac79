namespace Leasehold.Engine;

/// <summary>The layers of the world, from the bottom up.</summary>
public enum WorldLayer
{
    Ground,
    Floor,
    Standing,
    /// <summary>Darkens and lights what lies below it.</summary>
    Light,
    /// <summary>Bubbles and floats, which the night leaves alone.</summary>
    Overlay,
}
