namespace Leasehold.Game;

/// <summary>What a room is doing, as stored in its record.</summary>
public enum RoomState
{
    /// <summary>Locked.</summary>
    锁定,
    /// <summary>Unlocked and ready to be built.</summary>
    解锁,
    /// <summary>Under construction.</summary>
    建造中,
    /// <summary>Standing and working.</summary>
    正常,
    /// <summary>Broken down.</summary>
    损坏,
    /// <summary>Without power.</summary>
    停电,
}
