namespace Leasehold.Engine;

/// <summary>Content that knows how much room it wants.</summary>
public interface IMeasurable
{
    /// <summary>The size wanted when at most this wide.</summary>
    Vector2 Measure(float width);
}
