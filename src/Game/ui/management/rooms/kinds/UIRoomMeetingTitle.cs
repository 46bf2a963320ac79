namespace Leasehold.Game;

/// <summary>The meeting room's header.</summary>
public sealed class UIRoomMeetingTitle : RoomProgressHeader;
