namespace Leasehold.Engine;

/// <summary>Cuts the node's children off at its rectangle, for drawing and for the pointer.</summary>
public sealed class Clip : Component
{
    public float CornerRadius { get; set; }
}
