namespace Leasehold.Game;

/// <summary>
/// The arithmetic of an owned bank. Periods are counted from the record's <c>getTime</c>, and its <c>leaveTime</c> is the
/// moment up to which they have been paid, so it makes no difference how often or how late the account is settled.
/// </summary>
public readonly record struct BankAccount(MapAssetBean Asset, BankData Row)
{
    /// <summary>A bank stores an hour's payments.</summary>
    public int CountMax => (int)(60 / Row.getTime);

    public bool IsFull => Asset.count >= CountMax;

    int PeriodSeconds => (int)(60 * Row.getTime);

    public float Progress(DateTimeOffset now) => IsFull ? 1 : (float)(Periods(now) - Math.Floor(Periods(now)));

    /// <summary>Stores the payments that have come due, and says whether there were any.</summary>
    public bool Settle(DateTimeOffset now)
    {
        if (now <= Asset.leaveTime)
            return false;
        var due = (int)Math.Min(Math.Floor(Periods(now)) - Math.Floor(Periods(Asset.leaveTime)), CountMax - Asset.count);
        Asset.SetLeaveTime(now);
        if (due <= 0)
            return false;
        Asset.SetAddSaveNum(Row.income * due);
        Asset.SetAddCount(due);
        return true;
    }

    /// <summary>Takes payments out. The running period keeps its progress, unless the bank was full and had stopped.</summary>
    public void Withdraw(long amount, int payments, DateTimeOffset now)
    {
        Settle(now);
        Asset.SetGetTime(IsFull ? now : Asset.getTime.PlusSeconds(Math.Floor(Periods(now)) * PeriodSeconds));
        Asset.SetAddSaveNum(-amount);
        Asset.SetAddCount(-payments);
    }

    double Periods(DateTimeOffset time) => (time - Asset.getTime).TotalSeconds / PeriodSeconds;
}
