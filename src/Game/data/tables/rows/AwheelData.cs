namespace Leasehold.Game.GameDatas;

/// <summary>A prize of the lucky wheel.</summary>
public sealed class AwheelData
{
    public int id;
    /// <summary>Place in the list of odds.</summary>
    public int showNum;
    /// <summary>1 marks a rare prize.</summary>
    public int XiYou;
    public int rewardType;
    public int rewardNum;
    public double odds;
    public string keyName = "";
    public string iconName = "";
}
