namespace Leasehold.Game;

// What may be bought and unlocked.
public sealed partial class OfficeData
{
    /// <summary>The need types of <see cref="GetRoomIsUnLockNeed"/>.</summary>
    public const int NeedAll = -1, NeedRooms = 0, NeedReputation = 1;

    const int PrerequisiteAtHigherLevel = 0, PrerequisiteBought = 1;

    /// <summary>Whether a slot's prerequisite lets it gain a level, and what to tell the player if not.</summary>
    public (bool Allowed, string Message) GetFacilityQianZhiCanBuy(RoomBeanData room, int index)
    {
        var slot = room.iListFacilityBeans[index];
        var row = RuleRowOf(slot);
        if (row.qianZhiType < 0 || row.qianZhiSwitch is not (PrerequisiteBought or PrerequisiteAtHigherLevel))
            return (true, "");

        var level = GetFacilityQianZhiBean(room, index)?.iLv ?? -1;
        if (level < 0)
            return Refuse("前置设备没有解锁", "k_of_xiangoumaishebei", 0);
        if (row.qianZhiSwitch == PrerequisiteAtHigherLevel && level <= slot.iLv)
            return Refuse("不能超过前置设备等级", "k_of_dengjibunengchaoguoshebei", level);
        return (true, "");

        (bool, string) Refuse(string logLine, string prefixKey, int namedLevel)
        {
            MzStatic.RictDebug(MzStatic.MissColor, logLine);
            var nameKey = GetDicFacility(row.qianZhiType, namedLevel)!.nameKey;
            return (false, LanguageMgr.GetText(prefixKey) + LanguageMgr.GetText(nameKey));
        }
    }

    /// <summary>A slot's prerequisite slot: as far into the prerequisite's run as the slot is into its own.</summary>
    public int GetQianZhiFacilityIndex(List<FacilityBean> slots, int prerequisiteType, int type, int index) =>
        slots.FindIndex(slot => slot.iType == prerequisiteType) + index - slots.FindIndex(slot => slot.iType == type);

    /// <summary>The record of a slot's prerequisite, or null when it has none.</summary>
    public FacilityBean? GetFacilityQianZhiBean(RoomBeanData room, int index)
    {
        var slots = room.iListFacilityBeans;
        var wanted = RuleRowOf(slots[index]).qianZhiType;
        var found = slots.ElementAtOrDefault(GetQianZhiFacilityIndex(slots, wanted, slots[index].iType, index));
        return found?.iType == wanted ? found : null;
    }

    /// <summary>Whether the building has the power for the level after <paramref name="level"/>.</summary>
    public bool GetFacilityPowerNeedCanBuy(int mapId, int type, int level)
    {
        var rows = GetDicFacilityType(type)!;
        var extra = level < 0 ? rows[0].powerNeed
            : level < rows.Count - 1 ? rows[level + 1].powerNeed - rows[level].powerNeed
            : 0;
        // Free power can be negative, and then the way out must stay open.
        if (extra <= 0 || FacilityType.MakesPower(type))
            return true;
        return extra <= GameBean.Instance.GetAllPowerAdd(mapId) - GameBean.Instance.GetAllPowerNeed(mapId);
    }

    /// <summary>Whether a room's unlock conditions of the given need type hold.</summary>
    public bool GetRoomIsUnLockNeed(RoomBeanData room, int needType)
    {
        if (needType <= NeedRooms && GetRoomIsUnLockNeed_room(room) >= 0)
            return false;
        return needType is not (NeedReputation or <= NeedAll)
            || GameBeanRes.Instance.GetShengWang() >= room.CurrentRow()!.needPoint;
    }

    /// <summary>The first room that must still be built before this one, or -1.</summary>
    public int GetRoomIsUnLockNeed_room(RoomBeanData room)
    {
        foreach (var roomId in room.CurrentRow()!.AllPrecondition)
        {
            if (GameBean.Instance.GetRoomBeanData(roomId, GameBeanRes.Instance.GetMapID()) is not { iRoombuild: >= 0 })
                return roomId;
        }
        return -1;
    }

    Facility RuleRowOf(FacilityBean slot) => GetDicFacility(slot.iType, Math.Max(0, slot.iLv))!;
}
