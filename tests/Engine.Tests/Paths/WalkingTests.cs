/*
 * Checks the search for walks on a small grid and the movers that follow its paths. A text plan of
 * an office fills the grid, a map node carries it as a walk area, and walkers added under that
 * node move as the stage is stepped by hand. Some tests ask the grid for paths directly and sample
 * points along them; others set a destination, play some seconds and look at where the walker
 * ended and what it reported. xUnit makes a new instance for each test, so grid and map are fresh,
 * but the stage is static and is cleared afterwards.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;

namespace Leasehold.Engine.Tests;

public sealed class WalkingTests : IDisposable
{
    /// <summary>
    /// Rows are y and columns x. The room in the middle opens only at (5, 4), its two dear cells
    /// lie at (4, 3) and (5, 3), and the open cell (1, 7) is walled in. Tests name these places by
    /// number, so a changed plan changes what they check.
    /// </summary>
    static readonly string[] Office =
    [
        "..........",
        "..######..",
        "..#....#..",
        "..#.~~.#..",
        "..###.##..",
        "..........",
        "###.......",
        "#.#.......",
    ];

    readonly WalkGrid _grid = new(10, 8, new(3, 7), new(0.6f, -0.3f), new(-0.6f, -0.3f));
    readonly Node _map = Stage.Root.Add(new Node("map"));

    public WalkingTests()
    {
        // A dear cell costs 8 and stays walkable, unlike a blocked one.
        foreach (var (y, row) in Office.Index())
            foreach (var (x, mark) in row.Index())
                _grid[x, y] = mark switch { '#' => WalkGrid.Blocked, '~' => 8, _ => WalkGrid.Open };
        _map.Attach(new WalkArea { Grid = _grid });
    }

    public void Dispose() => Stage.Clear();

    [Fact]
    public void NoPathBetweenAnyTwoCellsTouchesAWall()
    {
        // Row 7 is left out because nothing reaches (1, 7), and the search must succeed for every
        // pair here. The shift takes the points off the middles of their cells, so that paths are
        // not tried between middles alone.
        var cells = (from y in Enumerable.Range(0, 7) from x in Enumerable.Range(0, 10) select At(x, y) + new Vector2(0.2f, 0.1f))
            .Where(_grid.IsWalkable).ToList();
        List<Vector2> path = [];
        foreach (var (from, to) in cells.SelectMany(from => cells.Select(to => (from, to))))
        {
            Assert.True(_grid.FindPath(from, to, path));
            // A cell is also paired with itself, so even that path must hold its target and not be
            // empty.
            Assert.Equal(to, path[^1]);
            Assert.All(Footsteps(from, path), point => Assert.True(_grid.IsWalkable(point), $"{from} to {to}"));
        }
    }

    [Fact]
    public void OpenFloorIsCrossedInOneLineAndDearCellsAreWalkedRound()
    {
        List<Vector2> path = [];
        _grid.FindPath(At(3, 7), At(9, 5), path);
        Assert.Equal([At(9, 5)], path);

        // The straight way from (3, 3) to (6, 3) crosses both dear cells, while row 2 goes round
        // them on open floor. The list still holds the last path, so the search has to replace its
        // contents.
        _grid.FindPath(At(3, 3), At(6, 3), path);
        Assert.All(Footsteps(At(3, 3), path), point => Assert.Equal(WalkGrid.Open, _grid[_grid.CellAt(point)]));
    }

    /// <summary>
    /// The walks that the search has always found, over every pair of cells of the office, walls and all, and of a
    /// floor strewn with walls and dear cells, each searched twice: a faster search must find the same walks to the last
    /// bit, or walkers would go other ways than they did.
    /// </summary>
    [Fact]
    public void TheSearchFindsTheWalksThatItAlwaysFound()
    {
        // The products wrap to negative numbers from x = 30 on, in C#'s default unchecked
        // arithmetic, and a remainder of 0 still marks the multiples. The order of the cases
        // counts: a multiple of 35 is a wall, not a dear cell, and so is (0, 0), whose mix is 0.
        var strewn = new WalkGrid(40, 30, new(-2, 5), new(0.5f, -0.25f), new(-0.5f, -0.25f));
        for (var y = 0; y < strewn.Height; y++)
            for (var x = 0; x < strewn.Width; x++)
                strewn[x, y] = ((x * 73856093) ^ (y * 19349663)) switch
                {
                    var mix when mix % 5 == 0 => WalkGrid.Blocked,
                    var mix when mix % 7 == 0 => 8,
                    _ => WalkGrid.Open,
                };
        var officePoints = (from y in Enumerable.Range(0, 8) from x in Enumerable.Range(0, 10) select At(x, y)).ToList();
        // The points run along a slanting line from (0, 0) to about (36, 21.8), so they fall at
        // uneven places within their cells and some lie in walls.
        var strewnPoints = Enumerable.Range(0, 60).Select(i => strewn.ToWorld(new(i * 0.61f % 40, i * 0.37f % 30))).ToList();

        using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        List<Vector2> path = [];
        for (var pass = 0; pass < 2; pass++)
        {
            // One pass makes 80 × 80 searches in the office and 60 × 60 on the strewn floor. The
            // second pass would differ if a search left something behind that changes a later one.
            foreach (var (grid, points) in new[] { (_grid, officePoints), (strewn, strewnPoints) })
                foreach (var (from, to) in points.SelectMany(from => points.Select(to => (from, to))))
                {
                    // The result goes in before the path, so a failed search counts too, with
                    // whatever path it leaves. The raw bytes of the floats allow no tolerance, and
                    // the order of grids and points is part of the digest.
                    digest.AppendData([(byte)(grid.FindPath(from, to, path) ? 1 : 0)]);
                    digest.AppendData(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(path)));
                }
        }

        Assert.Equal("FEC50249102422851E6CDD509C43DE63D7973619628BB4A1907E42E8F01BEB57", Convert.ToHexString(digest.GetHashAndReset()));
    }

    [Fact]
    public void BackToBackRequestsEndExactlyOnTheLastPointWithOneArrival()
    {
        var walker = WalkerAt(0, 0);
        walker.Destination = At(9, 7);
        Play(0.5f);
        // The seat is off the middle of a dear cell inside the room, so stopping at the cell's
        // middle would fail the exact comparison.
        var seat = At(4, 3) + new Vector2(0.07f, 0.02f);
        walker.Destination = At(0, 5);
        walker.Destination = seat;
        walker.SearchPath();
        Play(10);

        Assert.Equal((seat, Vector2.Zero, 1), (walker.Node.Position, walker.CurrentVelocity, walker.Arrivals));
    }

    [Theory]
    [InlineData(1, 7)]
    [InlineData(5, 1)]
    public void AnUnreachableTargetIsApproached(int x, int y)
    {
        var walker = WalkerAt(9, 7);
        walker.Destination = At(x, y);
        Play(10);

        // The first target is open but walled in, the second is a wall itself. The search says no
        // to both, yet the walker must arrive once, at most two cells away counted along x and y.
        Assert.False(_grid.FindPath(At(9, 7), At(x, y), []));
        Assert.Equal(1, walker.Arrivals);
        var end = _grid.CellAt(walker.Node.Position);
        Assert.True(_grid[end] != WalkGrid.Blocked && Math.Abs(end.X - x) + Math.Abs(end.Y - y) <= 2);
    }

    [Fact]
    public void ATriggerAreaReportsItsTagEnteringAndBeingDestroyedInside()
    {
        List<string> heard = [];
        var door = _map.Add(new TriggerArea { Radius = 0.5f, Tag = "Player" }.At(At(5, 4)));
        door.Entered += body => heard.Add($"in {body.Tag}");
        door.Exited += body => heard.Add($"out {body.Tag}");
        // The cat stands inside from the start and is never heard, because the door listens for
        // another tag.
        _map.Add(new TriggerBody { Tag = "Cat" }.At(At(5, 4)));
        var walker = WalkerAt(9, 7).With(new TriggerBody { Tag = "Player" });

        walker.Destination = At(5, 4);
        Play(5);
        Assert.Equal(["in Player"], heard);
        // The walker never walks out: its destruction alone must bring the exit, within the next
        // few frames.
        walker.Node.Destroy();
        Play(0.2f);
        Assert.Equal(["in Player", "out Player"], heard);
    }

    /// <summary>
    /// A path leaves out its starting point, so that is put in front to make the first leg. Each
    /// leg gives 101 points, both ends included; an empty path gives none.
    /// </summary>
    static IEnumerable<Vector2> Footsteps(Vector2 from, List<Vector2> path) => path.Prepend(from).Zip(path)
        .SelectMany(leg => Enumerable.Range(0, 101).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 100f)));

    /// <summary>
    /// Steps of 0.05 s make 20 frames a second, so 0.5 s is ten frames; a part of a frame left over
    /// is played as a whole one.
    /// </summary>
    static void Play(float seconds)
    {
        for (var frame = 0; frame < seconds * 20; frame++)
            Stage.Step(0.05f);
    }

    Vector2 At(int x, int y) => _grid.ToWorld(new(x + 0.5f, y + 0.5f));

    Walker WalkerAt(int x, int y) => _map.Add(new Walker { Speed = 2 }.At(At(x, y)));

    sealed class Walker : Mover
    {
        public int Arrivals { get; private set; }

        protected override void OnArrived() => Arrivals++;
    }
}
