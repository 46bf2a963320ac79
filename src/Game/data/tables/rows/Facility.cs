namespace Leasehold.Game.GameDatas;

/// <summary>One level of one facility type. Every figure is the total at that level.</summary>
public sealed class Facility
{
    public int type;
    public int lv;
    public string name = "";
    public string nameKey = "";
    public string nameInfo = "";
    public string infoKey = "";
    /// <summary>The prerequisite's facility type, negative for none.</summary>
    public int qianZhiType;
    /// <summary>The prerequisite rule: 1 it must be bought, 0 it must also be at a higher level.</summary>
    public int qianZhiSwitch;
    public long income;
    public long incomeExp;
    /// <summary>Seconds taken off a visit.</summary>
    public double subUseTime;
    public long costGold;
    public long costGem;
    public long powerNeed;
    public int powerAdd;
    public int moodAdd;
    /// <summary>Reputation needed.</summary>
    public int needPoint;
    /// <summary>Build experience for the room.</summary>
    public long rewardPoint;
    public string iconName = "";
}
