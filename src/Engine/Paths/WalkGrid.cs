namespace Leasehold.Engine;

/// <summary>
/// Where characters may walk: cells on an affine lattice, so the same grid serves a square or an isometric floor.
/// Cell (x, y) covers the lattice points from (x, y) to (x + 1, y + 1). Every cell starts blocked.
/// </summary>
public sealed class WalkGrid
{
    public const byte Blocked = 0;

    /// <summary>
    /// The cost of open floor. Dearer cells are crossed only when the way round is longer by as much.
    /// </summary>
    public const byte Open = 1;

    readonly byte[] _costs;
    readonly Matrix3x2 _toWorld;
    readonly Matrix3x2 _toLattice;
    PathSearch? _search;

    /// <param name="origin">The world position of the outer corner of cell (0, 0).</param>
    /// <param name="stepX">The world offset from one column to the next.</param>
    /// <param name="stepY">The world offset from one row to the next.</param>
    public WalkGrid(int width, int height, Vector2 origin, Vector2 stepX, Vector2 stepY)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _toWorld = new(stepX.X, stepX.Y, stepY.X, stepY.Y, origin.X, origin.Y);
        if (!Matrix3x2.Invert(_toWorld, out _toLattice))
            throw new ArgumentException("The two steps of a grid must not be parallel.", nameof(stepY));
        Width = width;
        Height = height;
        _costs = new byte[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>What crossing a cell costs. Cells beyond the edge read as <see cref="Blocked"/>.</summary>
    public byte this[int x, int y]
    {
        get => Contains(x, y) ? _costs[y * Width + x] : Blocked;
        set
        {
            if (!Contains(x, y))
                throw new ArgumentOutOfRangeException(null, $"No cell {x}, {y}.");
            _costs[y * Width + x] = value;
        }
    }

    public byte this[Cell cell]
    {
        get => this[cell.X, cell.Y];
        set => this[cell.X, cell.Y] = value;
    }

    public bool Contains(int x, int y) => (uint)x < (uint)Width && (uint)y < (uint)Height;

    /// <summary>Gives a block of cells one cost. What lies beyond the edge is left out.</summary>
    public void Fill(int x, int y, int columns, int rows, byte cost)
    {
        for (var row = Math.Max(y, 0); row < Math.Min(y + rows, Height); row++)
            for (var column = Math.Max(x, 0); column < Math.Min(x + columns, Width); column++)
                _costs[row * Width + column] = cost;
    }

    /// <summary>Drops all that searches have kept, so that the next one reads the cells afresh.</summary>
    public void Rescan() => _search = null;

    public Cell CellAt(Vector2 world)
    {
        var point = ToLattice(world);
        return new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
    }

    public bool IsWalkable(Vector2 world) => this[CellAt(world)] != Blocked;

    /// <summary>
    /// Replaces the contents of <paramref name="path"/> with the corners of the walk, its end included.
    /// </summary>
    /// <returns>True when the walk ends on <paramref name="to"/>; false when it ends as near as it can get.</returns>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path) => (_search ??= new(this)).Find(from, to, path);

    /// <summary>The costs row by row, for a search to read without a check of the edge at each cell.</summary>
    internal byte[] Costs => _costs;

    internal Vector2 ToLattice(Vector2 world) => Vector2.Transform(world, _toLattice);

    internal Vector2 ToWorld(Vector2 lattice) => Vector2.Transform(lattice, _toWorld);
}
