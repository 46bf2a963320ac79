namespace Leasehold.Content;

/// <summary>Makes its node breathe for as long as it is shown, to draw the eye.</summary>
public sealed class Pulsing(float swell = 0.12f) : Component
{
    const float Seconds = 1.1f;

    float _phase;

    protected override void OnFrame()
    {
        _phase = (_phase + Clock.Delta / Seconds) % 1;
        Node.Scale = new(1 + swell * MathF.Sin(MathF.Tau * _phase));
    }
}
