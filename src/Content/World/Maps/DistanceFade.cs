namespace Leasehold.Content;

/// <summary>
/// Fades a vehicle out toward the ends of its run. Every run takes the same short time, so ends beyond the camera's
/// bounds would make it far too fast, and without the fade it would be seen waiting in the road.
/// </summary>
sealed class DistanceFade(Vector2 stop, float reach) : Component
{
    const float FadeLength = 4;

    AlphaGroup _group = null!;

    protected override void OnCreate() => _group = GetOrAttach<AlphaGroup>();

    protected override void OnLateFrame() => _group.Alpha = Math.Clamp((reach - Vector2.Distance(Node.Position, stop)) / FadeLength, 0, 1);
}
