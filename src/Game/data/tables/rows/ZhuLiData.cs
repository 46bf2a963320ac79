namespace Leasehold.Game.GameDatas;

/// <summary>An assistant.</summary>
public sealed class ZhuLiData
{
    public int id;
    public string name = "";
    public string keyName = "";
    /// <summary>Star type, which selects the level rows.</summary>
    public int SLv;
    /// <summary>0 raises income, 1 company experience.</summary>
    public int SType;
    public string spIconName = "";
    public string uiIconName = "";
    public string cardIconName = "";
}
