namespace Leasehold.Engine;

/// <summary>Glides the <see cref="PanZoom"/> on its node onto a target, without zooming.</summary>
public sealed class CameraFocus : Component
{
    Tween? _move;
    Vector2 _destination;

    public float Seconds { get; set; } = 0.5f;

    /// <summary>Runs at the end of every move.</summary>
    public Action? Arrived { get; set; }

    /// <summary>
    /// Where the node is gliding to, as near the target as the bounds let the view come, or where it stands when it is
    /// not moving.
    /// </summary>
    public Vector2 Destination => _move is { IsAlive: true } ? Require<PanZoom>().Confine(_destination) : Node.Position;

    /// <summary>Takes over from any move under way.</summary>
    public void MoveTo(Node target)
    {
        Require<PanZoom>().Halt();
        Node.StopTweens();
        _destination = target.Position;
        _move = Node.TweenPosition(target.Position, Seconds).Eased(Ease.InOutSine).OnComplete(() => Arrived?.Invoke());
    }
}
