namespace Leasehold.Game.GameDatas;

/// <summary>One level of the assistants of one star type.</summary>
public sealed class ZhuLiSLvData
{
    public int SId;
    public int lv;
    /// <summary>The office's income in percent.</summary>
    public double addmoney;
    /// <summary>The office's company experience in percent.</summary>
    public double addGem;
    /// <summary>Cards needed for the next level.</summary>
    public int lvupNeed;
}
