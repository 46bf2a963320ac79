namespace Leasehold.Game;

/// <summary>The lounge's build page.</summary>
public sealed class UIRoomXiuXiShiPageBuild : RoomBuildPage;
