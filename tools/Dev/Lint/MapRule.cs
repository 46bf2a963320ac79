/*
 * Builds each building's map from its plan and gathers the faults found in both. Overlaps works on
 * the plan's rectangles, Fittings and Framing on the built rooms, and Ways on the walking grid.
 * The helpers yield text without the building's number, which the public Check puts in front.
 */
namespace Leasehold.Dev;

/// <summary>
/// Each map matches its room table, fits the camera's bounds, lets people reach all they must, and shows every facility
/// in its room.
/// </summary>
sealed class MapRule : ILintRule
{
    const int FewestQueuePlaces = 5;

    /// <summary>In world units. From further in, staff would not be out before a skipped night ends.</summary>
    const float LongestWayOut = 60;

    /// <summary>What the camera shows of the world when it is on a room.</summary>
    static readonly Vector2 FocusView = new(11.25f, 20);

    public IEnumerable<string> Check(GameDriver game) =>
        Enumerable.Range(0, Maps.Count).SelectMany(id => Check(new MapPlan(id)).Select(fault => $"Building {id}: {fault}"));

    static IEnumerable<string> Check(MapPlan plan)
    {
        var map = Maps.Build(plan);
        var rooms = map.GetAllInChildren<RoomBase>();
        // Both lists of ids are sorted before they are compared, so their order is free, but a
        // room built twice is a fault.
        var listed = OfficeData.Instance.GetDicOfficeID(plan.Id)!.Keys;
        return
        [
            .. rooms.Select(room => room.roomId).Order().SequenceEqual(listed.Order()) ? [] : new[] { "its rooms are not those of its table." },
            .. plan.Rooms.SelectMany(room => Overlaps(plan, room)),
            .. rooms.SelectMany(room => Fittings(room, OfficeData.Instance.GetDicOfficeNew(plan.Id, room.roomId)!)),
            .. rooms.SelectMany(room => Framing(room, plan.CameraBounds)),
            .. Ways(map, rooms),
            .. FacilityPlaceRules.Flaws(plan),
        ];
    }

    static IEnumerable<string> Overlaps(MapPlan plan, RoomPlan room)
    {
        // Reaches past the room's corner by the wall clearance on both axes, so a neighbour can be
        // reported without touching the room itself.
        var shadow = Rect.Between(room.Corner - new Vector2(WalkPlan.WallClearance), room.Area.Max);
        foreach (var other in plan.Rooms.Where(other => other != room && other.Area.Overlaps(shadow)))
            yield return $"the walls of room {room.Id} hide room {other.Id}.";

        // Without Distinct, a placement listed for several slots would be reported as standing on
        // itself.
        List<Placement> pieces = [.. room.Slots(plan.Row(room).AllFacility).Distinct(), .. room.Props];
        if (room.FuseBox is { } box)
            pieces.Add(box);
        foreach (var (index, piece) in pieces.Index())
        {
            // Shrunk a little, so that pieces which only touch each other or the room's edge pass.
            var area = piece.Area.Inflated(-0.01f);
            if (!room.Area.Contains(area.Min) || !room.Area.Contains(area.Max))
                yield return $"a {piece.Model.Name} sticks out of room {room.Id}.";
            // Looks only at earlier pieces, so each pair is compared once and no piece with
            // itself.
            foreach (var other in pieces.Take(index).Where(other => other.Area.Overlaps(area)))
                yield return $"a {piece.Model.Name} stands on a {other.Model.Name} in room {room.Id}.";
        }
    }

    static IEnumerable<string> Fittings(RoomBase room, Office1New row)
    {
        // SequenceEqual makes order count: the children of goUnlock must follow the row's
        // AllFacility slot by slot.
        var facilities = room.goUnlock.Children.Select(child => child.Require<FacilityBase>()).ToList();
        if (room.roomType != row.roomType || !facilities.Select(facility => facility.type).SequenceEqual(row.AllFacility))
            yield return $"room {room.roomId} does not match its row.";
        if (room.roomType is not (RoomType.Boss or RoomType.Maintenance or RoomType.Power) && room.repairPos is null)
            yield return $"room {room.roomId} can break down but has no fuse box.";
        // Four places are a fault and five pass. The pattern does not match when waitPos is null,
        // so that case yields nothing here.
        if (room is QueueRoom { waitPos.Children.Count: < FewestQueuePlaces })
            yield return $"the queue of room {room.roomId} is too short.";
    }

    /// <summary>
    /// Tests the view around each facility's focus and around the room's own. Two opposite corners
    /// are enough, as both areas are upright rectangles.
    /// </summary>
    static IEnumerable<string> Framing(RoomBase room, Rect bounds) =>
        from focus in room.GetAllInChildren<FacilityBase>().Select(facility => facility.tfFocus).Append(room.Node.Find("cameraFocus")!)
        let view = Rect.Around(focus.Position, FocusView)
        where !bounds.Contains(view.Min) || !bounds.Contains(view.Max)
        select $"looking at {focus.Path} takes the camera out of bounds.";

    static IEnumerable<string> Ways(Node map, List<RoomBase> rooms)
    {
        var (staff, vehicles) = (map.GetInChildren<CharacterMgr>()!, map.GetInChildren<CarMgr>()!);
        // OfType drops the rooms whose repairPos is null; Fittings decides whether a room may lack
        // one.
        Node[] points =
        [
            staff.pos, vehicles.tf_richmanDancePos, vehicles.tf_richmanDoorPos,
            .. map.GetAllInChildren<SeatCtr>().Select(seat => seat.transSeatPos),
            .. rooms.Select(room => room.repairPos).OfType<Node>(),
            .. rooms.OfType<QueueRoom>().SelectMany(room => room.waitPos.Descendants()),
        ];
        var (grid, exit) = (map.Require<WalkArea>().Grid, staff.tf_doorPos.Position);
        List<Vector2> path = [];
        foreach (var point in points)
        {
            // The path's length is added up only once a way is found. Prepending the start pairs
            // each point with the next: from (0,0) over (3,4) to (3,10) gives 5 + 6 = 11. Exactly
            // 60 still passes.
            if (!grid.IsWalkable(point.Position) || !grid.FindPath(point.Position, exit, path))
                yield return $"there is no way between {point.Path} and the bus.";
            else if (path.Prepend(point.Position).Zip(path, Vector2.Distance).Sum() is > LongestWayOut and var length)
                yield return $"the way out from {point.Path} is {length:F0} units long.";
        }
    }
}
