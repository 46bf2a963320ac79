/*
 * Gives RoomPanel the power header, and opts out of a card room type, the prerequisite check and
 * power cutting.
 */
namespace Leasehold.Game;

/// <summary>The power room's panel.</summary>
public sealed class UIRoomPower : RoomPanel
{
    public UIRoomPowerTitle roomPowerTitle = null!;

    public override int CardRoomType => UIRoomItemInfo.NoRoomType;

    protected override RoomHeader Header => roomPowerTitle;

    protected override bool ChecksPrerequisite => false;

    protected override bool CanCutPower => false;
}
