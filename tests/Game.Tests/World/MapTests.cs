/*
 * Checks the map from three sides: which parts of a room show in each state, whether paths go
 * around walls and furniture, and whether placed models are drawn on the right side of a room's
 * walls. The first two run in an entered game; the placement tests need only the bare room built
 * by BareRoom and compare the rule classes' messages with an exact list.
 */
namespace Leasehold.Game.Tests;

public sealed class MapTests
{
    [Fact]
    public void ARoomLooksRightInEveryState() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var room = Stage.Find("Room7")!.Require<RoomBase>();
        room.iRoomBean.SetBuildEndTime(seconds: 3600);
        // The expected lists below must follow this order, since filtering the parts keeps it.
        string[] parts = ["plot/stock", "plot/works", "shell", "shell/Glow", "mask/gloom", "电箱"];
        (RoomState State, string[] Shown)[] cases =
        [
            (RoomState.锁定, ["plot/stock"]),
            (RoomState.解锁, ["plot/stock"]),
            (RoomState.建造中, ["plot/stock", "plot/works"]),
            (RoomState.正常, ["shell", "shell/Glow", "电箱"]),
            (RoomState.损坏, ["shell", "mask/gloom", "电箱"]),
            (RoomState.正常, ["shell", "shell/Glow", "电箱"]),
            (RoomState.停电, ["shell", "mask/gloom", "电箱"]),
        ];
        // One room goes through all the states in turn, so leftovers of an earlier state show up:
        // the normal state comes again after damage to prove that the gloom is lifted and the glow
        // returns.
        foreach (var (state, shown) in cases)
        {
            room.SetRoomState(state);
            Assert.Equal(shown, parts.Where(part => room.Node.Find(part)!.IsActive));
        }
    });

    [Fact]
    public void WallsAndFurnitureAreWalkedAround() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var plan = new MapPlan(0);
        var (grid, room) = (WalkPlan.Grid(plan), plan.Rooms.Single(room => room.Id == 4));
        var desk = room.Slots(plan.Row(room).AllFacility)[0];
        // A point inside the desk's footprint, 1 tile along and 0.3 in from its corner, must be
        // blocked.
        Assert.False(grid.IsWalkable(Iso.ToWorld(desk.Corner + new Vector2(1, 0.3f))));

        // From just behind the back wall, the only way to a desk is through the door in front.
        List<Vector2> path = [];
        Assert.True(grid.FindPath(Iso.ToWorld(room.Corner + new Vector2(4, -2.4f)), Iso.ToWorld(desk.Seats.Single().Tile), path));
        // Path corners are in world coordinates, so they are turned back into tiles before being
        // measured against the door. The 0.2 lets a corner lie slightly beyond the door's half
        // width.
        Assert.Contains(path, corner => Vector2.Distance(Iso.ToTile(corner), room.Door) < RoomPlan.DoorWidth / 2 + 0.2f);
    });

    [Fact]
    public void AFacilityShowsInsideItsRoomAtEveryLevel() => FreshGame.Isolate(() =>
    {
        var room = BareRoom();
        var (plant, bench) = (Furniture.Facility(3), Furniture.Model("bench"));

        // Against the front wall, behind a bench, off beside it, and poking out through the back wall.
        (Vector2 Plant, Vector2? Bench, string[] Flaws)[] cases =
        [
            (new(3, 7), null, []),
            (new(3, 0), null, []),
            (new(3, 7), new(2.5f, 8.4f), ["is hidden by a bench outside at level 0"]),
            (new(3, 7), new(5, 8.4f), []),
            (new(3, -1.5f), null, ["reaches out of the room at level 0", "draws over the back wall at level 0"]),
        ];
        foreach (var (corner, benchCorner, flaws) in cases)
        {
            // A case without a bench is judged with nothing outside the room.
            Placement[] outside = benchCorner is { } at ? [new(bench, at)] : [];
            // The comparison is ordered: a plant at y -1.5 must first be reported as out of the
            // room, then as over the back wall.
            Assert.Equal(flaws, FacilityPlaceRules.Flaws(room, new(plant, corner), outside));
        }
    });

    [Fact]
    public void ThingsOutsideARoomAreDrawnOnTheRightSideOfItsWalls() => FreshGame.Isolate(() =>
    {
        var (room, planter) = (BareRoom(), Furniture.Model("planter"));

        // Just before the front wall's corner, a little further along it, and clear of it.
        (Vector2 Corner, string[] Flaws)[] cases =
        [
            (new(0.5f, 8.4f), ["draws behind the front wall"]),
            (new(0.9f, 8.4f), []),
            (new(0.5f, 10), []),
        ];
        foreach (var (corner, flaws) in cases)
            Assert.Equal(flaws, FacilityPlaceRules.WallFlaws(room, new(planter, corner)));
    });

    /// <summary>
    /// The room is 9 by 8 tiles with its corner at zero, so positions in the cases read directly as
    /// room tiles, and a y of 8.4 lies just past the front wall.
    /// </summary>
    static RoomPlan BareRoom()
    {
        var layout = new RoomLayout("test", new(9, 8));
        layout.LeftWall.AddRange(["-", "-", "-", "-"]);
        layout.RightWall.AddRange(["-", "-", "-", "-"]);
        return new RoomPlan(0, layout, new(new(SurfaceKind.Plain, Palette.Cream), Palette.Cream, Palette.Ink), Vector2.Zero);
    }
}
