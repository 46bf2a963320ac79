namespace Leasehold.Content;

/// <summary>Sways its node gently about the place where it starts.</summary>
public sealed class Drifting(Vector2 reach, float seconds) : Component
{
    protected override void OnStart() =>
        Node.TweenAnchoredPosition(Node.AnchoredPosition + reach, seconds).Eased(Ease.InOutSine).Looped(kind: LoopKind.BackAndForth);
}
