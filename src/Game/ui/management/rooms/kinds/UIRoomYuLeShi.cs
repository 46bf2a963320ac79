/*
 * Gives RoomPanel the entertainment header and keeps its other defaults.
 */
namespace Leasehold.Game;

/// <summary>The entertainment room's panel.</summary>
public sealed class UIRoomYuLeShi : RoomPanel
{
    public UIRoomYuLeShiTitle roomYuLeShiTitle = null!;

    protected override RoomHeader Header => roomYuLeShiTitle;
}
