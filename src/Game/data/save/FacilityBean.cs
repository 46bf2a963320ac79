namespace Leasehold.Game;

/// <summary>One facility slot of a room.</summary>
public sealed class FacilityBean
{
    public int iType;
    /// <summary>-1 until the facility is bought.</summary>
    public int iLv;

    public FacilityBean()
    {
    }

    public FacilityBean(int type, int level) => (iType, iLv) = (type, level);

    /// <summary>Inherits from a slot of the building left.</summary>
    public void SetBeanJiCheng(FacilityBean old) => (iType, iLv) = (old.iType, old.iLv);

    /// <summary>The table row of what stands in the slot; null while nothing does.</summary>
    public Facility? BoughtRow() => iLv < 0 ? null : OfficeData.Instance.GetDicFacility(iType, iLv);

    internal bool IsUsable() =>
        iLv == -1 || OfficeData.Instance._listFacility.Exists(row => row.type == iType && row.lv == iLv);
}
