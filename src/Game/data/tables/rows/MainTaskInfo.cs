namespace Leasehold.Game.GameDatas;

/// <summary>A mission's text in plain words.</summary>
public sealed class MainTaskInfo
{
    public string TaskKey = "";
    public string Chinese = "";
    public string English = "";
}
