/*
 * Gives RoomPanel the maintenance header and keeps its other defaults.
 */
namespace Leasehold.Game;

/// <summary>The maintenance room's panel.</summary>
public sealed class UIRoomWeiXiu : RoomPanel
{
    public UIRoomWeiXiuTitle roomWeiXiuTitle = null!;

    protected override RoomHeader Header => roomWeiXiuTitle;
}
