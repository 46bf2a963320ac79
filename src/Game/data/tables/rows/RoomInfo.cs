namespace Leasehold.Game.GameDatas;

/// <summary>What is shown of a room, the same in every building.</summary>
public sealed class RoomInfo
{
    public int roomID;
    public string name = "";
    public string nameKey = "";
    public string info = "";
    public string infoKey = "";
    public string typeName = "";
    public string typeNameKey = "";
    public string iconName = "";
}
