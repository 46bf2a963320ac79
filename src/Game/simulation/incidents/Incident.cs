namespace Leasehold.Game;

/// <summary>Something that befalls rooms from time to time. It sits beside the registry, on the map's root.</summary>
public abstract class Incident : Component
{
    protected RoomMgr roomMgr = null!;

    protected override void OnCreate() => roomMgr = Require<RoomMgr>();

    protected static RoomBase? FirstUnattended(List<RoomBase> rooms) => rooms.Find(room => !room.isRepairing);
}
