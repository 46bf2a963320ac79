namespace Leasehold.Game.GameDatas;

/// <summary>The terms shared by all companies of one level.</summary>
public sealed class CompanyLv
{
    public int lv;
    public int starMax;
    /// <summary>Packed experience needed for each next star.</summary>
    public string starExp = "";
    /// <summary>Packed rent at each star.</summary>
    public string zuJin = "";
    public long award;
    /// <summary>Contract length in minutes.</summary>
    public long signTime;
    public long signGold;
    /// <summary>Gem price of ending a contract early.</summary>
    public long jieYueGem;
    public int needDesk;
    /// <summary>Packed wants: facility type, minimum level, count.</summary>
    public string needFacilty = "";
    /// <summary>Packed mood values: facility type, value.</summary>
    public string moodFacility = "";
}
