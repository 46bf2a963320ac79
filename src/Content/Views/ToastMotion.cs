namespace Leasehold.Content;

/// <summary>Pops a toast in, lets it drift up while it is read, and fades it out.</summary>
sealed class ToastMotion(Action ended) : Component
{
    /// <summary>How far it rises as it fades out, in frame pixels.</summary>
    public const float Rise = 90;

    protected override void OnCreate()
    {
        Node.Scale = new(0.7f);
        new TweenSequence(this)
            .Append(Node.TweenScale(1, 0.2f).Eased(Ease.OutBack))
            .AppendInterval(1.3f)
            .Append(Node.TweenLocalY(Node.LocalPosition.Y + Rise, 0.5f).Eased(Ease.InQuad))
            .Join(Require<AlphaGroup>().TweenAlpha(0, 0.5f).Eased(Ease.InQuad))
            .OnComplete(ended);
    }
}
