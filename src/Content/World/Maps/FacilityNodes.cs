/*
 * Turns one slot of a room into a node tree that RoomNodes hangs under the room's built state.
 * Build picks a component by facility type, then adds a hidden node for each level, a padlock, a
 * selection mark and a camera focus, and last the seats, which borrow the padlock and the focus.
 * Desks and toilet stalls are themselves the seat, while sofas, meeting tables and games hold an
 * array of seats. Levels, lock and selection hand their pictures to Deferred as lambdas.
 */
namespace Leasehold.Content;

/// <summary>Builds the facility of a room's slot, with its seats, from the model that stands there.</summary>
static class FacilityNodes
{
    const int MeetingTable = 13, GolfGreen = 30, Dartboard = 34, DanceMachine = 35, Arcade = 37;

    /// <summary>A meeting chair is in no table, so it goes by a type that is spared a lock of its own.</summary>
    const int MeetingChair = 19;

    static readonly Dictionary<int, PlayerAnim> Games = new()
    {
        [GolfGreen] = PlayerAnim.高尔夫,
        [Dartboard] = PlayerAnim.飞镖,
        [DanceMachine] = PlayerAnim.跳舞,
        [Arcade] = PlayerAnim.游戏机,
    };

    /// <summary>
    /// The room must be of the class that the type's arm casts to, as a RoomToilet for a stall, or
    /// the cast throws. Desks and stalls also need a model with exactly one seat, because of
    /// Single.
    /// </summary>
    public static Node Build(RoomBase room, int type, int index, Placement slot)
    {
        // Made before the component, since Seats puts this same node into each seat it creates.
        var padlock = Lock(slot).Hidden();
        FacilityBase facility = type switch
        {
            FacilityType.Desk or FacilityType.BossDesk or FacilityType.RepairDesk or FacilityType.AssistantDesk => Seated(new DeskCtr(), slot.Seats.Single()),
            FacilityType.Stall => Seated(new WcCtr { roomToilet = (RoomToilet)room }, slot.Seats.Single()),
            FacilityType.RepairSeat => new FacilityWeiXiuCtr(),
            FacilityType.Sofa => new SofaCtr { RoomXiuXiShi = (RoomXiuXiShi)room, obj_desk = Seats<SofaPosCtr>(type) },
            MeetingTable => new HuiYiZHuoCtr { RoomMeeting = (RoomMeeting)room, obj_desk = Seats<HuiYiDeskCtr>(MeetingChair) },
            _ when Games.TryGetValue(type, out var anim) =>
                new GameDeskCtr { room = (RoomYuLeShi)room, playItemAnim = anim, obj_desk = Seats<GameDeskPosCtr>(type) },
            _ => new FacilityCtr(),
        };

        facility.type = type;
        facility.Named($"{slot.Model.Name}{index}");
        if (facility is not FacilityWeiXiuCtr)
        {
            // A meeting table's pieces are split: those without a seat are the table's own levels,
            // and the rest go to the chairs below. Any other type keeps all its pieces here.
            AddLevels(facility, slot, piece => type != MeetingTable || piece.Seat == FurniturePiece.NoSeat);
            facility.objLvLock = facility.Node.Add(padlock);
        }
        facility.objJianTou = facility.Node.Add(Selection(slot).Hidden());
        facility.tfFocus = facility.Node.Add(new Node("focus").At(Iso.ToWorld(slot.Area.Center) + RoomNodes.FocusDrop));
        foreach (var (number, seat) in SeatsOf(facility).Index())
        {
            facility.Node.Add(seat).tfFocus = facility.tfFocus;
            // The chair's position in obj_desk follows the order of slot.Seats, so chair 2 takes
            // the pieces whose Seat is 2.
            if (seat is HuiYiDeskCtr)
                AddLevels(seat, slot, piece => piece.Seat == number);
        }
        return facility.Node;

        T[] Seats<T>(int seatType) where T : SeatCtr, new() =>
            [.. slot.Seats.Select(seat => Seated(new T { type = seatType, objLvLock = padlock }, seat).Named("seat"))];
    }

    static SeatCtr[] SeatsOf(FacilityBase facility) => facility switch
    {
        SofaCtr sofa => sofa.obj_desk,
        HuiYiZHuoCtr table => table.obj_desk,
        GameDeskCtr device => device.obj_desk,
        _ => [],
    };

    static T Seated<T>(T component, Seat seat) where T : SeatCtr
    {
        component.useDir = seat.Facing.Look();
        // Placement.Seats has already added the slot's corner, so the tile is the map's and not
        // relative to the facility.
        component.transSeatPos = component.Node.Add(WorldNodes.Point("seatPos", seat.Tile));
        return component;
    }

    /// <summary>
    /// The index in itemLvs is the level, and each node starts hidden.
    /// </summary>
    static void AddLevels(FacilityBase facility, Placement slot, Func<FurniturePiece, bool> wanted) => facility.itemLvs =
    [
        .. Enumerable.Range(0, Furniture.Levels).Select(level =>
            facility.Node.Add(new Node($"level{level}").Hidden().With(new Deferred(() => WorldNodes.Pieces(slot with { Level = level }, wanted))))),
    ];

    /// <summary>A ghost of what could be bought, behind a padlock.</summary>
    static Node Lock(Placement slot) => new Node("lock").With(new Deferred(() =>
    [
        new Node("ghost").With(new AlphaGroup { Alpha = 0.45f }).Holding(WorldNodes.Pieces(slot)),
        WorldNodes.Picture(Sprites.Get("world_lock"), Iso.ToWorld(new Vector3(slot.Area.Center, 0.7f)), WorldLayer.Overlay).Scaled(WorldNodes.PixelSize),
    ]));

    /// <summary>A gold frame on the floor, and an arrow that clears the piece at its tallest.</summary>
    static Node Selection(Placement slot) => new Node("selection").With(new Deferred(() =>
    {
        var frame = IsoShapes.Diamond(slot.Area.Inflated(0.05f));
        // The margin of 0.1 exceeds the line's width of 0.08, which keeps the stroke from being
        // cut at the sprite's border.
        var sprite = Sprite.Drawn("selection", Rect.Enclosing(frame).Inflated(0.1f), sketch =>
        {
            sketch.Polygon(Palette.Gold.WithAlpha(0.4f), frame);
            sketch.Polygon(Palette.Gold, frame, lineWidth: 0.08f);
        });
        // Measured at the last level, so the arrow keeps its place through upgrades; a model 0.8
        // high there still gets 1.5.
        var top = new Vector3(slot.Area.Center, Math.Max(slot.Model.Height(Furniture.Levels - 1), 1.5f));
        return
        [
            WorldNodes.Picture(sprite, Vector2.Zero, WorldLayer.Floor),
            WorldNodes.Rig("pointer", Iso.ToWorld(top), WorldLayer.Overlay).Play("bob", loop: true).Node,
        ];
    }));
}
