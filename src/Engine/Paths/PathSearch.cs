namespace Leasehold.Engine;

/// <summary>
/// A* over one grid, then straightened by line of sight. Distances are the lattice's, which are true floor
/// distances however the floor is projected. The buffers are kept, so a search allocates nothing once warm.
/// </summary>
sealed class PathSearch(WalkGrid grid)
{
    const float Diagonal = 1.41421356f;

    /// <summary>How far a short cut stays from a corner, and a walk's end from a blocked cell, in cells.</summary>
    const float Clearance = 0.3f;

    const int None = -1;

    readonly Visit[] _visits = new Visit[grid.Width * grid.Height];
    readonly PriorityQueue<int, float> _frontier = new();
    readonly List<Vector2> _route = [];
    int _generation;

    /// <summary>What a search knows of a cell. It holds only while its generation is the current one.</summary>
    record struct Visit(int Generation, int Parent, float Cost, bool Settled);

    public bool Find(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (NearestWalkable(from) is not { } start)
        {
            path.Add(from);
            return false;
        }

        // Aiming at a cell that can be stood on spares a flood of the whole floor for a target inside a wall.
        var target = grid.ToLattice(to);
        var last = Explore(start, NearestWalkable(to) ?? start, target);
        var reached = CellOf(last) == grid.CellAt(to);

        _route.Clear();
        _route.Add(reached ? target : NearestPointIn(CellOf(last), target));
        for (var index = last; index != None; index = _visits[index].Parent)
            _route.Add(Centre(CellOf(index)));
        _route.Add(grid.ToLattice(from));
        _route.Reverse();

        Straighten(path);
        if (reached)
            path[^1] = to;
        return reached;
    }

    /// <returns>The goal's index, or that of the reachable cell nearest to <paramref name="target"/>.</returns>
    int Explore(Cell start, Cell goal, Vector2 target)
    {
        _generation++;
        _frontier.Clear();
        var nearest = IndexOf(start);
        var nearestDistance = float.MaxValue;
        _visits[nearest] = new(_generation, None, 0, false);
        _frontier.Enqueue(nearest, 0);

        var (width, height, goalIndex) = (grid.Width, grid.Height, IndexOf(goal));
        while (_frontier.TryDequeue(out var index, out _))
        {
            ref var visit = ref _visits[index];
            if (visit.Settled)
                continue;
            visit.Settled = true;
            if (index == goalIndex)
                return index;

            var y = index / width;
            var x = index - y * width;
            var distance = Vector2.DistanceSquared(new(x + 0.5f, y + 0.5f), target);
            if (distance < nearestDistance)
                (nearest, nearestDistance) = (index, distance);

            // The neighbours row by row, in the order that they were always offered in: it decides between equal ways.
            var (left, right) = (x > 0, x < width - 1);
            if (y > 0)
                RelaxRow(index, -width, x, y - 1, left, right, visit.Cost, goal);
            if (left)
                Relax(index, index - 1, 0, x - 1, y, visit.Cost, goal);
            if (right)
                Relax(index, index + 1, 0, x + 1, y, visit.Cost, goal);
            if (y < height - 1)
                RelaxRow(index, width, x, y + 1, left, right, visit.Cost, goal);
        }

        return nearest;
    }

    /// <summary>Offers the three cells of the row above or below a settled cell a way in from it.</summary>
    void RelaxRow(int from, int rowStep, int x, int y, bool left, bool right, float fromCost, Cell goal)
    {
        var above = from + rowStep;
        if (left)
            Relax(from, above - 1, rowStep, x - 1, y, fromCost, goal);
        Relax(from, above, 0, x, y, fromCost, goal);
        if (right)
            Relax(from, above + 1, rowStep, x + 1, y, fromCost, goal);
    }

    /// <summary>Offers cell <paramref name="to"/>, at (<paramref name="x"/>, <paramref name="y"/>), a way in.</summary>
    /// <param name="rowStep">For a diagonal step, the offset from <paramref name="from"/> to the next row; else 0.</param>
    void Relax(int from, int to, int rowStep, int x, int y, float fromCost, Cell goal)
    {
        var costs = grid.Costs;
        float step = costs[to];
        if (step == WalkGrid.Blocked)
            return;
        if (rowStep != 0)
        {
            // A diagonal step brushes both of the cells beside it.
            var (one, other) = (costs[from + rowStep], costs[to - rowStep]);
            if (one == WalkGrid.Blocked || other == WalkGrid.Blocked)
                return;
            step = MathF.Max(step, Math.Max(one, other)) * Diagonal;
        }

        var cost = fromCost + step;
        ref var visit = ref _visits[to];
        if (visit.Generation == _generation && (visit.Settled || visit.Cost <= cost))
            return;
        visit = new(_generation, from, cost, false);

        var (across, along) = (Math.Abs(goal.X - x), Math.Abs(goal.Y - y));
        _frontier.Enqueue(to, cost + Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along));
    }

    /// <summary>Keeps only those points of the route that cannot be skipped.</summary>
    void Straighten(List<Vector2> path)
    {
        var anchor = _route[0];
        for (var i = 1; i < _route.Count - 1; i++)
        {
            if (IsClear(anchor, _route[i + 1]))
                continue;
            anchor = _route[i];
            path.Add(grid.ToWorld(anchor));
        }

        path.Add(grid.ToWorld(_route[^1]));
    }

    /// <summary>
    /// Whether a line, and a margin on each side of it, crosses only open floor between its end cells.
    /// </summary>
    bool IsClear(Vector2 from, Vector2 to)
    {
        var (first, last) = (Floor(from), Floor(to));
        if (first == last)
            return true;

        var length = Vector2.Distance(from, to);
        var direction = (to - from) / length;
        var side = new Vector2(-direction.Y, direction.X) * Clearance;
        for (var travelled = Clearance; travelled < length + Clearance; travelled += Clearance)
        {
            var point = from + direction * MathF.Min(travelled, length);
            var cell = Floor(point);
            if (cell != first && cell != last && !(Passes(point) && Passes(point + side) && Passes(point - side)))
                return false;
        }

        // Two cells that touch only at a corner leave no sample between them.
        return Math.Abs(first.X - last.X) != 1 || Math.Abs(first.Y - last.Y) != 1
            || (grid[first.X, last.Y] == WalkGrid.Open && grid[last.X, first.Y] == WalkGrid.Open);

        bool Passes(Vector2 point) => Floor(point) is var at && (grid[at] == WalkGrid.Open || at == first || at == last);
    }

    /// <summary>
    /// The cell under a point, or else the nearest that is not blocked, looked for in widening rings.
    /// </summary>
    Cell? NearestWalkable(Vector2 world)
    {
        var point = Vector2.Clamp(grid.ToLattice(world), Vector2.Zero, new(grid.Width, grid.Height));
        var middle = Floor(point);
        if (grid[middle] != WalkGrid.Blocked)
            return middle;

        Cell? nearest = null;
        var nearestDistance = float.MaxValue;
        for (var ring = 1; ring <= Math.Max(grid.Width, grid.Height) && ring - 1 < nearestDistance; ring++)
            for (var dy = -ring; dy <= ring; dy++)
                for (var dx = -ring; dx <= ring; dx += Math.Abs(dy) == ring ? 1 : 2 * ring)
                {
                    var cell = new Cell(middle.X + dx, middle.Y + dy);
                    var distance = Vector2.Distance(Centre(cell), point);
                    if (grid[cell] != WalkGrid.Blocked && distance < nearestDistance)
                        (nearest, nearestDistance) = (cell, distance);
                }

        return nearest;
    }

    static Vector2 NearestPointIn(Cell cell, Vector2 point) =>
        Vector2.Clamp(point, Centre(cell) - new Vector2(0.5f - Clearance), Centre(cell) + new Vector2(0.5f - Clearance));

    static Vector2 Centre(Cell cell) => new(cell.X + 0.5f, cell.Y + 0.5f);

    static Cell Floor(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));

    int IndexOf(Cell cell) => cell.Y * grid.Width + cell.X;

    Cell CellOf(int index) => new(index % grid.Width, index / grid.Width);
}
