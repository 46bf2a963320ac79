namespace Leasehold.Engine;

/// <summary>Shows a value from 0 to 1 by stretching a fill across its parent.</summary>
public sealed class Slider(Node fill) : Component
{
    public float Value
    {
        get => fill.AnchorMax.X;
        set => fill.AnchorMax = new(float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1), 1);
    }
}
