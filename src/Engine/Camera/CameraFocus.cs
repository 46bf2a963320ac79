namespace Leasehold.Engine;

/// <summary>Glides the <see cref="PanZoom"/> on its node onto a target, without zooming.</summary>
public sealed class CameraFocus : Component
{
    public float Seconds { get; set; } = 0.5f;

    /// <summary>Runs at the end of every move.</summary>
    public Action? Arrived { get; set; }

    /// <summary>Takes over from any move under way.</summary>
    public void MoveTo(Node target)
    {
        Require<PanZoom>().Halt();
        Node.StopTweens();
        Node.TweenPosition(target.Position, Seconds).Eased(Ease.InOutSine).OnComplete(() => Arrived?.Invoke());
    }
}
