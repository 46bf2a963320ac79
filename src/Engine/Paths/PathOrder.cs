namespace Leasehold.Engine;

/// <summary>
/// A walk searched for on a worker, from the moment that it is asked for until the frame that sets off on it. Taken
/// from the same place to the same point on an unchanged grid, it is the walk that a search on the spot would find, so
/// the game goes the same way however fast the worker was; otherwise it is searched for again on the spot.
/// </summary>
sealed class PathOrder
{
    readonly WalkGrid _grid;
    readonly Vector2 _from, _to;
    readonly int _version;
    readonly List<Vector2> _found = [];
    readonly Task<bool> _search;

    public PathOrder(WalkGrid grid, Vector2 from, Vector2 to)
    {
        (_grid, _version, _from, _to, MadeIn) = (grid, grid.Version, from, to, Clock.Frame);
        _search = Task.Run(() => grid.SearchOnWorker(from, to, _found));
    }

    public long MadeIn { get; }

    public bool IsFor(WalkGrid grid, Vector2 from, Vector2 to) =>
        grid == _grid && grid.Version == _version && from == _from && to == _to;

    /// <summary>Replaces the contents of <paramref name="path"/> as <see cref="WalkGrid.FindPath"/> does.</summary>
    public bool Take(WalkGrid grid, Vector2 from, Vector2 to, List<Vector2> path)
    {
        if (!IsFor(grid, from, to))
            return grid.FindPath(from, to, path);
        var reached = _search.GetAwaiter().GetResult();
        path.Clear();
        path.AddRange(_found);
        return reached;
    }
}
