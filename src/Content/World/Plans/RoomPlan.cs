namespace Leasehold.Content;

/// <summary>A room in its building. Everything is in the building's tiles.</summary>
public sealed record RoomPlan(int Id, RoomLayout Layout, RoomStyle Style, Vector2 Corner)
{
    public const float DoorWidth = 2;

    const float QueueSpacing = 0.8f;

    public Rect Area => new(Corner, Layout.Size);

    /// <summary>The middle of the threshold.</summary>
    public Vector2 Door => Corner + new Vector2(Layout.Door, Layout.Size.Y);

    public Placement? FuseBox => Layout.FuseBox?.Moved(Corner);

    public IEnumerable<Placement> Props => Layout.Props.Select(prop => prop.Moved(Corner));

    /// <summary>Where a repairman stands, if the room can break down.</summary>
    public Vector2? RepairSpot => FuseBox is { } box ? box.Area.Center + box.Facing.Step() * 0.45f : null;

    /// <summary>Where each slot of a room with these facility types stands. A repairman's kit goes with its desk.</summary>
    public List<Placement> Slots(IReadOnlyList<int> types) =>
    [
        .. types.Select((type, slot) =>
            Layout.Places.GetValueOrDefault(type == FacilityType.RepairSeat ? FacilityType.RepairDesk : type)
                ?.ElementAtOrDefault(types.Take(slot).Count(earlier => earlier == type))?.Moved(Corner)
            ?? throw new AssetException($"The layout '{Layout.Name}' has no place for slot {slot} (type {type}) of room {Id}.")),
    ];

    /// <summary>The queue runs from the door along the outside of the front wall, and doubles back.</summary>
    public List<Vector2> Queue()
    {
        var head = Door + new Vector2(-DoorWidth / 2 - 0.4f, 0.9f);
        var row = Enumerable.Range(0, (int)((head.X - Corner.X) / QueueSpacing) + 1)
            .Select(place => head - new Vector2(place * QueueSpacing, 0))
            .ToList();
        return [.. row, .. row.Select(spot => spot + new Vector2(0.3f, 0.8f)).Reverse()];
    }
}
