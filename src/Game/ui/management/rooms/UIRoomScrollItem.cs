namespace Leasehold.Game;

/// <summary>A facility's cell in a room panel.</summary>
public sealed class UIRoomScrollItem : Component;
