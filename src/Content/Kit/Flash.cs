namespace Leasehold.Content;

/// <summary>Swells and fades its graphic once each time it is shown.</summary>
public sealed class Flash(float seconds = 0.6f) : Component
{
    protected override void OnEnable()
    {
        var graphic = Require<Graphic>();
        (Node.Scale, graphic.Alpha) = (new(0.2f), 1);
        Node.TweenScale(1.2f, seconds);
        graphic.TweenAlpha(0, seconds).Eased(Ease.InQuad);
    }
}
