namespace Leasehold.Game;

// A lookup whose result may be null answers a miss with null. The others expect their key and throw without it.
public sealed partial class OfficeData
{
    // Buildings and rooms

    public MapUnlock GetMapUnlock(int mapId) => _listMapUnlock[mapId];

    public List<MapUnlock> GetMapUnlockData() => _listMapUnlock;

    public int GetMapMaxNum() => _listMapUnlock.Count;

    public RoomInfo? GetRoomInfo(int roomId) => _listRoomInfo.Find(row => row.roomID == roomId);

    /// <summary>A building's rooms by id.</summary>
    public Dictionary<int, Office1New>? GetDicOfficeID(int mapId) => mapId switch
    {
        0 => _dicOfficeID,
        1 => _dicOffice2ID,
        2 => _dicOffice3ID,
        _ => null,
    };

    public Office1New? GetDicOfficeNew(int mapId, int roomId) => GetDicOfficeID(mapId)?.GetValueOrDefault(roomId);

    public List<OfficeExp>? GetDicOfficeExp(int roomId) => _dicOfficeExp.GetValueOrDefault(roomId);

    // Facilities

    /// <summary>The rows of a facility type, by level.</summary>
    public List<Facility>? GetDicFacilityType(int type) =>
        _dicFacilityType.GetValueOrDefault(type) ?? Miss<List<Facility>>($"没有找到key为:{type} 的装饰物");

    public Facility? GetDicFacility(int type, int level) =>
        _dicFacilityTypeLv.GetValueOrDefault((type, level)) ?? Miss<Facility>($"没有找到key为:{type}_{level} 的装饰物");

    /// <summary>The number of levels of a facility type.</summary>
    public int GetFacilityLvMax(int type) =>
        GetDicFacilityType(type)?.Count ?? throw new KeyNotFoundException($"There is no facility type {type}.");

    // Companies and workers

    public CompanyLv GetCompanyLv(int level) => _listCompanyLv[level];

    public List<CompanyNew> GetAllCompanyNew() => _listCompany;

    public List<CompanyNew>? GetDicCompany(int level) =>
        _dicCompany.GetValueOrDefault(level) ?? Miss<List<CompanyNew>>($"没有找到等级为:{level} 的公司");

    public CompanyNew? GetDicIDCompany(int id) =>
        _dicIDCompany.GetValueOrDefault(id) ?? Miss<CompanyNew>($"没有找到ID级为:{id} 的公司");

    public RoleNameNew GetRoleName(int id) => _listRoleNames[id];

    public List<RoleNameNew> GetRoleList() => _listRoleNames;

    public MoodData GetMoodData(int band) => _listMoodDatas[band];

    /// <summary>The band of a mood value. The outer bands take what lies beyond them; a gap gives 0.</summary>
    public int GetMoodType(int mood)
    {
        for (var i = 0; i < _listMoodDatas.Count; i++)
        {
            var band = _listMoodDatas[i];
            var below = i == 0 && mood <= band.startPoint;
            var above = i == _listMoodDatas.Count - 1 && mood >= band.endPoint;
            if (below || above || (mood >= band.startPoint && mood < band.endPoint))
                return band.id;
        }
        return 0;
    }

    // The world map and the vault

    public MapItemData GetMapItemData(int index) => _listMapItemData[index];

    /// <summary>The rows of a bank, by level.</summary>
    public List<BankData>? GetBankDataList(int assetId) =>
        _dicBankData.GetValueOrDefault(assetId) ?? Miss<List<BankData>>($"没有找到资产ID:{assetId}的数据");

    public BankData GetBankData(int assetId, int level) =>
        GetBankDataList(assetId)?[level] ?? throw new KeyNotFoundException($"There is no bank {assetId}.");

    public int GetBankDataListCount(int assetId) => _dicBankData.GetValueOrDefault(assetId)?.Count ?? 0;

    public Vault GetVaultData(int level) => _listVaultDatas[level];

    /// <summary>The number of vault levels.</summary>
    public int GetVaultLvMax() => _listVaultDatas.Count;

    // Missions and dialogue

    public MainTaskNew? GetMainTaskNew(int group, int index)
    {
        if (!_dicMainTaskList.TryGetValue(group, out var missions))
            return Miss<MainTaskNew>($"没有找到对应任务组ID:{group}");
        return missions.ElementAtOrDefault(index) ?? Miss<MainTaskNew>($"<UNK>groupIndex:{index}数组越界");
    }

    public MainTaskNew? GetMainTaskNew(string taskKey) => _dicMainTaskNew.GetValueOrDefault(taskKey);

    public List<MainTaskNew> GetGroupMainTaskList(int group) => _dicMainTaskList[group];

    public Dictionary<string, MainTaskNew> GetMainTaskList() => _dicMainTaskNew;

    public MainTaskInfo? GetMainTaskInfo(string taskKey) => _listMainTaskInfo.Find(row => row.TaskKey == taskKey);

    public GuideTalkData? GetGuideTalkData(string key) => _listGuideTalkDatas.Find(row => row.key == key);

    public TalkRoleName? GetTalkRoleName(string nameKey) => _listTalkRoleName.Find(row => row.nameKey == nameKey);

    // The shop

    public GiftPackData? GetGiftPackData(int id) => _listGiftPackData.Find(row => row.giftPackID == id);

    public List<ShopItemData>? GetShopItemList(int type) => _dicShopItemData.GetValueOrDefault(type);

    public AwheelData? GetAwheelData(int id) =>
        _listAwheelData.Find(row => row.id == id) ?? Miss<AwheelData>($"<没有找到转盘数据>ID:{id}");

    public List<AwheelData> GetAwheelDataList() => _listAwheelData;

    /// <summary>A level of the piggy bank.</summary>
    public CunQianGuanData GetCunQianGuanData(int level) => _listCunQianGuanData[level];

    /// <summary>The number of piggy-bank levels.</summary>
    public int GetCunQianGuanDataLvMax() => _listCunQianGuanData.Count;

    /// <summary>An award of the piggy bank.</summary>
    public CunQianGuanAward GetCunQianGuanAward(int index) => _listCunQianGuanAward[index];

    /// <summary>All awards of the piggy bank.</summary>
    public List<CunQianGuanAward> GetCunQianGuanAwardList() => _listCunQianGuanAward;

    // Assistants

    /// <summary>A box of assistant cards.</summary>
    public ZhuLiBoxDataNew GetZhuLiBoxData(int id) => _listZhuLiBoxDataNew[id];

    /// <summary>An assistant.</summary>
    public ZhuLiData GetZhuLiData(int id) => _listZhuLiData[id];

    /// <summary>All assistants.</summary>
    public List<ZhuLiData> GetZhuLiDataList() => _listZhuLiData;

    /// <summary>The assistants of a star type among the first <paramref name="max"/>.</summary>
    public List<ZhuLiData> GetShowZhuLi(int starType, int max) =>
        [.. _listZhuLiData.Take(max).Where(row => row.SLv == starType)];

    /// <summary>One assistant level of a star type.</summary>
    public ZhuLiSLvData GetZhuLiSLvData(int starType, int level) => _dicZhuLiSlvData[starType][level];

    /// <summary>All assistant levels of a star type.</summary>
    public List<ZhuLiSLvData> GetZhuLiSLvListData(int starType) => _dicZhuLiSlvData[starType];

    /// <summary>A level of the assistant desk.</summary>
    public ZhuLiZhuoOD GetZhuLiZhuoOD(int level) => _listZhuLiZhuoOD[level];

    // The player's names

    public MyName? GetMyName(int id) => _listMyName.Find(row => row.id == id);

    public MyCompanyName? GetCompanyName(int id) => _listMyCompanyName.Find(row => row.id == id);

    /// <summary>A name that suits the player's sex.</summary>
    public MyName GetRandomMyName() => Draw(_dicMyNameData[GameBeanRes.Instance.GetSex()]);

    public MyCompanyName GetRandomCompanyName() => Draw(_listMyCompanyName);

    static T Draw<T>(List<T> rows) => rows[Chance.Range(0, rows.Count)];

    static T? Miss<T>(string message) where T : class
    {
        MzStatic.RictDebug(MzStatic.MissColor, message);
        return null;
    }
}
