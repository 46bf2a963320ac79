namespace Leasehold.Engine;

/// <summary>
/// Walks its object along paths of the current <see cref="WalkArea"/>, or in straight lines where there is none. The
/// search waits for the mover's next frame, so requests made back to back cost one search and report one arrival.
/// </summary>
public class Mover : Component
{
    readonly List<Vector2> _path = [];
    Vector2? _destination;
    int _nextCorner;
    bool _needsPath;

    /// <summary>World units a second.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>
    /// Where the mover is heading; a new value sets it off. One that cannot be reached is approached.
    /// </summary>
    public Vector2 Destination
    {
        get => _destination ?? Node.Position;
        set
        {
            if (_destination == value)
                return;
            _destination = value;
            SearchPath();
        }
    }

    public Vector2 CurrentVelocity { get; private set; }

    /// <summary>False from a request until the end of its path.</summary>
    public bool HasArrived { get; private set; } = true;

    /// <summary>Sets off for the destination again, from wherever the object now is.</summary>
    public void SearchPath() => (_needsPath, HasArrived) = (true, false);

    /// <summary>Stops on the spot without reporting an arrival.</summary>
    public void Halt() => (_destination, _needsPath, HasArrived, CurrentVelocity) = (null, false, true, Vector2.Zero);

    protected virtual void OnArrived()
    {
    }

    protected internal override void OnFrame()
    {
        if (HasArrived)
            return;
        if (_needsPath)
            Plan();

        var position = Node.Position;
        for (var stride = Speed * Clock.Delta; _nextCorner < _path.Count; _nextCorner++)
        {
            var leg = _path[_nextCorner] - position;
            var length = leg.Length();
            if (length > stride)
            {
                CurrentVelocity = leg / length * Speed;
                Node.Position = position + leg / length * stride;
                return;
            }

            stride -= length;
            position = _path[_nextCorner];
        }

        Node.Position = position;
        (HasArrived, CurrentVelocity) = (true, Vector2.Zero);
        OnArrived();
    }

    void Plan()
    {
        (_needsPath, _nextCorner) = (false, 0);
        if (WalkArea.Current is { } area)
        {
            area.Grid.FindPath(Node.Position, Destination, _path);
            return;
        }

        _path.Clear();
        _path.Add(Destination);
    }
}
