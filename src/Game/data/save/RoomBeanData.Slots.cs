namespace Leasehold.Game;

// The slot list. A run is a stretch of slots of one type; a slot's worker record goes wherever the slot goes.
public sealed partial class RoomBeanData
{
    /// <summary>How many slots of a type are at a level or above.</summary>
    public int GetFacilityLvNum(int type, int minLevel)
    {
        var count = 0;
        foreach (var slot in iListFacilityBeans)
        {
            if (slot.iType == type && slot.iLv >= minLevel)
                count++;
        }
        return count;
    }

    /// <summary>How many slots of a type are bought.</summary>
    public int GetHasFacilityNum(int type) => GetFacilityLvNum(type, 0);

    /// <summary>The first slot of a type, or -1, and the number of its slots.</summary>
    public (int Index, int Count) GetTypeIndex(int type) =>
        (GetListFacilityBeanStartIndex(iListFacilityBeans, type), GetFacilityLvNum(type, int.MinValue));

    public int GetListFacilityBeanStartIndex(List<FacilityBean> slots, int type) =>
        slots.FindIndex(slot => slot.iType == type);

    /// <summary>The slot at which a run starts, or -1 when there are fewer runs.</summary>
    public int GetTypeIndexForStartIndex(int run)
    {
        for (var i = 0; i < iListFacilityBeans.Count; i++)
        {
            if (StartsRun(i) && run-- == 0)
                return i;
        }
        return -1;
    }

    /// <summary>Adds unbought slots after those of their type. A new type goes before the given run, or last.</summary>
    public void SetAddBeanFacility(int run, int type, int count)
    {
        GameLog.Verbose($"当前房间设备type:{type} ,原数量{GetTypeIndex(type).Count}, 增加数量:{count}");
        for (var i = 0; i < count; i++)
        {
            var index = PlaceForNewSlot(run, type);
            iListFacilityBeans.Insert(index, new FacilityBean(type, -1));
            if (KeepsWorkers() && index <= iCompanyBean.iListRoleBeans.Count)
                iCompanyBean.iListRoleBeans.Insert(index, new RoleBean(shown: false));
        }
        GameLog.Verbose($"增加后数量:{GetTypeIndex(type).Count}");
    }

    /// <summary>Removes the last slots of a type, bought or not.</summary>
    public void SetCutBeanFacility(int type, int count)
    {
        GameLog.Verbose($"当前房间设备type:{type} 原数量:{GetTypeIndex(type).Count} 减少数量:{count}");
        for (var i = 0; i < count; i++)
        {
            var index = iListFacilityBeans.FindLastIndex(slot => slot.iType == type);
            if (index < 0)
                break;
            iListFacilityBeans.RemoveAt(index);
            if (index < iCompanyBean.iListRoleBeans.Count)
                iCompanyBean.iListRoleBeans.RemoveAt(index);
        }
        GameLog.Verbose($"减少后数量:{GetTypeIndex(type).Count}");
    }

    int PlaceForNewSlot(int run, int type)
    {
        if (GetTypeIndex(type) is (var first, > 0 and var count))
        {
            GameLog.Verbose($"StartIndex:{first} hasnum:{count},beanSize:{iListFacilityBeans.Count}");
            return first + count;
        }
        if (GetTypeIndexForStartIndex(run) is >= 0 and var start)
        {
            GameLog.Verbose($"添加一个新的类型插入在序列:{start}");
            return start;
        }
        GameLog.Verbose("添加一个新的类型在存档末尾");
        return iListFacilityBeans.Count;
    }

    bool StartsRun(int slot) => slot == 0 || iListFacilityBeans[slot].iType != iListFacilityBeans[slot - 1].iType;

    bool KeepsWorkers() => iRoomType is RoomType.Boss or RoomType.Office or RoomType.Maintenance;
}
