/*
 * Gives RoomPanel the lounge header and keeps its other defaults.
 */
namespace Leasehold.Game;

/// <summary>The lounge's panel.</summary>
public sealed class UIRoomXiuXiShi : RoomPanel
{
    public UIRoomXiuXishiTitle RoomXiuXishiTitle = null!;

    protected override RoomHeader Header => RoomXiuXishiTitle;
}
