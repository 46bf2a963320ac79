namespace Leasehold.Game.GameDatas;

/// <summary>A name the player may give their own company.</summary>
public sealed class MyCompanyName
{
    public int id;
    public int sex;
    public string name = "";
    public string nameKey = "";
}
