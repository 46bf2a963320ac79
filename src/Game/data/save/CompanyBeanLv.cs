namespace Leasehold.Game;

/// <summary>A company's progress, which stays with it whatever office it rents.</summary>
public sealed class CompanyBeanLv
{
    public int iId = -1;
    public int iStar;
    public long iExp;
    /// <summary>1 once the top-star award is claimed.</summary>
    public int iIsGetMaxLvAward;
    /// <summary>1 once the company has ever been signed.</summary>
    public int isSigned;

    public CompanyBeanLv()
    {
    }

    public CompanyBeanLv(int id) => iId = id;

    public void SetAddExp(long exp) => iExp = Utils.Capped(iExp, exp);

    public void SetAddStar(int stars) => iStar = Utils.Capped(iStar, stars);

    internal bool IsUsable() => iId >= 0 && iStar >= 0 && iExp >= 0;
}
