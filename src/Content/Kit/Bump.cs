/*
 * Compares the watched value with the last one seen each frame and, on a change, restarts a half
 * sine wave on the node's scale.
 */
namespace Leasehold.Content;

/// <summary>Swells its node for a moment whenever what it watches changes.</summary>
public sealed class Bump<T>(Func<T> watch, float swell) : Component
{
    const float Seconds = 0.24f;

    T? _seen;
    float _left;

    protected override void OnStart() => _seen = watch();

    protected override void OnFrame()
    {
        if (watch() is var now && !EqualityComparer<T>.Default.Equals(now, _seen))
            (_seen, _left) = (now, Seconds);
        if (_left <= 0)
            return;
        // Stopping at exactly 0 brings the scale back to 1.
        _left = Math.Max(0, _left - Clock.Delta);
        Node.Scale = new(1 + swell * MathF.Sin(MathF.PI * _left / Seconds));
    }
}
