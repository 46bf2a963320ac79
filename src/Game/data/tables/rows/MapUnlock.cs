namespace Leasehold.Game.GameDatas;

/// <summary>A building: what opens it, where the camera may go and how far its contents reach.</summary>
public sealed class MapUnlock
{
    public int id;
    public string name = "";
    public string nameKey = "";
    /// <summary>Reputation needed to unlock it on the world map.</summary>
    public int shengWang;
    public float camL;
    public float camR;
    public float camU;
    public float camD;
    /// <summary>Assistants with ids below this are available here.</summary>
    public int zhuLiCardNum;
    /// <summary>The highest facility level on sale here.</summary>
    public int faclityLvMax;
}
