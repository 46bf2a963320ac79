namespace Leasehold.Game.GameDatas;

/// <summary>A name the player may choose.</summary>
public sealed class MyName
{
    public int id;
    public int sex;
    public string name = "";
    public string nameKey = "";
}
