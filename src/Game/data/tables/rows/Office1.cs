namespace Leasehold.Game.GameDatas;

/// <summary>A room of a building.</summary>
public class Office1
{
    public int roomId;
    public RoomType roomType;
    public string buildName = "";
    public int floor;
    /// <summary>1 when the room stands from the start.</summary>
    public int defaultStatus;
    public long buildCost;
    /// <summary>Reputation needed.</summary>
    public int needPoint;
    /// <summary>Packed ids of the rooms to build first.</summary>
    public string precondition = "";
    /// <summary>In seconds.</summary>
    public int buildTime;
    /// <summary>Packed slots: type, count.</summary>
    public string facility = "";
    /// <summary>Packed preinstalled slots: type, level, count.</summary>
    public string preInstanllFacilityLv = "";
    public int requiredSeatNum;
}
