namespace Leasehold.Game;

/// <summary>The meeting room's build page.</summary>
public sealed class UIRoomMeetingPageBuild : RoomBuildPage;
