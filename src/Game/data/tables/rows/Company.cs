namespace Leasehold.Game.GameDatas;

/// <summary>A company that can rent an office.</summary>
public class Company
{
    public int id;
    public int lv;
    public string name = "";
    public string nameKey = "";
    public string info = "";
    public string infoKey = "";
    public string otherInfo = "";
    public string otherKey = "";
    public int isShow;
    /// <summary>Packed unlock conditions: kind, value.</summary>
    public string unLockType = "";
    public string iconName = "";
}
