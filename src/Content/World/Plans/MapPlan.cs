namespace Leasehold.Content;

/// <summary>A building and its surroundings, in tiles. The format is in docs/maps.md.</summary>
public sealed class MapPlan
{
    /// <summary>The depth of the forecourt between the entrance and the street, and of the street.</summary>
    public const float ForecourtDepth = 7, StreetDepth = 7;

    const float ForecourtWidth = 30, PavementDepth = 2.5f, KerbDepth = 0.22f;

    /// <summary>Further than the camera ever sees.</summary>
    const float Far = 400;

    public MapPlan(int id)
    {
        Id = id;
        PlanFile.Read($"building{id}.plan", Take);
    }

    public int Id { get; }

    /// <summary>What lies wherever nothing else does.</summary>
    public Surface Land { get; private set; }

    public RoomStyle HallStyle { get; private set; } = null!;

    /// <summary>The rectangles that together are the building's floor.</summary>
    public List<Rect> Halls { get; } = [];

    public List<RoomPlan> Rooms { get; } = [];

    /// <summary>The middle of the main door, on the building's street side.</summary>
    public Vector2 Entrance { get; private set; }

    public List<Patch> Grounds { get; } = [];

    /// <summary>Patches on the building's floor.</summary>
    public List<Patch> Rugs { get; } = [];

    public List<Placement> Props { get; } = [];

    public List<Scatter> Scatters { get; } = [];

    /// <summary>The lights that props give at night.</summary>
    public List<PropLight> Lights { get; } = [];

    /// <summary>Where people walk outside.</summary>
    public Rect Forecourt => new(Entrance.X - ForecourtWidth / 2, Entrance.Y, ForecourtWidth, ForecourtDepth);

    public Rect Street => new(-Far, Entrance.Y + ForecourtDepth, 2 * Far, StreetDepth);

    public Placement Sign => new(Furniture.Model("name_sign"), Entrance + new Vector2(-8.5f, 1));

    /// <summary>The part of the world that the camera may show.</summary>
    public Rect CameraBounds
    {
        get
        {
            var row = OfficeData.Instance.GetMapUnlock(Id);
            return Rect.Between(new(row.camL, row.camD), new(row.camR, row.camU));
        }
    }

    /// <summary>The room's row of the building's room table.</summary>
    public Office1New Row(RoomPlan room) =>
        OfficeData.Instance.GetDicOfficeNew(Id, room.Id) ?? throw new AssetException($"Building {Id} has no table row for room {room.Id}.");

    void LayStreet(Surface pavement, Surface road) => Grounds.AddRange(
        new(pavement, Street.Inflated(PavementDepth)),
        new(pavement, Forecourt),
        new(new(SurfaceKind.Plain, Palette.Cream), Street.Inflated(KerbDepth)),
        new(road, Street));

    void Take(string verb, Arguments args, Vector2 offset)
    {
        var library = RoomLibrary.Shared;
        switch (verb)
        {
            case "land":
                Land = args.Surface();
                break;
            case "street":
                LayStreet(args.Surface(), args.Surface());
                break;
            case "style":
                HallStyle = library.Styles[args.Word()];
                break;
            case "hall":
                Halls.Add(args.Area(offset));
                break;
            case "entrance":
                Entrance = args.Pair();
                break;
            case "room":
                Rooms.Add(new((int)args.Number(), library.Layouts[args.Word()], library.Styles[args.Word()], args.Pair()));
                break;
            case "ground" or "rug":
                (verb == "rug" ? Rugs : Grounds).Add(new(args.Surface(), args.Area(offset)));
                break;
            case "prop":
                Props.Add(args.Prop(offset));
                break;
            case "scatter":
                Scatters.Add(new(args.Number(), args.Number(), [.. args.Rest().Select(Furniture.Model)]));
                break;
            case "light":
                Lights.Add(new(Furniture.Model(args.Word()), args.Number(), args.Number(), args.NumberOr(0), args.Take("flickers")));
                break;
            default:
                throw PlanFile.Unknown(verb);
        }
    }
}
