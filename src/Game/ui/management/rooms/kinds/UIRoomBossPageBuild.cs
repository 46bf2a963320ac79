namespace Leasehold.Game;

/// <summary>The boss office's build page.</summary>
public sealed class UIRoomBossPageBuild : RoomBuildPage;
