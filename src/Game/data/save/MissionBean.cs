namespace Leasehold.Game;

/// <summary>The progress of one mission.</summary>
public sealed class MissionBean
{
    public string TaskKey = null!;
    public MissionType Type;
    public int Val;
    /// <summary>1 once the reward is claimed.</summary>
    public int IsReceive;
    /// <summary>1 once the completion was reported to analytics.</summary>
    public int IsC;

    public MissionBean()
    {
    }

    public MissionBean(string taskKey, MissionType type) => (TaskKey, Type) = (taskKey, type);

    public void SetAddVal() => Val++;

    public void SetVal(int value) => Val = value;

    public void SetIsReceive(int value) => IsReceive = value;

    public void SetIsC(int value) => IsC = value;
}
