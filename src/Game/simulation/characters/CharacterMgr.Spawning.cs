namespace Leasehold.Game;

public sealed partial class CharacterMgr
{
    /// <summary>Fills every free desk of the building: at once on the seats, or one by one from the bus.</summary>
    public IEnumerator<Wait> CreatWorkerInRoom(bool onSeat, Action? endAction)
    {
        yield return Wait.Seconds(SettleSeconds);
        foreach (var (room, desk, index) in Vacancies())
        {
            if (_workHasEnded)
                break;
            if (room.roomType == RoomType.Maintenance)
                room.iRoomBean.iCompanyBean.SetAddWorker(index);
            if (Place(desk, index, room, onSeat ? desk.transSeatPos : tf_doorPos) && !onSeat)
                yield return Wait.Seconds(spawnInterval);
        }

        endAction?.Invoke();
    }

    /// <summary>Creates the character of one desk. The caller decides whether the desk is free and the room let.</summary>
    public void CreateDeskWorker(DeskCtr desk, int destinationIndex, RoomBase room, bool onSeat)
    {
        if (!TimeMgr.instance.GetIsWorking())
            return;
        var start = desk.type == FacilityType.AssistantDesk ? desk.transSeatPos : onSeat ? pos : tf_doorPos;
        Place(desk, destinationIndex, room, start);
    }

    /// <summary>Fills the free desks of one room, one by one.</summary>
    public IEnumerator<Wait> IERoomWorker(RoomBase room, bool onSeat, Action? endAction)
    {
        GameLog.Verbose($"房间id:{room.roomId} 房间{room.Node.Name}创建员工 deskCtrs:{room.deskCtrs.Length}");
        foreach (var index in FreeDesksInWorkingHours(room))
        {
            CreateDeskWorker(room.deskCtrs[index], index, room, onSeat);
            yield return Wait.Seconds(spawnInterval);
        }

        endAction?.Invoke();
    }

    public IEnumerator<Wait> IERoomWorker(RoomBase room)
    {
        foreach (var index in FreeDesksInWorkingHours(room))
        {
            GameLog.Verbose($"房间{room.Node.Name}开始创建员工");
            CreateDeskWorker(room.deskCtrs[index], index, room, onSeat: true);
            yield return Wait.Seconds(spawnInterval);
        }
    }

    /// <summary>Creates a repairman for every equipped desk of the maintenance room. They always start at the entrance.</summary>
    public void CreateWeiXiuRoomWorker(RoomBase room, bool onSeat)
    {
        if (room.roomType != RoomType.Maintenance || !room.IsBuilt)
            return;
        foreach (var (desk, index) in EquippedRepairDesks(room))
        {
            room.iRoomBean.iCompanyBean.SetAddWorker(index);
            CreateDeskWorker(desk, index, room, onSeat: true);
            GameLog.Verbose("创建一个维修工******************************");
        }
    }

    /// <summary>The desks that want a character. Each is looked at only when its turn comes, as the spawning takes time.</summary>
    static IEnumerable<(RoomBase Room, DeskCtr Desk, int Index)> Vacancies()
    {
        foreach (var room in RoomMgr.instance.rooms.Where(room => room.IsBuilt))
        {
            if (room.roomType == RoomType.Maintenance)
            {
                foreach (var (desk, index) in EquippedRepairDesks(room))
                    if (!desk.IsUse)
                        yield return (room, desk, index);
                continue;
            }

            foreach (var (index, desk) in room.deskCtrs.Index())
            {
                if (!IsBoughtAndFree(room, desk))
                    continue;
                if (desk.type == FacilityType.AssistantDesk)
                    GameLog.Verbose("创建助理进入房间");
                if (desk.type == FacilityType.AssistantDesk || room.isSgin)
                    yield return (room, desk, index);
            }
        }
    }

    static IEnumerable<(DeskCtr Desk, int Index)> EquippedRepairDesks(RoomBase room)
    {
        var slots = room.iRoomBean.iListFacilityBeans;
        for (var i = 0; room.isSgin && i < slots.Count; i++)
        {
            if (slots[i] is not { iType: FacilityType.RepairSeat, iLv: >= 0 })
                continue;
            var index = OfficeData.Instance.GetQianZhiFacilityIndex(slots, FacilityType.RepairDesk, FacilityType.RepairSeat, i);
            if (room.allFacilityBase[index] is DeskCtr desk)
                yield return (desk, index);
        }
    }

    /// <summary>The contract may be ended while the bus is still on its way or unloading.</summary>
    static IEnumerable<int> FreeDesksInWorkingHours(RoomBase room) => Enumerable.Range(0, room.deskCtrs.Length)
        .Where(index => TimeMgr.instance.GetIsWorking() && room.isSgin && IsBoughtAndFree(room, room.deskCtrs[index]));

    /// <summary>Being shown is not enough: a room panel also shows the desk that it offers for sale.</summary>
    static bool IsBoughtAndFree(RoomBase room, DeskCtr desk) =>
        desk.Node.ActiveSelf && !desk.IsUse && room.iRoomBean.iListFacilityBeans[desk.GetIndex()].iLv >= 0;

    /// <returns>False when the desk has nobody to sit at it.</returns>
    bool Place(DeskCtr desk, int workerIndex, RoomBase room, Node start)
    {
        if (TemplateFor(desk, workerIndex, room.iRoomBean) is not { } template)
            return false;

        var character = template.Instantiate(pos.Parent, start.Position);
        character.Init(desk, RoomMgr.GroundFloor, room);
        desk.SetPlayer(character);
        character.SetDeskCtr(desk);
        character.Node.SetActive(true);
        character.Node.Name = $"员工 {desk.Node.Name}";
        allWorkers.Add(character);
        return true;
    }

    Template<PlayerCtr>? TemplateFor(DeskCtr desk, int workerIndex, RoomBeanData record) => desk.type switch
    {
        FacilityType.Desk when record.iCompanyBean.iListRoleBeans.ElementAtOrDefault(workerIndex) is { } worker =>
            preWorker.ElementAtOrDefault(worker.iSkinId),
        FacilityType.BossDesk => preBoss.ElementAtOrDefault(GameBeanRes.Instance.GetSex()),
        FacilityType.RepairDesk => preRepairman,
        FacilityType.AssistantDesk when record.GetHasZhuLi() => preZhuLi,
        _ => null,
    };
}
