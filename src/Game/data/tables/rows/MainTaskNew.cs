namespace Leasehold.Game.GameDatas;

/// <summary>A mission.</summary>
public sealed class MainTaskNew
{
    public int GroupID;
    public int GroupIndex;
    public int CanShow;
    public int UnLockMap;
    public string TaskKey = "";
    public MissionType FinishedType;
    public string TaskDescribe = "";
    public string taskTypeKey = "";
    /// <summary>The target count.</summary>
    public int T1;
    /// <summary>With T3 and T4, what a progress event must match.</summary>
    public int T2;
    public int T3;
    public int T4;
    /// <summary>0 is money, 1 gems.</summary>
    public int AwardType;
    public long AwardNum;
    public int IsDouble;
}
