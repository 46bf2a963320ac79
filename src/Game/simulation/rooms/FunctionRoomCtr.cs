namespace Leasehold.Game;

/// <summary>A room with facilities and nothing else: no staff, no queue and nothing to initialise.</summary>
public sealed class FunctionRoomCtr : RoomBase;
