namespace Leasehold.Engine;

/// <summary>Something that a <see cref="LightMap"/> lights the world with, for as long as it is enabled.</summary>
public abstract class Light : Component
{
    private protected Light() { }

    public Color Color { get; set; } = Color.White;

    /// <summary>From 0 to 1.</summary>
    public float Intensity { get; set; } = 1;
}
