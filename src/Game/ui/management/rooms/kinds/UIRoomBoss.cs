/*
 * Gives RoomPanel the boss header, and opts out of a card room type and the prerequisite check.
 */
namespace Leasehold.Game;

/// <summary>The boss office's panel.</summary>
public sealed class UIRoomBoss : RoomPanel
{
    public UIRoomBossTitle roomBossTitle = null!;

    public override int CardRoomType => UIRoomItemInfo.NoRoomType;

    protected override RoomHeader Header => roomBossTitle;

    protected override bool ChecksPrerequisite => false;
}
