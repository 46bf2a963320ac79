namespace Leasehold.Game;

/// <summary>A vehicle. Every run is a straight line and takes the same time.</summary>
public class CarBase : Component
{
    const float RunSeconds = 2;

    public Rig figureAnimation = null!;
    public AnimName currAnim;

    public readonly record struct AnimName(string animMove, string animIdle, string animOpenDoorL, string animOpenDoorR);

    public AnimName GetCurrAnim() => currAnim;

    /// <summary>Drives to <paramref name="end"/>, runs the callback and then loops <paramref name="anim"/>.</summary>
    public virtual void SetBusTo(Vector2 end, Action? callback, string anim)
    {
        SetFigureAnimation(currAnim.animMove, true);
        Node.TweenPosition(end, RunSeconds).Eased(Ease.Linear).OnComplete(() =>
        {
            callback?.Invoke();
            SetFigureAnimation(anim, true);
        });
    }

    public virtual void SetBusTo(Vector2 start, Vector2 end, Action? callback, string anim)
    {
        Node.Position = start;
        SetBusTo(end, callback, anim);
    }

    public virtual void SetFigureAnimation(string name, bool loops) => figureAnimation.Play(name, loops);
}
