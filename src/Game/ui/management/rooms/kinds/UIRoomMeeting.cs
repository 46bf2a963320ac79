/*
 * Gives RoomPanel the meeting header and keeps its other defaults.
 */
namespace Leasehold.Game;

/// <summary>The meeting room's panel.</summary>
public sealed class UIRoomMeeting : RoomPanel
{
    public UIRoomMeetingTitle roomMeetingTitle = null!;

    protected override RoomHeader Header => roomMeetingTitle;
}
