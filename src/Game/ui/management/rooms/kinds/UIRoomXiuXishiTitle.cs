namespace Leasehold.Game;

/// <summary>The lounge's header.</summary>
public sealed class UIRoomXiuXishiTitle : RoomProgressHeader;
