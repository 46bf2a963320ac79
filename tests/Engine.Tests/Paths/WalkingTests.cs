namespace Leasehold.Engine.Tests;

public sealed class WalkingTests : IDisposable
{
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
        foreach (var (y, row) in Office.Index())
            foreach (var (x, mark) in row.Index())
                _grid[x, y] = mark switch { '#' => WalkGrid.Blocked, '~' => 8, _ => WalkGrid.Open };
        _map.Attach(new WalkArea { Grid = _grid });
    }

    public void Dispose() => Stage.Clear();

    [Fact]
    public void NoPathBetweenAnyTwoCellsTouchesAWall()
    {
        var cells = (from y in Enumerable.Range(0, 7) from x in Enumerable.Range(0, 10) select At(x, y) + new Vector2(0.2f, 0.1f))
            .Where(_grid.IsWalkable).ToList();
        List<Vector2> path = [];
        foreach (var (from, to) in cells.SelectMany(from => cells.Select(to => (from, to))))
        {
            Assert.True(_grid.FindPath(from, to, path));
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

        _grid.FindPath(At(3, 3), At(6, 3), path);
        Assert.All(Footsteps(At(3, 3), path), point => Assert.Equal(WalkGrid.Open, _grid[_grid.CellAt(point)]));
    }

    [Fact]
    public void BackToBackRequestsEndExactlyOnTheLastPointWithOneArrival()
    {
        var walker = WalkerAt(0, 0);
        walker.Destination = At(9, 7);
        Play(0.5f);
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
        _map.Add(new TriggerBody { Tag = "Cat" }.At(At(5, 4)));
        var walker = WalkerAt(9, 7).With(new TriggerBody { Tag = "Player" });

        walker.Destination = At(5, 4);
        Play(5);
        Assert.Equal(["in Player"], heard);
        walker.Node.Destroy();
        Play(0.2f);
        Assert.Equal(["in Player", "out Player"], heard);
    }

    static IEnumerable<Vector2> Footsteps(Vector2 from, List<Vector2> path) => path.Prepend(from).Zip(path)
        .SelectMany(leg => Enumerable.Range(0, 101).Select(i => Vector2.Lerp(leg.First, leg.Second, i / 100f)));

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
