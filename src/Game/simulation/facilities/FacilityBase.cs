namespace Leasehold.Game;

/// <summary>One bought or buyable item of a room: its look at each level, its highlight and whether it is in use.</summary>
public class FacilityBase : Component
{
    /// <summary>Types that go with another piece of furniture and so have no lock overlay of their own.</summary>
    static readonly int[] TypesWithoutLock = [19, FacilityType.RepairSeat, 31];

    public bool isUse;
    public int roomId;
    public int type;

    /// <summary>One look for each level.</summary>
    public Node[] itemLvs = [];

    public Node tfFocus = null!;

    /// <summary>Stands in for the facility while it is selected and not bought.</summary>
    public Node? objLvLock;

    /// <summary>The selection arrow.</summary>
    public Node? objJianTou;

    /// <summary>Its slot in the room's record.</summary>
    public int _itemIndex;

    public bool IsUse => isUse;

    public void SetUse(bool isUse) => this.isUse = isUse;

    public void SetRoomId(int roomId) => this.roomId = roomId;

    public void SetIndex(int index) => _itemIndex = index;

    public int GetIndex() => _itemIndex;

    public int getType() => type;

    public Node GetFocus() => tfFocus;

    public virtual void ReleaseFacility() => isUse = false;

    public virtual void setFacilityLv(int lv)
    {
        HideLevels();
        if (lv >= 0 && lv < itemLvs.Length)
            itemLvs[lv].SetActive(true);
        else
            Log.Error($"设置装饰物等级错误 lv={lv}    length={itemLvs.Length}");
    }

    public virtual void SetFacilityLock() => HideLevels();

    public virtual void SetShowLockFaclity(bool isShow) => objLvLock?.SetActive(isShow);

    /// <summary>Highlights it for a room panel. One that is not bought appears for the while, as its lock overlay.</summary>
    public void SelectFaclity(bool isBuy)
    {
        SetShowLockFaclity(!isBuy);
        if (!isBuy)
        {
            SetFacilityLock();
            Node.SetActive(true);
        }
        objJianTou?.SetActive(true);
    }

    public void RestoreSelectFacility(bool isBuy)
    {
        if (!isBuy)
        {
            SetShowLockFaclity(false);
            Node.SetActive(false);
        }
        objJianTou?.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (objLvLock is null && !TypesWithoutLock.Contains(type))
            Log.Info($"<color=#FFFF00>FacilityBase type:{type} no lvLock!</color>");
    }

    void HideLevels()
    {
        foreach (var look in itemLvs)
            look.SetActive(false);
    }
}
