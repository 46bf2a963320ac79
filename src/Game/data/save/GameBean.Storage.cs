using System.Globalization;

namespace Leasehold.Game;

// Each key is read on its own, so one that is unreadable costs the player that key and no other.
public sealed partial class GameBean
{
    /// <summary>Reads the game record and one building. The resources record must be loaded first.</summary>
    public void LoadBean(int mapId)
    {
        // Loaded up front, so that a broken table is never taken for a broken save.
        var tables = OfficeData.Instance;

        iListBuyCar = LoadList<int>(SaveKey.Cars, id => id >= 0) ?? [];
        iListBuyHouse = LoadList<int>(SaveKey.Houses, id => id >= 0) ?? [];
        iListMapAssetBean = LoadList<MapAssetBean>(SaveKey.MapAssets, bank => bank.IsUsable()) ?? [];
        iListMapAssetBean.ForEach(bank => bank.FitTables());
        iCompanySignViewList = LoadList<int>(SaveKey.CompanyOffers, id => id >= 0) ?? [];
        if (iCompanySignViewList.RemoveAll(id => tables.GetDicIDCompany(id) is null) > 0)
            TableFit.Note(null, "an offered company is gone");
        iListMissionBean = LoadList<MissionBean>(SaveKey.Missions, mission => mission is { TaskKey: not null, Val: >= 0 })
            ?? [.. tables._listMainTaskNew.Select(row => new MissionBean(row.TaskKey, row.FinishedType))];
        iListMissionViewIndex = RecordCodec.Load<List<int>>(SaveKey.ShownMissions, AreShowable) ?? [.. new int[MissionGroups]];
        // Past its last mission, a group shows none.
        foreach (var group in Enumerable.Range(0, MissionGroups))
        {
            iListMissionViewIndex[group] = TableFit.Highest(iListMissionViewIndex[group],
                tables.GetGroupMainTaskList(group).Count + 1, null, $"the mission shown in group {group}");
        }
        iListbuyShopGemItem = LoadList<int>(SaveKey.ShopGemItems, id => id >= 0) ?? iListbuyShopGemItem;
        iCunQianGuanBean = RecordCodec.Load<CunQianGuanBean>(SaveKey.PiggyBank, piggy => piggy.IsUsable()) ?? new();
        iCunQianGuanBean.FitTables();
        LoadAssistants();
        iAddUpBean = RecordCodec.Load<AddUpBean>(SaveKey.AddUp) ?? new();
        LoadBuilding(mapId);
    }

    /// <summary>Writes the game record and the current building. Buildings left behind keep their last text.</summary>
    public void SaveBean()
    {
        var mapId = GameBeanRes.Instance.GetMapID();
        RecordCodec.Store(SaveKey.Cars, iListBuyCar);
        RecordCodec.Store(SaveKey.Houses, iListBuyHouse);
        RecordCodec.Store(SaveKey.MapAssets, iListMapAssetBean);
        SaveMissionBean();
        RecordCodec.Store(SaveKey.ShopGemItems, iListbuyShopGemItem);
        RecordCodec.Store(SaveKey.PiggyBank, iCunQianGuanBean);
        RecordCodec.Store(SaveKey.Assistants, iZhuLiRoleBean);
        RecordCodec.Store(SaveKey.CompanyOffers, iCompanySignViewList);
        if (dictMapBeanDatas.TryGetValue(mapId, out var building))
            RecordCodec.Store(SaveKey.Building(mapId), building);
        RecordCodec.Store(SaveKey.AddUp, iAddUpBean);
        Prefs.Save();
        GameLog.Verbose("游戏保存");
    }

    public void SaveMissionBean()
    {
        RecordCodec.Store(SaveKey.Missions, iListMissionBean);
        RecordCodec.Store(SaveKey.ShownMissions, iListMissionViewIndex);
    }

    /// <summary>Seconds away add up to more than 32 bits when the clock has been set a century or more ahead.</summary>
    public void LoadOffLineTime() =>
        iOffLineAddTime = Prefs.ReadValue<long>(SaveKey.OfflineSeconds, text =>
            long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var seconds) ? seconds : null) ?? 0;

    public void SaveOffLineTime() =>
        Prefs.SetString(SaveKey.OfflineSeconds, iOffLineAddTime.ToString(CultureInfo.InvariantCulture));

    /// <summary>Brings a loaded building in line with the room table, which may have changed since the save.</summary>
    public void MapBeanIsNotMapData(int mapId, MapBeanData building)
    {
        foreach (var room in building.iListRoomBeanDatas.Values)
        {
            if (OfficeData.Instance.GetDicOfficeNew(mapId, room.iRoomID) is { } row)
                SyncRoomBeanAndData(room, row);
        }
    }

    /// <summary>Gives a room as many slots of each type as its row has.</summary>
    public void SyncRoomBeanAndData(RoomBeanData room, Office1New row)
    {
        foreach (var (run, type) in row.AllFacility.Distinct().Index())
            Resize(run, type);
        // What is still out of step now is a type that the row has dropped.
        foreach (var type in room.iListFacilityBeans.Select(slot => slot.iType).Distinct().ToList())
            Resize(-1, type);

        void Resize(int run, int type)
        {
            var missing = row.GetTypeNum(type) - room.GetTypeIndex(type).Count;
            if (missing > 0)
                room.SetAddBeanFacility(run, type, missing);
            else if (missing < 0)
                room.SetCutBeanFacility(type, -missing);
        }
    }

    void LoadAssistants()
    {
        var saved = LoadList<RoleBean>(SaveKey.Assistants, assistant => assistant.IsUsableAssistant());
        iZhuLiRoleBean = saved ?? [];
        iZhuLiRoleBean.RemoveAll(assistant => !assistant.FitAssistant());
        if (saved is null)
            SetZhuliBean(GameBeanRes.FirstAssistant, 0);
        // The cards are under another key, and may have outlived the levels.
        foreach (var cards in GameBeanRes.Instance.GetAllZhuLiCardNum().Where(cards => GetZhuLiBean(cards[0]) is null))
            SetZhuliBean(cards[0], 0);
    }

    void LoadBuilding(int mapId)
    {
        if (RecordCodec.Load<MapBeanData>(SaveKey.Building(mapId), saved => saved.IsUsable(mapId), saved => saved.Mend(mapId)) is not { } building)
        {
            InitBean(mapId);
            return;
        }
        MapBeanIsNotMapData(mapId, building);
        foreach (var room in building.iListRoomBeanDatas.Values)
        {
            room.FitTables(OfficeData.Instance.GetDicOfficeNew(mapId, room.iRoomID));
            room.RelinkAssistant();
        }
        dictMapBeanDatas[mapId] = building;
    }

    static bool AreShowable(List<int> shown) => shown.Count == MissionGroups && shown.TrueForAll(index => index >= -1);

    static List<T>? LoadList<T>(string key, Predicate<T>? isUsable = null) =>
        RecordCodec.Load<List<T>>(key, list => list.TrueForAll(item => item is not null && isUsable?.Invoke(item) != false));
}
