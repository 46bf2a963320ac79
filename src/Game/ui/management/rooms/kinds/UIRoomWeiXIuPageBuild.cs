namespace Leasehold.Game;

/// <summary>The maintenance room's build page.</summary>
public sealed class UIRoomWeiXIuPageBuild : RoomBuildPage;
