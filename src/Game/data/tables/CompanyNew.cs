namespace Leasehold.Game;

/// <summary>A company with the terms of its level unpacked.</summary>
public sealed class CompanyNew : Company
{
    public CompanyLv _companyLv { get; private set; } = null!;

    /// <summary>The rent at each star.</summary>
    public long[] allStarZuJin { get; private set; } = [];

    /// <summary>The experience needed at each star for the next.</summary>
    public long[] allStarUpLvExp { get; private set; } = [];

    /// <summary>The company's wants: facility type, minimum level, count.</summary>
    public int[][] allNeedFacilty { get; private set; } = [];

    /// <summary>What a met want adds to its workers' mood: facility type, value.</summary>
    public int[][] allMoodFacility { get; private set; } = [];

    /// <summary>The unlock conditions: kind, value.</summary>
    public int[][] allUnLockTypes { get; private set; } = [];

    public void init()
    {
        _companyLv = OfficeData.Instance.GetCompanyLv(lv);
        allStarZuJin = Utils.SplitTxtToArrLong(_companyLv.zuJin, '|');
        allStarUpLvExp = Utils.SplitTxtToArrLong(_companyLv.starExp, '|');
        allNeedFacilty = Utils.SplitTxtToArrInt2(_companyLv.needFacilty, '|', ',');
        allMoodFacility = Utils.SplitTxtToArrInt2(_companyLv.moodFacility, '|', ',');
        allUnLockTypes = Utils.SplitTxtToArrInt2(unLockType, '|', ',');
    }

    /// <summary>The rent per payment at a star.</summary>
    public long GetZuJin(int star) => allStarZuJin[Math.Clamp(star, 0, allStarZuJin.Length - 1)];

    public int GetStarMax() => _companyLv.starMax;

    public long GetAward() => _companyLv.award;

    /// <summary>The contract's length in seconds.</summary>
    public long GetSignTime() => _companyLv.signTime * TimeSpan.SecondsPerMinute;

    public long GetSignGold() => _companyLv.signGold;

    /// <summary>The gem price of ending the contract early.</summary>
    public long GetJieYueGem() => _companyLv.jieYueGem;

    public int GetNeedDesk() => _companyLv.needDesk;

    public int GetMoodFacilityVal(int type) => Array.Find(allMoodFacility, entry => entry[0] == type)?[1] ?? 0;

    /// <summary>Whether one unlock condition holds.</summary>
    public bool GetIsUnLockType(int kind, int value) => (CompanyUnlockKind)kind switch
    {
        CompanyUnlockKind.Building => GameBeanRes.Instance.GetMapID() >= value,
        CompanyUnlockKind.TopStarCompany =>
            GameBeanRes.Instance.GetCompanyBenLv(value)?.iStar >= OfficeData.Instance.GetDicIDCompany(value)?.GetStarMax(),
        CompanyUnlockKind.Car => GameBean.Instance.GetBuyCar(value),
        CompanyUnlockKind.House => GameBean.Instance.GetBuyHouse(value),
        _ => false,
    };
}
