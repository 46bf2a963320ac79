/*
 * Follows the break timing of its base class, but judges whether its room is built by the record
 * of the room that RoomMgr returns.
 */
namespace Leasehold.Game;

/// <summary>A worker's need for a game in the entertainment room.</summary>
public sealed class PlayerYuLeShi : PlayerBreakNeed
{
    RoomBase? _needRoomBase;

    /// <summary>
    /// Null until the start delay has run out, which IsBuilt takes as not built.
    /// </summary>
    protected override RoomBeanData? NeededRecord => _needRoomBase?.iRoomBean;

    public void doThing() =>
        SendTo(RoomMgr.instance.GetRoomYuLeShi(RoomMgr.GroundFloor), VisitKind.Entertainment, NeedBubble.Entertainment);

    protected override void FetchRooms()
    {
        base.FetchRooms();
        _needRoomBase = RoomMgr.instance.GetRoom(logicNeedRoomId);
    }

    protected override void Send() => doThing();
}
