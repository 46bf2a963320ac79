namespace Leasehold.Game;

/// <summary>
/// The game record: buildings, assistants, missions and what the player has bought. Others change it in place and
/// then ask for a save.
/// </summary>
public sealed partial class GameBean
{
    readonly Dictionary<int, MapBeanData> dictMapBeanDatas = [];

    /// <summary>The companies on offer.</summary>
    public List<int> iCompanySignViewList = [];
    public List<int> iListBuyCar = [];
    public List<int> iListBuyHouse = [];
    public List<MapAssetBean> iListMapAssetBean = [];
    public List<MissionBean> iListMissionBean = [];
    /// <summary>The mission shown in each group, or -1 when the group is finished.</summary>
    public List<int> iListMissionViewIndex = [];
    public List<int> iListbuyShopGemItem = [];
    /// <summary>Seconds away that have not been rewarded yet.</summary>
    public long iOffLineAddTime;
    /// <summary>The piggy bank.</summary>
    public CunQianGuanBean iCunQianGuanBean = new();
    /// <summary>The assistants the player owns, with their levels.</summary>
    public List<RoleBean> iZhuLiRoleBean = [];
    public AddUpBean iAddUpBean = new();

    public static GameBean Instance { get; } = new();

    /// <summary>Starts a building afresh from its room table.</summary>
    public void InitBean(int mapId)
    {
        dictMapBeanDatas[mapId] = CreateMapBeanData(mapId);
        GameLog.Verbose("初始化GameBean---------------------------------------");
    }

    /// <summary>A new record of a building, which is not kept.</summary>
    public MapBeanData CreateMapBeanData(int mapId)
    {
        var building = new MapBeanData();
        building.SetNewMapBean(mapId);
        return building;
    }

    /// <summary>A building's record, created if none is held.</summary>
    public MapBeanData GetMapBeanData(int mapId) =>
        dictMapBeanDatas.GetValueOrDefault(mapId) ?? (dictMapBeanDatas[mapId] = CreateMapBeanData(mapId));

    public bool GetHasMapBeanData(int mapId) => dictMapBeanDatas.ContainsKey(mapId);

    public RoomBeanData? GetRoomBeanData(int roomId, int mapId) => GetMapBeanData(mapId).GetRoomBean(mapId, roomId);

    public bool GetBuyCar(int id) => iListBuyCar.Contains(id);

    public bool GetBuyHouse(int id) => iListBuyHouse.Contains(id);

    public void SetNewCompanySignViewList(List<int> companyIds) => iCompanySignViewList = companyIds;

    public List<int> GetCompanySignList() => iCompanySignViewList;

    /// <summary>The player's record of an assistant; null for one they do not own.</summary>
    public RoleBean? GetZhuLiBean(int id)
    {
        foreach (var assistant in iZhuLiRoleBean)
        {
            if (assistant.iId == id)
                return assistant;
        }
        return null;
    }

    /// <summary>Sets an assistant's level, creating their record if need be.</summary>
    public RoleBean SetZhuliBean(int id, int level)
    {
        if (GetZhuLiBean(id) is not { } assistant)
            iZhuLiRoleBean.Add(assistant = new RoleBean(shown: false));
        assistant.AddZhuLiInRoom(id, level);
        return assistant;
    }

    public MapAssetBean? GetMapAssetBean(int id) => iListMapAssetBean.Find(asset => asset.id == id);

    /// <summary>Sets the level of a bank, which starts earning now if it is new.</summary>
    public void SetMapAssetBean(int id, int level)
    {
        if (GetMapAssetBean(id) is not { } asset)
        {
            var now = Clock.Now;
            iListMapAssetBean.Add(new MapAssetBean(id, level, now, now, 0));
            return;
        }
        asset.lv = level;
        GameLog.Verbose($"修改资产:{id} 新等级:{level}");
    }

    public void SetShopGemItemIsBuy(int id)
    {
        if (!GetShopGemItemIsBuy(id))
            iListbuyShopGemItem.Add(id);
    }

    public bool GetShopGemItemIsBuy(int id) => iListbuyShopGemItem.Contains(id);

    public long GetOffLineTime() => iOffLineAddTime;

    public void SetAddOffLineTime(long seconds)
    {
        iOffLineAddTime = Utils.Capped(iOffLineAddTime, seconds);
        SaveOffLineTime();
    }

    public void SetOffLineTimeClear()
    {
        iOffLineAddTime = 0;
        SaveOffLineTime();
    }
}
