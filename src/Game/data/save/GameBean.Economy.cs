namespace Leasehold.Game;

// The formulas. Nothing is cached, so every change to a record is in the next answer.
public sealed partial class GameBean
{
    const int MoneyAssistant = 0, ExperienceAssistant = 1;
    const double WholeRate = 100;

    // Income, per payment

    public double GetAllInCome(int mapId, bool withAssistants)
    {
        var income = 0.0;
        foreach (var room in GetMapBeanData(mapId).iListRoomBeanDatas.Values)
            income += withAssistants ? GetRoomAllInCome_zhuLi(room) : GetRoomAllInCome(room);
        return income;
    }

    public double GetRoomAllInCome(RoomBeanData room) => GetRoomAllFacilityInCome(room) + GetRoomAllCompanyInCome(room);

    /// <summary>A room's income with its assistant's bonus, which is halved once they outgrow their desk.</summary>
    public double GetRoomAllInCome_zhuLi(RoomBeanData room)
    {
        var income = GetRoomAllInCome(room);
        if (AssistantLevel(room, MoneyAssistant) is not { } level || room.GetZhuLiZhuo() is not { iLv: >= 0 } desk)
            return income;
        var outgrown = level.lv >= OfficeData.Instance.GetZhuLiZhuoOD(desk.iLv).needLv;
        var rate = outgrown ? (level.addmoney - WholeRate) / 2 + WholeRate : level.addmoney;
        return income * rate / WholeRate;
    }

    public double GetRoomAllFacilityInCome(RoomBeanData room) =>
        room.iRoombuild < 0 ? 0 : SumBought(room, static row => (double)row.income);

    /// <summary>The rent. It goes on at night, in a broken room and after the contract has ended.</summary>
    public double GetRoomAllCompanyInCome(RoomBeanData room)
    {
        if (room.iCompanyBean.Row() is not { } company)
            return 0;
        double rent = company.GetZuJin(room.iCompanyBean.GetCompanyBeanLv()?.iStar ?? 0);
        return room.GetIsMoodNeed() ? rent : rent * GameDefine.BADMOOD_incomeVal;
    }

    // Power

    public int GetAllPowerAdd(int mapId) => GetMapBeanData(mapId).GetMapAllPowerAdd();

    public double GetAllPowerNeed(int mapId)
    {
        var need = 0.0;
        foreach (var room in GetMapBeanData(mapId).iListRoomBeanDatas.Values)
            need += GetRoomPowerNeed(room);
        return need;
    }

    public double GetRoomPowerNeed(RoomBeanData room) =>
        room.iRoombuild < 0 ? 0 : SumBought(room, static row => (double)row.powerNeed);

    /// <summary>The power that a room's preinstalled facilities will use once it is built.</summary>
    public double GetRoomBuildPowerNeed(RoomBeanData room)
    {
        var row = room.CurrentRow()!;
        return row.AllFacility.Zip(row.AllFacilityLv, (type, level) => new FacilityBean(type, level))
            .Sum(slot => (double)(slot.BoughtRow()?.powerNeed ?? 0));
    }

    // Company experience, per second

    /// <param name="withOtherState">Counts as if at work, whatever the hour, the room's state and the contract.</param>
    public long GetRoomAddAllExp(RoomBeanData room, bool withOtherState)
    {
        if (room.iCompanyBean.iId < 0 || !(withOtherState || IsAtWork(room)))
            return 0;
        var exp = SumBought(room, static row => row.incomeExp);
        foreach (var worker in room.iCompanyBean.iListRoleBeans)
        {
            if (worker.iId < 0)
                continue;
            var band = OfficeData.Instance.GetMoodData(worker.GetMoodType());
            exp += band.addExp + (worker.GetIsMoodBaoJi() ? band.baoJiAdd : 0);
        }
        return exp;
    }

    /// <summary>The experience with the assistant's bonus.</summary>
    public long GetRoomAddAllExp_zhuLi(RoomBeanData room, bool withOtherState)
    {
        var exp = GetRoomAddAllExp(room, withOtherState);
        return exp > 0 && AssistantLevel(room, ExperienceAssistant) is { } level
            ? (long)(level.addGem * exp / WholeRate)
            : exp;
    }

    /// <summary>What the workers alone would earn if they were all in one mood band.</summary>
    public long GetRoomAddAllExp(RoomBeanData room, int moodBand) => room.iCompanyBean.iId < 0
        ? 0
        : room.iCompanyBean.iListRoleBeans.Count(worker => worker.iId >= 0)
            * (long)OfficeData.Instance.GetMoodData(moodBand).addExp;

    /// <summary>What one worker's meeting in this room earns their company.</summary>
    public long GetRoomMeetingExp(RoomBeanData room) => SumBought(room, static row => row.incomeExp);

    static bool IsAtWork(RoomBeanData room) =>
        TimeMgr.instance.GetIsWorking()
        && room.iRoomState is not (RoomState.损坏 or RoomState.停电)
        && room.iCompanyBean.iEndTime >= Clock.Now;

    /// <summary>The level row of the room's assistant, if it has one of that speciality.</summary>
    ZhuLiSLvData? AssistantLevel(RoomBeanData room, int speciality)
    {
        if (room.iRoleBean_ZhuLi is not { iId: >= 0 } appointed)
            return null;
        var row = OfficeData.Instance.GetZhuLiData(appointed.iId);
        var level = (GetZhuLiBean(appointed.iId) ?? appointed).ilv;
        return row.SType == speciality ? OfficeData.Instance.GetZhuLiSLvData(row.SLv, level) : null;
    }

    static T SumBought<T>(RoomBeanData room, Func<Facility, T> column, int? exceptType = null) where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var slot in room.iListFacilityBeans)
        {
            if (slot.iType != exceptType && slot.BoughtRow() is { } row)
                sum += column(row);
        }
        return sum;
    }
}
