namespace Leasehold.Content;

/// <summary>The buildings' map templates, made from the plans in assets/maps.</summary>
public static class Maps
{
    public const int Count = 3;

    /// <summary>The camera starts on the first office, which every building has.</summary>
    const int FirstOffice = 4;

    /// <summary>
    /// From the first office's middle to where the camera starts, in world units: toward the street and to the left, so
    /// that the bubbles of the rooms behind and beside it are wholly off the screen and not under the HUD or cut in two.
    /// </summary>
    static readonly Vector2 StartShift = new(-0.5f, -1.9f);

    /// <summary>How far from its stop, in tiles, a vehicle is when it sets out or has gone.</summary>
    const float Run = 30;

    /// <summary>In building order.</summary>
    public static Template<Node>[] Templates { get; } =
        [.. Enumerable.Range(0, Count).Select(id => new Template<Node>($"Map{id}", () => Build(new MapPlan(id))))];

    /// <summary>Where staff, visitors and vehicles go, all measured from the entrance.</summary>
    static StaffPoints Points(MapPlan plan)
    {
        const float Kerb = MapPlan.ForecourtDepth - 0.6f, Lane = MapPlan.ForecourtDepth + 1.7f, BusStop = -3, CarStop = 8;
        return new()
        {
            Entrance = At(0, 1.5f),
            BusStart = At(BusStop - Run, Lane),
            BusStop = At(BusStop, Lane),
            BusEnd = At(BusStop + Run, Lane),
            BusDoor = At(BusStop + 0.8f, Kerb),
            CarStart = At(CarStop - Run, Lane),
            CarStop = At(CarStop, Lane),
            CarEnd = At(CarStop + Run, Lane),
            CarDoor = At(CarStop, Kerb),
            DanceSpot = At(7, 4.8f),
            NightSkipSpot = At(3, 5.4f),
            WheelSpot = At(-7.5f, 4.2f),
        };

        Vector2 At(float x, float y) => Iso.ToWorld(plan.Entrance + new Vector2(x, y));
    }

    /// <summary>A map that is not on the stage yet.</summary>
    public static Node Build(MapPlan plan)
    {
        var backdrop = new Backdrop().Named("backdrop").With(new WorldGroup(WorldLayer.Ground));
        var surroundings = new Surroundings(plan);
        var points = Points(plan);
        var start = plan.Rooms.Single(room => room.Id == FirstOffice).Area.Center;
        var map = new Node().Holding(
            new Node("MapStartPos").At(Iso.ToWorld(start) + StartShift),
            backdrop,
            surroundings.Build(backdrop),
            Doors.Main(plan.Entrance),
            NameSign.Build(plan.Sign),
            new Node("rooms").Holding(plan.Rooms.Select(room => RoomNodes.Build(room, plan.Row(room), backdrop))),
            Daylight.Build(plan, surroundings.Props, points));
        map.With(new WalkArea { Grid = WalkPlan.Grid(plan) }, new RoomMgr(), new RoomBroken(), new RoomNoPower(), new RoomRandomMeeting());
        Staffing.Add(map, points);
        var vehicles = map.GetInChildren<CarMgr>()!;
        vehicles.Bus.With(new DistanceFade(points.BusStop, Iso.ToWorld(Run, 0).Length()));
        vehicles.CarRichman.With(new DistanceFade(points.CarStop, Iso.ToWorld(Run, 0).Length()));
        return map;
    }
}
