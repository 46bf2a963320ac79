namespace Leasehold.Game;

/// <summary>A worker's need for a rest in the lounge.</summary>
public sealed class PlayerXiuXiShi : PlayerBreakNeed
{
    /// <summary>Sends the worker to the lounge, if it can take one more.</summary>
    public void doXiuXiShi() =>
        SendTo(RoomMgr.instance.GetRoomXiuXiShi(RoomMgr.GroundFloor), VisitKind.Lounge, NeedBubble.Lounge);

    protected override void Send() => doXiuXiShi();
}
