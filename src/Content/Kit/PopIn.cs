namespace Leasehold.Content;

/// <summary>Springs its node up from nothing each time it is shown; in a list, each a little after the one before.</summary>
public sealed class PopIn(float stagger = 0) : Component
{
    const float Seconds = 0.3f;

    Vector2 _rest;

    protected override void OnCreate() => _rest = Node.Scale;

    protected override void OnEnable()
    {
        Node.StopTweens();
        Node.Scaled(0).TweenScale(_rest, Seconds).Eased(Ease.OutBack).Delayed(stagger * Node.SiblingIndex);
    }
}
