namespace Leasehold.Engine;

/// <summary>
/// Walks its object along paths of the current <see cref="WalkArea"/>, or in straight lines where there is none. The
/// walk sets off in the mover's next frame, so requests made back to back report one arrival. It is searched for on a
/// worker meanwhile, because a long search held up the frame by milliseconds: so a mover that stands still sets off in
/// the frame after the one that asked, whose drawing leaves the worker time enough.
/// </summary>
public class Mover : Component
{
    readonly List<Vector2> _path = [];
    PathOrder? _order;
    Vector2? _destination;
    int _nextCorner;
    bool _needsPath, _hasWaited;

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
    public void SearchPath()
    {
        (_needsPath, HasArrived) = (true, false);
        if (WalkArea.Current is { Grid: var grid } && _order?.IsFor(grid, Node.Position, Destination) != true)
            _order = new(grid, Node.Position, Destination);
    }

    /// <summary>Stops on the spot without reporting an arrival.</summary>
    public void Halt() =>
        (_destination, _needsPath, HasArrived, CurrentVelocity, _order) = (null, false, true, Vector2.Zero, null);

    protected virtual void OnArrived()
    {
    }

    protected internal override void OnFrame()
    {
        if (HasArrived)
            return;
        if (_needsPath)
        {
            // One already on its way turns at once rather than halt; one asked anew in every frame waits only once.
            if (_order?.MadeIn == Clock.Frame && CurrentVelocity == Vector2.Zero && !_hasWaited)
            {
                _hasWaited = true;
                return;
            }
            Plan();
        }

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
        var order = _order;
        (_needsPath, _hasWaited, _nextCorner, _order) = (false, false, 0, null);
        if (WalkArea.Current is { Grid: var grid })
        {
            if (order is null)
                grid.FindPath(Node.Position, Destination, _path);
            else
                order.Take(grid, Node.Position, Destination, _path);
            return;
        }

        _path.Clear();
        _path.Add(Destination);
    }
}
