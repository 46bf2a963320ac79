namespace Leasehold.Game.GameDatas;

/// <summary>One level of a bank on the world map.</summary>
public sealed class BankData
{
    public int id;
    public int Lv;
    /// <summary>Reputation needed.</summary>
    public int shengWang;
    /// <summary>Rich-list score.</summary>
    public float fubusiVal;
    /// <summary>Minutes per accrual.</summary>
    public float getTime;
    public long income;
    /// <summary>Price.</summary>
    public long buyNum;
    public int awardType;
    public int awardID;
    public int awardNum;
}
