namespace Leasehold.Game;

/// <summary>The entertainment room's header.</summary>
public sealed class UIRoomYuLeShiTitle : RoomProgressHeader;
