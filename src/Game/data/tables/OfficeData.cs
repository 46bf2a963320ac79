/*
 * Holds the game's tables as lists in file order, plus dictionaries that point to the same row
 * objects for lookups by id, type or group. The first use of Instance runs Init, which loads the
 * tables one after another; Load reads a table and then hands its rows to an optional callback
 * that files them in the dictionaries, often through Group. The lookups and purchase rules of this
 * class then read those collections. Several lookups use an id or level as a list position, so the
 * order of rows in a table file is part of its meaning.
 */
namespace Leasehold.Game;

/// <summary>The configuration tables: all loaded on first use, indexed, and never changed afterwards.</summary>
public sealed partial class OfficeData : Datas<OfficeData>
{
    static OfficeData? _instance;

    /// <summary>
    /// Set before the first table loads, so an Init call made during loading returns at once. A
    /// second pass would load everything again and meet duplicate keys in the dictionaries.
    /// </summary>
    bool _isInit;

    public List<RoomInfo> _listRoomInfo = [];
    /// <summary>
    /// GetMapUnlock uses the map id as a position here, so the building with id 0 must come first,
    /// id 1 second, and so on.
    /// </summary>
    public List<MapUnlock> _listMapUnlock = [];
    public List<MapItemData> _listMapItemData = [];
    public List<BankData> _listMapBankData = [];
    public List<OfficeExp> _listOfficeExp = [];
    public List<Office1New> _listOffice = [];
    public List<Office1New> _listOffice2 = [];
    public List<Office1New> _listOffice3 = [];
    public List<Facility> _listFacility = [];
    public List<CompanyLv> _listCompanyLv = [];
    public List<CompanyNew> _listCompany = [];
    /// <summary>
    /// Rows must run from the lowest band to the highest: GetMoodType returns the first match and
    /// lets the first and last rows also take moods beyond their ends.
    /// </summary>
    public List<MoodData> _listMoodDatas = [];
    public List<Vault> _listVaultDatas = [];
    public List<RoleNameNew> _listRoleNames = [];
    public List<GuideTalkData> _listGuideTalkDatas = [];
    public List<TalkRoleName> _listTalkRoleName = [];
    public List<MainTaskNew> _listMainTaskNew = [];
    public List<MainTaskInfo> _listMainTaskInfo = [];
    public List<GiftPackData> _listGiftPackData = [];
    public List<ShopItemData> _listShopItemData = [];
    public List<AwheelData> _listAwheelData = [];
    public List<CunQianGuanData> _listCunQianGuanData = [];
    public List<CunQianGuanAward> _listCunQianGuanAward = [];
    public List<ZhuLiBoxDataNew> _listZhuLiBoxDataNew = [];
    public List<ZhuLiData> _listZhuLiData = [];
    public List<ZhuLiSLvData> _listZhuLiSLvData = [];
    public List<ZhuLiZhuoOD> _listZhuLiZhuoOD = [];
    public List<MyName> _listMyName = [];
    public List<MyCompanyName> _listMyCompanyName = [];

    /// <summary>
    /// GetBankData uses the level as a position in a bank's list, so the rows of one id must appear
    /// in level order, starting at 0.
    /// </summary>
    readonly Dictionary<int, List<BankData>> _dicBankData = [];
    readonly Dictionary<int, List<OfficeExp>> _dicOfficeExp = [];
    /// <summary>
    /// One dictionary per building, so a room id has to be unique only within its own building.
    /// </summary>
    readonly Dictionary<int, Office1New> _dicOfficeID = [];
    readonly Dictionary<int, Office1New> _dicOffice2ID = [];
    readonly Dictionary<int, Office1New> _dicOffice3ID = [];
    /// <summary>
    /// GetFacilityPowerNeedCanBuy takes the step from level 1 to 2 as rows[2] minus rows[1], so a
    /// type's rows must be in level order from 0, without gaps.
    /// </summary>
    readonly Dictionary<int, List<Facility>> _dicFacilityType = [];
    // A pair for a key, because the formulas look up every slot each second and must not build texts to do it.
    readonly Dictionary<(int Type, int Level), Facility> _dicFacilityTypeLv = [];
    readonly Dictionary<int, List<CompanyNew>> _dicCompany = [];
    readonly Dictionary<int, CompanyNew> _dicIDCompany = [];
    /// <summary>
    /// GetMainTaskNew takes its index as a position in the group's list and does not consult
    /// GroupIndex, so file order decides.
    /// </summary>
    readonly Dictionary<int, List<MainTaskNew>> _dicMainTaskList = [];
    readonly Dictionary<string, MainTaskNew> _dicMainTaskNew = [];
    readonly Dictionary<int, List<ShopItemData>> _dicShopItemData = [];
    readonly Dictionary<int, List<ZhuLiSLvData>> _dicZhuLiSlvData = [];
    readonly Dictionary<int, List<MyName>> _dicMyNameData = [];

    public static OfficeData Instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored before loading: a row's parser looks up the tables loaded before its own.
                _instance = new OfficeData();
                _instance.Init();
            }
            return _instance;
        }
    }

    /// <summary>Loads every table, once.</summary>
    /// <exception cref="AssetException">A table is missing or broken; the message names it.</exception>
    public void Init()
    {
        if (_isInit)
            return;
        _isInit = true;

        _listRoomInfo = Load<RoomInfo>(TablePath.RoomInfo);
        _listMapUnlock = Load<MapUnlock>(TablePath.MapUnlock);
        _listMapItemData = Load<MapItemData>(TablePath.MapItemData);
        _listMapBankData = Load<BankData>(TablePath.BankData, row => Group(_dicBankData, row.id, row));
        _listOfficeExp = Load<OfficeExp>(TablePath.OfficeExp, row => Group(_dicOfficeExp, row.id, row));
        SetOfficeData(GameBeanRes.Instance.GetMapID());
        _listFacility = Load<Facility>(TablePath.Facility, row =>
        {
            Group(_dicFacilityType, row.type, row);
            // Add refuses a second row with the same type and level, and Load then reports the
            // table as broken. Assigning through the indexer would silently keep the later row.
            _dicFacilityTypeLv.Add((row.type, row.lv), row);
        });
        _listCompanyLv = Load<CompanyLv>(TablePath.CompanyLv);
        _listCompany = Load<CompanyNew>(TablePath.Company, row =>
        {
            row.init();
            Group(_dicCompany, row.lv, row);
            _dicIDCompany.Add(row.id, row);
        });
        _listMoodDatas = Load<MoodData>(TablePath.MoodData);
        _listVaultDatas = Load<Vault>(TablePath.Vault);
        _listRoleNames = Load<RoleNameNew>(TablePath.RoleName, row => row.Init());
        _listGuideTalkDatas = Load<GuideTalkData>(TablePath.GuideTalkData);
        _listTalkRoleName = Load<TalkRoleName>(TablePath.TalkRoleName);
        _listMainTaskNew = Load<MainTaskNew>(TablePath.MainTaskNew, row =>
        {
            Group(_dicMainTaskList, row.GroupID, row);
            _dicMainTaskNew.Add(row.TaskKey, row);
        });
        _listMainTaskInfo = Load<MainTaskInfo>(TablePath.MainTaskInfo);
        _listGiftPackData = Load<GiftPackData>(TablePath.GiftPackData);
        _listShopItemData = Load<ShopItemData>(TablePath.ShopItemData, row => Group(_dicShopItemData, row.type, row));
        _listAwheelData = Load<AwheelData>(TablePath.AwheelData);
        _listCunQianGuanData = Load<CunQianGuanData>(TablePath.CunQianGuanData);
        _listCunQianGuanAward = Load<CunQianGuanAward>(TablePath.CunQianGuanAward);
        _listZhuLiBoxDataNew = Load<ZhuLiBoxDataNew>(TablePath.ZhuLiBoxData, row => row.Init());
        _listZhuLiData = Load<ZhuLiData>(TablePath.ZhuLiData);
        _listZhuLiSLvData = Load<ZhuLiSLvData>(TablePath.ZhuLiSLvData, row => Group(_dicZhuLiSlvData, row.SId, row));
        _listZhuLiZhuoOD = Load<ZhuLiZhuoOD>(TablePath.ZhuLiZhuoOD);
        // GetRandomMyName uses the player's sex as a key without a fallback, so the table needs a
        // row for each value GetSex can return.
        _listMyName = Load<MyName>(TablePath.MyName, row => Group(_dicMyNameData, row.sex, row));
        _listMyCompanyName = Load<MyCompanyName>(TablePath.MyCompanyName);
    }

    /// <summary>Loads the rooms of all three buildings, whichever is current: a move needs two of them at once.</summary>
    void SetOfficeData(int mapId)
    {
        _listOffice = LoadRooms(TablePath.Office1, _dicOfficeID);
        _listOffice2 = LoadRooms(TablePath.Office2, _dicOffice2ID);
        _listOffice3 = LoadRooms(TablePath.Office3, _dicOffice3ID);
    }

    List<Office1New> LoadRooms(string table, Dictionary<int, Office1New> byId) => Load<Office1New>(table, row =>
    {
        row.Init();
        byId.Add(row.roomId, row);
    });

    /// <summary>
    /// The callback starts only after the whole table is read, and Init stores the list after the
    /// last row is filed, so a callback cannot yet find its own table through the list field.
    /// </summary>
    List<T> Load<T>(string table, Action<T>? index = null)
    {
        // Covers the callback too, so a duplicate key or a failing row is reported with the
        // table's path, just like bad JSON. An AssetException passes through unchanged.
        try
        {
            var rows = LoadDatas<T>(table);
            if (index is not null)
                rows.ForEach(index);
            return rows;
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            throw new AssetException($"The table '{TablePath.FileOf(table)}' is broken: {failure.Message}", failure);
        }
    }

    /// <summary>
    /// The first row of a key creates its list and later rows are appended, so a group keeps file
    /// order: keys 1, 2, 1 give two rows under 1 and one under 2.
    /// </summary>
    static void Group<T>(Dictionary<int, List<T>> groups, int key, T row)
    {
        if (!groups.TryGetValue(key, out var group))
            groups[key] = group = [];
        group.Add(row);
    }
}
