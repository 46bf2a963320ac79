namespace Leasehold.Game;

/// <summary>The maintenance room's header.</summary>
public sealed class UIRoomWeiXiuTitle : RoomProgressHeader;
