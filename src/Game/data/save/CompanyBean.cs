namespace Leasehold.Game;

/// <summary>The company that rents a room, or the room's own staff.</summary>
public sealed class CompanyBean
{
    /// <summary>-1 while no company is signed.</summary>
    public int iId = -1;
    public DateTimeOffset iEndTime;
    /// <summary>One record for each slot of the room, at the slot's index; none in rooms without desks.</summary>
    public List<RoleBean> iListRoleBeans = [];

    public CompanyBean()
    {
    }

    public CompanyBean(RoomBeanData room)
    {
        switch (room.iRoomType)
        {
            case RoomType.Boss:
                SetBossCompany(room);
                break;
            case RoomType.Maintenance:
                SetWeiXiuCompany(room);
                break;
            case RoomType.Office:
                SetSignCompany(room);
                break;
        }
    }

    public void SetBossCompany(RoomBeanData room) => Staff(-1, room, FacilityType.BossDesk);

    /// <summary>Staffs the maintenance room.</summary>
    public void SetWeiXiuCompany(RoomBeanData room) => Staff(-1, room, FacilityType.RepairDesk);

    /// <summary>Makes this an office that nobody rents.</summary>
    public void SetSignCompany(RoomBeanData room) => Staff(-1, room, deskType: null);

    /// <summary>Signs a company and puts a new worker at every bought desk.</summary>
    public void SetSignCompany(int companyId, RoomBeanData room)
    {
        Staff(companyId, room, FacilityType.Desk);
        SetConCompany();
        room.SetUpDateMoodValMax();
    }

    /// <summary>Starts the contract anew.</summary>
    public void SetConCompany() => iEndTime = Clock.Now.PlusSeconds(Row()!.GetSignTime());

    public void SetUnSignCompany() => iId = -1;

    public void SetAddWorker(int slot) => iListRoleBeans[slot].AddWorkerInRoom();

    /// <summary>The signed company's table row; null without a company.</summary>
    public CompanyNew? Row() => iId < 0 ? null : OfficeData.Instance.GetDicIDCompany(iId);

    /// <summary>The signed company's progress; null without a company.</summary>
    public CompanyBeanLv? GetCompanyBeanLv() => iId < 0 ? null : GameBeanRes.Instance.GetCompanyBenLv(iId);

    public void SetAddExp(long exp) => GetCompanyBeanLv()?.SetAddExp(exp);

    /// <summary>Trades experience for one star, when there is enough and a star is left.</summary>
    public void SetStarLvup(Action? onStar = null)
    {
        if (GetCompanyBeanLv() is not { } progress || Row()?.allStarUpLvExp is not { } steps)
            return;
        if (progress.iStar >= steps.Length || progress.iExp < steps[progress.iStar])
            return;
        progress.SetAddExp(-steps[progress.iStar]);
        progress.SetAddStar(1);
        onStar?.Invoke();
    }

    /// <summary>How many workers are in a mood band.</summary>
    public int GetMoodTypeRoleNum(int band) =>
        iListRoleBeans.Count(worker => worker.iId >= 0 && OfficeData.Instance.GetMoodType(worker.iMoodVal) == band);

    /// <summary>Inherits the contract and the workers from the building left.</summary>
    /// <param name="newSlots">Where each old slot went, or -1. Left out, every slot stayed where it was.</param>
    public void SetBeanJiCheng(CompanyBean old, int[]? newSlots = null)
    {
        (iId, iEndTime) = (old.iId, old.iEndTime);
        GameLog.Verbose($"员工继承: iListRoleBeans count={iListRoleBeans.Count}  oldCount={old.iListRoleBeans.Count}");
        for (var i = 0; i < Math.Min(old.iListRoleBeans.Count, newSlots?.Length ?? int.MaxValue); i++)
            iListRoleBeans.ElementAtOrDefault(newSlots?[i] ?? i)?.SetBeanJiCheng(old.iListRoleBeans[i]);
    }

    /// <summary>
    /// Puts a new worker, or an empty place, where a salvaged record has none that can be run on, so that in a room
    /// that is staffed each slot has its place.
    /// </summary>
    internal void Mend(RoomBeanData room)
    {
        iListRoleBeans ??= [];
        var slots = room.iRoomType is RoomType.Boss or RoomType.Maintenance or RoomType.Office
            ? room.iListFacilityBeans.Count
            : iListRoleBeans.Count;
        if (iListRoleBeans.Count > slots)
            iListRoleBeans.RemoveRange(slots, iListRoleBeans.Count - slots);
        for (var slot = 0; slot < slots; slot++)
        {
            if (slot == iListRoleBeans.Count)
                iListRoleBeans.Add(NewWorker(room, slot));
            else if (iListRoleBeans[slot]?.IsUsableWorker() != true)
                iListRoleBeans[slot] = NewWorker(room, slot);
        }
    }

    internal bool IsUsable() => iId >= -1 && iListRoleBeans?.TrueForAll(worker => worker?.IsUsableWorker() == true) == true;

    /// <summary>A company that the tables have lost moves out, and leaves the room as it stands.</summary>
    internal void FitTables(RoomBeanData room)
    {
        if (iId >= 0 && Row() is null)
        {
            TableFit.Note(TableFit.Tenant, $"company {iId} is gone from room {room.iRoomID}");
            SetSignCompany(room);
        }
        iListRoleBeans.ForEach(worker => worker.FitWorker());
    }

    void Staff(int companyId, RoomBeanData room, int? deskType)
    {
        iId = companyId;
        iListRoleBeans.Clear();
        foreach (var slot in room.iListFacilityBeans)
            iListRoleBeans.Add(new RoleBean(shown: slot.iType == deskType && slot.iLv >= 0));
    }

    /// <summary>The worker that staffing the room would put at a slot: one at a bought desk of its kind, or none.</summary>
    RoleBean NewWorker(RoomBeanData room, int slot)
    {
        int? deskType = room.iRoomType switch
        {
            RoomType.Boss => FacilityType.BossDesk,
            RoomType.Maintenance => FacilityType.RepairDesk,
            RoomType.Office when iId >= 0 => FacilityType.Desk,
            _ => null,
        };
        return new(shown: room.iListFacilityBeans.ElementAtOrDefault(slot) is { } bought && bought.iType == deskType && bought.iLv >= 0);
    }
}
