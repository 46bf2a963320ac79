namespace Leasehold.Game.AI;

/// <summary>A character's mover, with a callback for the end of each walk.</summary>
public sealed class AStarAgent : Mover
{
    Action? _onReachedHandle;

    public float MaxSpeed
    {
        get => Speed;
        set => Speed = value;
    }

    /// <summary>Walks to <paramref name="end"/>. The callback replaces that of any walk under way.</summary>
    public void StartPath(Vector2 end, Action? onReached)
    {
        _onReachedHandle = onReached;
        Destination = end;
        SearchPath();
    }

    public void FollowStartPath(Vector2 end) => Destination = end;

    public bool IsReachedEndOfPath() => HasArrived;

    public Vector2 Velocity() => CurrentVelocity;

    public void SetSpeed(float speed) => Speed = speed;

    public float GetSpeed() => Speed;

    protected override void OnArrived()
    {
        // Cleared first, because the callback may start the next walk.
        var onReached = _onReachedHandle;
        _onReachedHandle = null;
        onReached?.Invoke();
    }
}
