namespace Leasehold.Game.GameDatas;

/// <summary>A band of worker mood.</summary>
public sealed class MoodData
{
    public int id;
    public string name = "";
    public int startPoint;
    public int endPoint;
    /// <summary>Company experience per worker and second.</summary>
    public int addExp;
    public int onceNum;
    /// <summary>Work-burst rate.</summary>
    public int baoJiLv;
    /// <summary>Work-burst check interval.</summary>
    public float baoJiDetection;
    /// <summary>Work-burst length.</summary>
    public float baoJiRunTime;
    /// <summary>Work-burst cooldown.</summary>
    public float baoJiCD;
    /// <summary>Extra experience per second during a work burst.</summary>
    public int baoJiAdd;
}
