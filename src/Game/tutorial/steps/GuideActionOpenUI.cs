namespace Leasehold.Game;

/// <summary>Opens a room's panel, as a tap on the room would.</summary>
public sealed class GuideActionOpenUI : GuideInstant
{
    public int roomID;

    protected override void Act()
    {
        if (RoomMgr.instance.GetRoom(roomID) is { } room)
            GameMgr.instance.OnRoomClick(room, false);
        else
            Log.Warning($"<color=red><没有找到id={roomID}的房间></color>");
    }
}
