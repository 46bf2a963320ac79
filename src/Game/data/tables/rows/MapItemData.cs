namespace Leasehold.Game.GameDatas;

/// <summary>An entry of the world map: a building's gate or a bank.</summary>
public sealed class MapItemData
{
    public int id;
    public string name = "";
    public string info = "";
    public string nameKey = "";
    public string infoKey = "";
    public int mapId;
    /// <summary>0 is a gate, 1 a bank.</summary>
    public int type;
    /// <summary>The bank's asset id.</summary>
    public int assId;
    /// <summary>Reputation needed.</summary>
    public int shengWang;
    /// <summary>Price.</summary>
    public int buyNum;
    public string typeIcon = "";
    public string itemIcom = "";
    public string titleIcon = "";
}
