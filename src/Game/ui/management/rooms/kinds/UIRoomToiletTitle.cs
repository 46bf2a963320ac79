namespace Leasehold.Game;

/// <summary>The toilet's header.</summary>
public sealed class UIRoomToiletTitle : RoomProgressHeader;
