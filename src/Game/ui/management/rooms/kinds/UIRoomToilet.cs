/*
 * Gives RoomPanel the toilet header and opts out of the prerequisite check.
 */
namespace Leasehold.Game;

/// <summary>The toilet's panel.</summary>
public sealed class UIRoomToilet : RoomPanel
{
    public UIRoomToiletTitle roomPowerTitle = null!;

    protected override RoomHeader Header => roomPowerTitle;

    protected override bool ChecksPrerequisite => false;
}
