namespace Leasehold.Dev;

/// <summary>The save of a player who has finished a building.</summary>
public static class FullBuilding
{
    const int Reputation = 200;
    const int ContractDays = 365;

    /// <summary>
    /// Stores a game in which every room of the building is built and fully upgraded, and every office is let and has
    /// an assistant where it has a desk for one. Call it before the game scene loads.
    /// </summary>
    public static void Save(int mapId)
    {
        var (tables, game) = (OfficeData.Instance, GameBean.Instance);
        GameBeanRes.Instance.LoadBeanRes();
        var player = GameBeanRes.Instance;
        player._mapID = player._mapLevelMax = player._worldMapID = mapId;
        player._ShengWang = Reputation;
        player._baoXiankuLv = tables.GetVaultLvMax() - 1;
        player.SetMyGsName(0);
        game.LoadBean(mapId);

        var tenants = 0;
        foreach (var room in game.GetMapBeanData(mapId).iListRoomBeanDatas.Values)
        {
            (room.iRoombuild, room.iRoomState) = (0, RoomState.正常);
            foreach (var slot in room.iListFacilityBeans)
                slot.iLv = tables.GetMapUnlock(mapId).faclityLvMax;
            room.iCompanyBean = new CompanyBean(room);
            if (room.iRoomType == RoomType.Office)
                Let(room, tenants++);
        }

        game.SaveBean();
        player.SaveBeanRes();
    }

    /// <param name="number">The id of both the company and the assistant.</param>
    static void Let(RoomBeanData office, int number)
    {
        office.iCompanyBean.SetSignCompany(number, office);
        office.iCompanyBean.iEndTime = Clock.Now.Plus(TimeSpan.FromDays(ContractDays));
        if (office.GetZhuLiZhuo() is null)
            return;
        GameBeanRes.Instance.SetAddZhuLiCard(number, 0);
        office.iRoleBean_ZhuLi = GameBean.Instance.SetZhuliBean(number, 0);
    }
}
