namespace Leasehold.Content;

/// <summary>Builds a room: its component, what it shows in each state, and its points.</summary>
static class RoomNodes
{
    /// <summary>How far below its subject the camera looks, so that the subject stays above the room panel.</summary>
    public static readonly Vector2 FocusDrop = new(0, -3.4f);

    static readonly Vector2 BubbleRise = new(0, 2.1f);
    static readonly Vector2 EmergencyLightRadii = new(1.5f, 1.8f);

    public static Node Build(RoomPlan plan, Office1New row, Backdrop backdrop)
    {
        var room = Create(row.roomType).Named($"Room{plan.Id}");
        var middle = Iso.ToWorld(plan.Area.Center);
        var outline = IsoShapes.Silhouette(plan.Area.Inflated(WallArt.Thickness), WallArt.Height);
        (room.roomId, room.roomType) = (plan.Id, row.roomType);

        // The room switches three nodes. What depends on two of them at once hangs under one, on a lever of the other.
        var shell = new Node("shell").Hidden().With(new Decal(backdrop, FloorArt.Built(plan)))
            .Holding([.. WallArt.Build(plan), .. plan.Props.Select(WorldNodes.Prop), Doors.Room(plan)]);
        var light = shell.Add(Daylight.Room(plan)).Node;
        var gloom = Gloom(outline, plan.RepairSpot).Hidden();
        var works = Works(plan);
        var fuseBox = new Node("电箱").Hidden();
        room.goUnlock = new Node("built").With(new Lever([shell, gloom, fuseBox], []));
        room.goMask = new Node("mask").Hidden().With(new Lever([], [light, works]), new Decal(backdrop, FloorArt.Dimmed(plan))).Holding(gloom);
        room.goLock = new Node("plot").Hidden()
            .With(new Decal(backdrop, FloorArt.Plot(plan)), new Decal(backdrop, FloorArt.Hoarding(plan, row.roomType)))
            .Holding(Stock(plan), works);
        room.goUnlock.Holding(plan.Slots(row.AllFacility).Select((slot, index) => FacilityNodes.Build(room, row.AllFacility[index], index, slot)));

        room.roomCanvas = RoomCanvases.Create().At(middle + BubbleRise);
        room.createMoneyPos = new Node("moneyPos").At(middle + new Vector2(0, 0.6f));
        room.With(new Collider(outline)).Holding(
            shell, room.goUnlock, room.goLock, room.goMask, fuseBox, room.roomCanvas, room.createMoneyPos,
            new Node("cameraFocus").At(middle + FocusDrop),
            new Node("handPos").At(middle + BubbleRise + RoomCanvases.BubbleCenter));

        if (plan is { FuseBox: { } box, RepairSpot: { } spot })
        {
            fuseBox.Add(FuseBox(box));
            room.repairPos = room.Node.Add(WorldNodes.Point("repairPos", spot));
            room.repairDir = -box.Facing.Look();
        }
        if (room is QueueRoom queueRoom)
            AddQueue(queueRoom, plan.Queue());
        return room.Node;
    }

    static RoomBase Create(RoomType type) => type switch
    {
        RoomType.Meeting => new RoomMeeting(),
        RoomType.Toilet => new RoomToilet(),
        RoomType.Lounge => new RoomXiuXiShi(),
        RoomType.Entertainment => new RoomYuLeShi(),
        _ => new RoomCtr(),
    };

    static void AddQueue(QueueRoom room, List<Vector2> places)
    {
        room.waitPos = room.Node.Add(WorldNodes.Point("waitPos", places[0]))
            .Holding(places.Select(place => WorldNodes.Point("place", place - places[0])));
        room.roomWaitDir = Facing.DownRight.Look();
        switch (room)
        {
            case RoomMeeting meeting:
                meeting.hydCtrs = All<HuiYiDeskCtr>();
                break;
            case RoomToilet toilet:
                toilet.wcCtrs = All<WcCtr>();
                break;
            case RoomXiuXiShi lounge:
                lounge.sofaCtrs = All<SofaCtr>();
                break;
            case RoomYuLeShi games:
                games.gameDeskCtrs = All<GameDeskCtr>();
                break;
        }

        T[] All<T>() where T : class => [.. room.goUnlock.GetAllInChildren<T>(includeInactive: true)];
    }

    /// <summary>Darkens a room that is broken or without power, but for an emergency light where the repairer stands.</summary>
    static Node Gloom(Vector2[] outline, Vector2? repairSpot)
    {
        Color dark = Palette.Ink.WithAlpha(0.45f), lit = Palette.Gold.WithAlpha(0.08f);
        var brush = repairSpot is { } spot
            ? Brush.Radial(Iso.ToWorld(new Vector3(spot, 1.2f)), EmergencyLightRadii, lit, lit, lit, dark.WithAlpha(0.2f), dark)
            : dark;
        var sprite = Sprite.Drawn("gloom", Rect.Enclosing(outline), sketch => sketch.Polygon(brush, outline));
        return WorldNodes.Picture(sprite, Vector2.Zero, WorldLayer.Light);
    }

    /// <summary>What lies on a plot until the room is built.</summary>
    static Node Stock(RoomPlan plan) => Site(plan, "stock", ("crates", 0.12f, 0.7f), ("bricks", 0.85f, 0.2f), ("cone", 0.85f, 0.85f));

    /// <summary>What joins it while the builders are in.</summary>
    static Node Works(RoomPlan plan) => Site(plan, "works",
        ("scaffold", 0.1f, 0.06f), ("scaffold", 0.4f, 0.06f), ("scaffold", 0.7f, 0.06f), ("bricks", 0.1f, 0.32f), ("bricks", 0.85f, 0.42f),
        ("barrier", 0.35f, 0.94f), ("barrier", 0.68f, 0.94f), ("cone", 0.06f, 0.94f));

    /// <summary>Props placed in fractions of the room, whatever its size.</summary>
    static Node Site(RoomPlan plan, string name, params (string Model, float X, float Y)[] props) => new Node(name).Holding(
        from prop in props
        let model = Furniture.Model(prop.Model)
        select WorldNodes.Prop(new(model, plan.Corner + (plan.Area.Size - model.Footprint(Facing.DownLeft)) * new Vector2(prop.X, prop.Y))));

    static Node FuseBox(Placement box)
    {
        var face = Iso.ToWorld(new Vector3(box.Area.Center - box.Facing.Step() * 0.2f, 1.1f));

        // The repairer's head is in front of the box, so the sparks of a repair fly from his spanner instead.
        var spanner = face + new Vector2(-0.4f * box.Facing.Look().X, -0.35f);
        return new Node("figureElectBox")
            .Holding(WorldNodes.Prop(box), new Node("repairEffect").Looks(Effect("fault", face, 1.5f), Effect("repair", spanner, 1)));

        static Node Effect(string name, Vector2 position, float scale)
        {
            var effect = WorldNodes.Rig("fuse", position, WorldLayer.Overlay);
            (effect.Skin, effect.PixelSize) = (name, scale * WorldNodes.PixelSize);
            return effect.Play(name, loop: true).Named(name).Hidden().Node;
        }
    }
}
