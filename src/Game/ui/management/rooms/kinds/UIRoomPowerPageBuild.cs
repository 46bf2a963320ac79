namespace Leasehold.Game;

/// <summary>The power room's build page.</summary>
public sealed class UIRoomPowerPageBuild : RoomBuildPage;
