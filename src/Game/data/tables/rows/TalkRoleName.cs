namespace Leasehold.Game.GameDatas;

/// <summary>A speaker of tutorial dialogue.</summary>
public sealed class TalkRoleName
{
    public string nameKey = "";
    public string figureName = "";
    /// <summary>Language key of the name shown.</summary>
    public string lgkey = "";
}
