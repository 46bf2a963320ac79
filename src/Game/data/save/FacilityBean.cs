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

    internal bool IsUsable() => iLv >= -1;

    /// <summary>A level above the type's last becomes the last. A type that the tables have lost is left as it is.</summary>
    internal void FitTables(int roomId) =>
        iLv = TableFit.Highest(iLv, OfficeData.Instance.GetDicFacilityType(iType)?.Count ?? 0, TableFit.Furniture,
            $"the level of a facility of type {iType} in room {roomId}");
}
