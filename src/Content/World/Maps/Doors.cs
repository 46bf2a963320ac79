namespace Leasehold.Content;

/// <summary>Sliding doors, in walls that run along x. Open leaves fade, as they would otherwise cover people by the wall.</summary>
static class Doors
{
    /// <summary>The width that the door rig is drawn for.</summary>
    const float DrawnWidth = 2;

    public static Node Room(RoomPlan room) => Door("room", room.Door + new Vector2(0, WallArt.Thickness / 2), RoomPlan.DoorWidth, reach: 1.1f);

    public static Node Main(Vector2 middle) => new Node("entrance").Holding(
        [Door("main", middle, HallArt.EntranceWidth, reach: 1.9f), .. Posts(middle).Select(WorldNodes.Prop)]);

    /// <summary>The posts on each side of the main door.</summary>
    public static IEnumerable<Placement> Posts(Vector2 middle)
    {
        var post = new Placement(Furniture.Model("gatepost"), middle - new Vector2(0.5f));
        var aside = new Vector2(HallArt.EntranceWidth / 2 + 0.2f, 0);
        return [post.Moved(-aside), post.Moved(aside)];
    }

    static Node Door(string skin, Vector2 middle, float width, float reach)
    {
        var leaves = WorldNodes.Rig("door", Iso.ToWorld(middle), WorldLayer.Standing);
        leaves.Skin = skin;
        leaves.PixelSize *= width / DrawnWidth;
        return leaves.Node.With(
            new TriggerArea { Radius = reach },
            new DoorCtr { figureDoor = leaves, animOpen = "open", animOpenIdle = "opened", animClose = "close", animCloseIdle = "closed" });
    }
}
