namespace Leasehold.Content;

/// <summary>The inside of a room, in tiles from its back corner. Several rooms may share one.</summary>
public sealed class RoomLayout(string name, Vector2 size)
{
    public string Name => name;

    public Vector2 Size => size;

    /// <summary>Where along x the middle of the door is, in the wall that faces the street.</summary>
    public float Door { get; private set; }

    public Placement? FuseBox { get; private set; }

    /// <summary>By facility type, where its first, second... slot stands. A building may leave the later ones empty.</summary>
    public Dictionary<int, List<Placement>> Places { get; } = [];

    public List<Patch> Rugs { get; } = [];

    public List<Placement> Props { get; } = [];

    /// <summary>What hangs on each panel of the wall along x, from the corner out.</summary>
    public List<string> RightWall { get; } = [];

    /// <summary>The same for the wall along y.</summary>
    public List<string> LeftWall { get; } = [];

    internal void Take(string verb, Arguments args, Vector2 offset)
    {
        switch (verb)
        {
            case "door":
                Door = args.Number();
                break;
            case "fuse":
                FuseBox = new(Furniture.Model("fuse_box"), args.Pair(), args.Turn());
                break;
            case "slot":
                var type = (int)args.Number();
                Places.TryAdd(type, []);
                Places[type].Add(new(Furniture.Facility(type), args.Pair() + offset, args.Turn()));
                break;
            case "rug":
                Rugs.Add(new(args.Surface(), args.Area(offset)));
                break;
            case "prop":
                Props.Add(args.Prop(offset));
                break;
            case "wall":
                (args.Turn() == Facing.UpLeft ? LeftWall : RightWall).AddRange(args.Rest());
                break;
            default:
                throw PlanFile.Unknown(verb);
        }
    }
}
