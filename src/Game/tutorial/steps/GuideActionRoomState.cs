namespace Leasehold.Game;

/// <summary>Breaks a room. No other state can be set.</summary>
public sealed class GuideActionRoomState : GuideInstant
{
    public int roomID;
    public RoomState RoomState;

    protected override void Act()
    {
        if (RoomState == RoomState.损坏)
            UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, roomID);
    }
}
