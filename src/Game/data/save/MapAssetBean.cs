namespace Leasehold.Game;

/// <summary>A bank that the player owns on the world map.</summary>
public sealed class MapAssetBean
{
    public int id;
    public int lv = -1;
    /// <summary>When the earning step in progress began.</summary>
    public DateTimeOffset getTime;
    /// <summary>Up to when earnings have been counted.</summary>
    public DateTimeOffset leaveTime;
    /// <summary>Money waiting to be collected.</summary>
    public long saveNum;
    /// <summary>Earning steps stored.</summary>
    public int count;

    public MapAssetBean()
    {
    }

    public MapAssetBean(int id, int lv, DateTimeOffset getTime, DateTimeOffset leaveTime, long saveNum) =>
        (this.id, this.lv, this.getTime, this.leaveTime, this.saveNum) = (id, lv, getTime, leaveTime, saveNum);

    public void SetGetTime(DateTimeOffset time) => getTime = time;

    public void SetLeaveTime(DateTimeOffset time) => leaveTime = time;

    public void SetAddSaveNum(long amount) => saveNum = Utils.Capped(saveNum, amount);

    public void SetNewSaveNum(long amount) => saveNum = amount;

    public void SetAddCount(int steps) => count = Utils.Capped(count, steps);

    public void SetNewCount(int steps) => count = steps;

    internal bool IsUsable() => lv >= -1 && saveNum >= 0 && count >= 0;

    /// <summary>A level above the bank's last becomes the last. A bank that the tables have lost is kept as it is.</summary>
    internal void FitTables() =>
        lv = TableFit.Highest(lv, OfficeData.Instance.GetBankDataListCount(id), TableFit.Levels, $"the level of bank {id}");
}
