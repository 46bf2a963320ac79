namespace Leasehold.Game;

/// <summary>The saved state of one room.</summary>
public sealed partial class RoomBeanData
{
    public int iRoomID;
    public RoomType iRoomType;
    /// <summary>-1 until the room has been built, then 0.</summary>
    public int iRoombuild = -1;
    public int iLv;
    public long iExp;
    public List<FacilityBean> iListFacilityBeans = null!;
    public CompanyBean iCompanyBean = null!;
    public DateTimeOffset buildEndTime;
    public RoomState iRoomState;
    /// <summary>The appointed assistant: the player's own record of them. None is null or an id of -1.</summary>
    public RoleBean? iRoleBean_ZhuLi;

    /// <summary>Fills a new record from the room's table row.</summary>
    public void InitNewBean(int mapId, int roomId, RoomType roomType)
    {
        var row = OfficeData.Instance.GetDicOfficeNew(mapId, roomId)!;
        (iRoomID, iRoomType, iLv, iExp) = (roomId, roomType, 0, 0);
        iListFacilityBeans = [.. row.AllFacility.Zip(row.AllFacilityLv, (type, level) => new FacilityBean(type, level))];
        GameLog.Verbose($"房间设备初始化: mapID:{mapId} 房间ID:{roomId}  设备数量:{iListFacilityBeans.Count}");
        iRoleBean_ZhuLi = new RoleBean(shown: false);
        iCompanyBean = new CompanyBean(this);
    }

    /// <summary>The room's table row in the current building.</summary>
    public Office1New? CurrentRow() => OfficeData.Instance.GetDicOfficeNew(GameBeanRes.Instance.GetMapID(), iRoomID);

    public void SetBuildEndTime(long seconds) => buildEndTime = Clock.Now.PlusSeconds(seconds);

    /// <summary>Moves the end of the construction; a negative amount brings it forward.</summary>
    public void SetBuildEndTimeCut(long seconds) => buildEndTime = buildEndTime.PlusSeconds(seconds);

    public DateTimeOffset GetBuildEndTime() => buildEndTime;

    public void SetRoomBuild(int built) => iRoombuild = built;

    public void SetRoomState(RoomState state) => iRoomState = state;

    /// <summary>The assistant's record.</summary>
    public RoleBean? GetZhuLi() => iRoleBean_ZhuLi;

    /// <summary>Whether an assistant is appointed.</summary>
    public bool GetHasZhuLi() => iRoleBean_ZhuLi is { iId: >= 0 };

    /// <summary>The assistant desk's slot, if the room has one.</summary>
    public FacilityBean? GetZhuLiZhuo() => iListFacilityBeans.Find(slot => slot.iType == FacilityType.AssistantDesk);

    public void SetFacilityLvUp(int slot, int step)
    {
        iListFacilityBeans[slot].iLv += step;
        GameLog.Verbose($"设备升级为 {iListFacilityBeans[slot].iLv}");
    }

    /// <summary>Adds build experience. One call gains one level at most and keeps the surplus.</summary>
    public void SetBuildExp(long exp, Action? onLevelUp = null)
    {
        iExp = Utils.Capped(iExp, exp);
        if (CurrentRow()?.AllBuildExp is not { } levels || iLv >= levels.Count - 1 || iExp < levels[iLv].exp)
            return;
        iExp -= levels[iLv].exp;
        iLv++;
        onLevelUp?.Invoke();
    }

    /// <summary>Gains the whole level that a purchase with gems gives.</summary>
    public void SetBuildExp_gem(Action? onLevelUp = null)
    {
        GameLog.Verbose("声望等级增加1");
        if (CurrentRow()?.AllBuildExp is not { } levels || iLv >= levels.Count - 1)
            return;
        if (iLv + 1 == levels.Count - 1)
            iExp = levels[iLv].exp;
        iLv++;
        onLevelUp?.Invoke();
    }

    /// <summary>Whether the room has everything its company wants. An empty office has.</summary>
    public bool GetIsMoodNeed()
    {
        foreach (var want in iCompanyBean?.Row()?.allNeedFacilty ?? [])
        {
            if (!Meets(want))
                return false;
        }
        return true;
    }

    /// <summary>Works out each desk worker's maximum mood from the wants that are met, and fills their mood.</summary>
    public void SetUpDateMoodValMax()
    {
        if (iCompanyBean.Row() is not { } company)
            return;
        var wants = company.allNeedFacilty;
        var shared = wants.Where(want => want[0] != FacilityType.Desk && Meets(want))
            .Sum(want => company.GetMoodFacilityVal(want[0]));
        var (first, desks) = GetTypeIndex(FacilityType.Desk);
        for (var desk = 0; desk < desks; desk++)
        {
            var own = GetIsDeskMood(wants, first, desk) ? company.GetMoodFacilityVal(FacilityType.Desk) : 0;
            var worker = iCompanyBean.iListRoleBeans[first + desk];
            worker.SetRoleMoodValMax(shared + own);
            worker.SetRoleMoodToMax();
        }
    }

    /// <summary>Whether one desk is as good as the company wants.</summary>
    public bool GetIsDeskMood(int[][] wants, int firstDeskSlot, int desk) =>
        wants.Any(want => want[0] == FacilityType.Desk && want[1] <= iListFacilityBeans[firstDeskSlot + desk].iLv);

    /// <summary>Inherits from the same room of the building left, keeping this room's own slots.</summary>
    public void SetBeanJiCheng(RoomBeanData old)
    {
        (iRoomID, iRoombuild, iLv, iExp) = (old.iRoomID, old.iRoombuild, old.iLv, old.iExp);
        (buildEndTime, iRoomState) = (old.buildEndTime, old.iRoomState);
        var oldSlots = old.iListFacilityBeans;
        GameLog.Verbose($"存档继承 老存档长度{oldSlots.Count}    新存档长度 :{iListFacilityBeans.Count}");

        var newSlots = new int[oldSlots.Count];
        for (int i = 0, offset = 0; i < oldSlots.Count; i++, offset++)
        {
            if (old.StartsRun(i))
                offset = 0;
            var (first, count) = GetTypeIndex(oldSlots[i].iType);
            newSlots[i] = offset < count ? first + offset : -1;
            iListFacilityBeans.ElementAtOrDefault(newSlots[i])?.SetBeanJiCheng(oldSlots[i]);
        }

        if (old.iRoleBean_ZhuLi is not null)
        {
            iRoleBean_ZhuLi = new RoleBean();
            iRoleBean_ZhuLi.SetBeanJiCheng(old.iRoleBean_ZhuLi);
            RelinkAssistant();
        }
        iCompanyBean.SetBeanJiCheng(old.iCompanyBean, newSlots);
    }

    /// <summary>Swaps a copy of the assistant for the player's record, so that a level-up shows in the room.</summary>
    internal void RelinkAssistant()
    {
        if (iRoleBean_ZhuLi is { iId: >= 0 } copy)
            iRoleBean_ZhuLi = GameBean.Instance.GetZhuLiBean(copy.iId) ?? GameBean.Instance.SetZhuliBean(copy.iId, copy.ilv);
    }

    /// <summary>
    /// Gives a salvaged record what it lacks to be run on, slot by slot and worker by worker, as the table row starts
    /// them. A room that the table has dropped is left as it is.
    /// </summary>
    internal void Mend(Office1New? row)
    {
        if (row is null)
            return;
        iRoomType = row.roomType;
        iListFacilityBeans ??= [.. row.AllFacility.Select((_, slot) => NewSlot(row, slot)!)];
        for (var slot = 0; slot < iListFacilityBeans.Count; slot++)
        {
            if (iListFacilityBeans[slot]?.IsUsable() != true)
                iListFacilityBeans[slot] = NewSlot(row, slot)!;
        }
        iCompanyBean ??= new CompanyBean(this);
        iCompanyBean.Mend(this);
        if (iRoleBean_ZhuLi is not null and not { iId: -1 } && !iRoleBean_ZhuLi.IsUsableAssistant())
            iRoleBean_ZhuLi = new RoleBean(shown: false);
    }

    /// <param name="row">Null when the table has dropped the room.</param>
    internal bool IsUsable(Office1New? row) =>
        (row is null || row.roomType == iRoomType)
        && iLv >= 0 && iExp >= 0 && iRoombuild is -1 or 0 && Enum.IsDefined(iRoomState)
        // A slot of a type that the room no longer has is no damage: reconciling takes it out.
        && iListFacilityBeans?.TrueForAll(slot => slot is not null && (row?.GetTypeNum(slot.iType) == 0 || slot.IsUsable())) == true
        && iCompanyBean?.IsUsable() == true
        && (iRoleBean_ZhuLi is null or { iId: -1 } || iRoleBean_ZhuLi.IsUsableAssistant());

    /// <summary>Moves whatever names a row that the tables no longer have to the nearest row they have.</summary>
    /// <param name="row">
    /// Null when the table has dropped the room, which is then kept as it is but for an assistant who is gone: linking
    /// them would make the player own them again.
    /// </param>
    internal void FitTables(Office1New? row)
    {
        if (iRoleBean_ZhuLi is { iId: >= 0 } assistant && !assistant.FitAssistant())
            iRoleBean_ZhuLi.iId = -1;
        if (row is null)
            return;
        iLv = TableFit.Highest(iLv, row.AllBuildExp.Count, TableFit.Furniture, $"the level of room {iRoomID}");
        iListFacilityBeans.ForEach(slot => slot.FitTables(iRoomID));
        iCompanyBean.FitTables(this);
    }

    /// <summary>A slot as the row starts it; null past the row's slots.</summary>
    static FacilityBean? NewSlot(Office1New row, int slot) =>
        slot < row.AllFacility.Count ? new FacilityBean(row.AllFacility[slot], row.AllFacilityLv[slot]) : null;

    bool Meets(int[] want) => GetFacilityLvNum(type: want[0], minLevel: want[1]) >= want[2];
}
