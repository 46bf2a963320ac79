namespace Leasehold.Game;

/// <summary>A worker's need for the toilet.</summary>
public sealed class PlayerToilet : PlayerBreakNeed
{
    public void doToilet() =>
        SendTo(RoomMgr.instance.GetRoomToilet(RoomMgr.GroundFloor), VisitKind.Toilet, NeedBubble.Toilet);

    protected override void Send() => doToilet();
}
