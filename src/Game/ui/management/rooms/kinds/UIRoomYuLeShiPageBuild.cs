namespace Leasehold.Game;

/// <summary>The entertainment room's build page.</summary>
public sealed class UIRoomYuLeShiPageBuild : RoomBuildPage;
