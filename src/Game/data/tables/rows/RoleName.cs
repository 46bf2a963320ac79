namespace Leasehold.Game.GameDatas;

/// <summary>A worker's name and the skins that suit it.</summary>
public class RoleName
{
    public int id;
    public int sex;
    public string name = "";
    public string nameKey = "";
    /// <summary>Packed skin ids.</summary>
    public string skins = "";
}
