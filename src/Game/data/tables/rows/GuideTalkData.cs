namespace Leasehold.Game.GameDatas;

/// <summary>One line of tutorial dialogue.</summary>
public sealed class GuideTalkData
{
    public string key = "";
    /// <summary>The speaker's key.</summary>
    public string name = "";
    public int leftRight;
    public string mood = "";
    public string mood2 = "";
    public string txt = "";
}
