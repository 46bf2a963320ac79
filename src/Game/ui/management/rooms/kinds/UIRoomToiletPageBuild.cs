namespace Leasehold.Game;

/// <summary>The toilet's build page.</summary>
public sealed class UIRoomToiletPageBuild : RoomBuildPage;
