namespace Leasehold.Content;

/// <summary>Works out where people may walk from a plan and the models in it. Unbought furniture is in the way too.</summary>
public sealed class WalkPlan
{
    const int CellsPerTile = 2;
    const float Cell = 1f / CellsPerTile;

    /// <summary>Nobody comes closer than this behind a tall wall, where it would hide them.</summary>
    public const float WallClearance = 2;

    const float EdgeClearance = 1;

    /// <summary>What the way into a seat costs, so that passers-by keep out of it.</summary>
    const byte SeatCost = 8;

    readonly Vector2 _origin;
    readonly WalkGrid _grid;

    WalkPlan(MapPlan plan)
    {
        var extent = plan.Halls.Aggregate(plan.Forecourt, (all, hall) => all.Union(hall));
        _origin = extent.Min;
        _grid = new((int)(extent.Width * CellsPerTile), (int)(extent.Height * CellsPerTile),
            Iso.ToWorld(_origin), Iso.ToWorld(Cell, 0), Iso.ToWorld(0, Cell));

        foreach (var area in plan.Halls.Append(plan.Forecourt))
            Fill(area, WalkGrid.Open);
        foreach (var edge in HallArt.Edges(plan))
            Fill(edge.Inflated(EdgeClearance - Cell), WalkGrid.Blocked);
        foreach (var prop in plan.Props.Append(plan.Sign))
            Fill(prop.Area, WalkGrid.Blocked);
        foreach (var room in plan.Rooms)
            Fill(Rect.Between(room.Corner - new Vector2(WallClearance), room.Area.Max + new Vector2(Cell)), WalkGrid.Blocked);
        foreach (var room in plan.Rooms)
            Furnish(room, room.Slots(plan.Row(room).AllFacility));
    }

    public static WalkGrid Grid(MapPlan plan) => new WalkPlan(plan)._grid;

    void Furnish(RoomPlan room, List<Placement> slots)
    {
        Fill(room.Area, WalkGrid.Open);
        Fill(Rect.Around(room.Door, new(RoomPlan.DoorWidth / 2, 2 * Cell)), WalkGrid.Open);
        foreach (var piece in slots.Concat(room.Props))
            Fill(piece.Area, WalkGrid.Blocked);
        foreach (var slot in slots)
        {
            foreach (var seat in slot.Seats)
                OpenWayOut(slot, seat);
        }
    }

    /// <summary>People leave a seat forward or backward, whichever way the footprint ends sooner.</summary>
    void OpenWayOut(Placement slot, Seat seat)
    {
        var step = seat.Facing.Step() * float.CopySign(Cell / 2, Vector2.Dot(seat.Tile - slot.Area.Center, seat.Facing.Step()));
        for (var tile = seat.Tile; slot.Area.Contains(tile); tile += step)
        {
            // A seat often lies on the line between two cells.
            Fill(Rect.Around(tile, new(Cell + 0.02f)), SeatCost);
        }
    }

    /// <summary>Sets the cells whose centres lie in an area of tiles.</summary>
    void Fill(Rect area, byte cost)
    {
        Vector2 from = ToCorner(area.Min), size = ToCorner(area.Max) - from;
        _grid.Fill((int)from.X, (int)from.Y, (int)size.X, (int)size.Y, cost);

        Vector2 ToCorner(Vector2 tile) => Vector2.Round((tile - _origin) * CellsPerTile + new Vector2(0.001f));
    }
}
