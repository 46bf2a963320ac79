namespace Leasehold.Engine;

/// <summary>A direction on the screen; its value is its index in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
