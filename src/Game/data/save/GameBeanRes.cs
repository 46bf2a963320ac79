using Leasehold.Game.Sdk;
using Newtonsoft.Json;

namespace Leasehold.Game;

/// <summary>The player's resources, saved as one text. Nothing here saves it: the caller asks for that.</summary>
public sealed partial class GameBeanRes
{
    public const long StartingMoney = 12400;
    public const int NewcomerPack = 0, NoAdsPack = 1;
    /// <summary>The assistant whom the player owns from the start.</summary>
    public const int FirstAssistant = 0;
    const int StarTypes = 2;

    /// <summary>Every company's progress, by company id.</summary>
    public Dictionary<int, CompanyBeanLv> iDicCompanyBeanlv = [];
    public int _sex;
    public int _myNameID;
    /// <summary>The name row of the player's own company; -1 until one is chosen.</summary>
    public int _myGSNameID = -1;
    public int _worldMapID;
    /// <summary>The current building.</summary>
    public int _mapID;
    /// <summary>The highest area unlocked on the world map.</summary>
    public int _mapLevelMax;
    /// <summary>Reputation.</summary>
    public int _ShengWang;
    public long _Money = StartingMoney;
    public long _ShopMoney;
    public long _Gem;
    /// <summary>The vault's level.</summary>
    public int _baoXiankuLv;
    /// <summary>1 once the newcomer pack is bought.</summary>
    public int _buyGiftXinShou;
    /// <summary>1 once the no-adverts pack is bought.</summary>
    public int _buyGiftAD;
    /// <summary>Coupons, each of which stands in for an advert.</summary>
    public int _freeAdCount;
    /// <summary>Assistant box keys, by star type.</summary>
    public int[] _ZhuLiKey = new int[StarTypes];
    /// <summary>The id and card count of each assistant owned.</summary>
    public List<int[]> _listZLCardData = [];
    /// <summary>1 once the wheel's first spin is used.</summary>
    public int _fristAweel;

    /// <summary>Loading replaces it, so do not keep it in a field from before the game scene starts.</summary>
    public static GameBeanRes Instance { get; private set; } = new();

    public void LoadBeanRes()
    {
        // Loaded up front, so that a broken table is never taken for a broken save.
        var tables = OfficeData.Instance;
        var saved = RecordCodec.Load<GameBeanRes>(SaveKey.Resources, each => each.IsUsable(tables), each => each.ClearDebts());
        if (saved is null)
        {
            Init();
            return;
        }
        saved.FitTables(tables);
        saved.AddMissingCompanies();
        Instance = saved;
    }

    public void SaveBeanRes()
    {
        RecordCodec.Store(SaveKey.Resources, this);
        Prefs.Save();
    }

    /// <summary>Fills the record of a new game.</summary>
    public void Init()
    {
        AddMissingCompanies();
        SetAddZhuLiCard(FirstAssistant, 0);
    }

    public int GetMapID() => _mapID;

    /// <summary>
    /// The current building of the saved record, read ahead of its loading and leaving the store as it is; 0 when
    /// there is none or it does not read. The loading itself deals with a bad record.
    /// </summary>
    public static int SavedMapID() => Prefs.ReadValue<int>(SaveKey.Resources, static text =>
    {
        try
        {
            return RecordCodec.Read<GameBeanRes>(text)?._mapID ?? 0;
        }
        catch (JsonException)
        {
            return 0;
        }
    }) ?? 0;

    public void SetMapID(int mapId) => _mapID = mapId;

    public int GetMapLevexMax() => _mapLevelMax;

    public void SetMapLevelMax(int mapId) => _mapLevelMax = mapId;

    public int GetWorldMapID() => _worldMapID;

    /// <summary>The player's reputation.</summary>
    public int GetShengWang() => _ShengWang;

    /// <summary>Adds reputation and tells everything that depends on it.</summary>
    public void SetAddShengWang(int amount)
    {
        _ShengWang = Utils.Capped(_ShengWang, amount);
        var nextVault = OfficeData.Instance._listVaultDatas.ElementAtOrDefault(_baoXiankuLv + 1);
        UIEventMgr.TriggerEvent(UIEventType.更新办公室解锁状态, null);
        UIEventMgr.TriggerEvent(UIEventType.更新ui按钮, null);
        RedPoint.Announce(RedPointType.手机图标红点, _ShengWang >= nextVault?.needPoint);
        RedPoint.Announce(RedPointType.世界图标红点);
        RoomAddRes.instance.GameSave();
        GameBean.Instance.SetMissionProgress(MissionType.ShengWang);
        OxaMgr.Event_UpStart();
        OxaMgr.Event_UserSet(UserSet.last_map, _worldMapID);
        OxaMgr.Event_UserSet(UserSet.last_level, _ShengWang);
        OxaMgr.Event_UserSet(UserSet.last_building, _mapID);
    }

    public int GetSex() => _sex;

    /// <summary>Also takes the first name of that sex, whose id is the same number.</summary>
    public void SetSex(int sex) => _sex = _myNameID = sex;

    public void SetMyName(int nameId) => _myNameID = nameId;

    public string GetMyNameKey() => OfficeData.Instance.GetMyName(_myNameID)?.nameKey ?? "";

    /// <summary>Names the player's own company.</summary>
    public void SetMyGsName(int nameId) => _myGSNameID = nameId;

    /// <summary>The language key of the player's own company; empty until it is named.</summary>
    public string GetMyGsNameKey() => OfficeData.Instance.GetCompanyName(_myGSNameID)?.nameKey ?? "";

    public CompanyBeanLv? GetCompanyBenLv(int companyId)
    {
        if (!iDicCompanyBeanlv.TryGetValue(companyId, out var progress))
            MzStatic.RictDebug(MzStatic.MissColor, $"************************没有找到ID={companyId}的公司存档");
        return progress;
    }

    /// <summary>Whether some company's top-star award is waiting to be claimed.</summary>
    public bool GetHasCompanyLvAward() => iDicCompanyBeanlv.Values.Any(progress =>
        progress.iIsGetMaxLvAward == 0
        && progress.iStar >= OfficeData.Instance.GetDicIDCompany(progress.iId)?.allStarUpLvExp.Length);

    public void SetGiftPack(int packId, int value)
    {
        if (packId == NewcomerPack)
            _buyGiftXinShou = value;
        else if (packId == NoAdsPack)
            _buyGiftAD = value;
    }

    public int GetIsBuyGiftPack(int packId) => packId switch
    {
        NewcomerPack => _buyGiftXinShou,
        NoAdsPack => _buyGiftAD,
        _ => 0,
    };

    public int GetIsNoAD() => _buyGiftAD;

    /// <summary>Marks the wheel's first spin as used.</summary>
    public void UpdateFristAweel() => _fristAweel = 1;

    /// <summary>Whether the wheel's first spin is still to come.</summary>
    public bool GetFristAweel() => _fristAweel == 0;

    void AddMissingCompanies()
    {
        foreach (var company in OfficeData.Instance.GetAllCompanyNew())
            iDicCompanyBeanlv.TryAdd(company.id, new CompanyBeanLv(company.id));
    }

    // A number beyond its table is no damage: the tables may have lost the row since the save was written.
    bool IsUsable(OfficeData tables) =>
        _mapID >= 0 && _mapLevelMax >= 0 && _worldMapID >= 0 && _baoXiankuLv >= 0
        && _sex is 0 or 1 && _myNameID >= 0 && _myGSNameID >= -1
        && _Money >= 0 && _Gem >= 0 && _ShengWang >= 0 && _freeAdCount >= 0
        && _ZhuLiKey is [>= 0, >= 0]
        && _listZLCardData?.TrueForAll(cards => cards is [>= 0, >= 0]) == true
        && iDicCompanyBeanlv?.Values.All(progress => progress?.IsUsable() == true) == true;

    /// <summary>Moves whatever names a row that the tables no longer have to the nearest row they have.</summary>
    void FitTables(OfficeData tables)
    {
        var buildings = tables._listMapUnlock.Count;
        _mapID = TableFit.Highest(_mapID, buildings, TableFit.Building, "the building");
        _mapLevelMax = TableFit.Highest(_mapLevelMax, buildings, TableFit.Levels, "the highest building");
        _baoXiankuLv = TableFit.Highest(_baoXiankuLv, tables._listVaultDatas.Count, TableFit.Vault, "the vault level");
        if (tables.GetMyName(_myNameID) is null && tables.GetMyName(_sex) is not null)
        {
            TableFit.Note(TableFit.Names, $"the player's name {_myNameID} is now {_sex}");
            _myNameID = _sex;
        }
        if (_myGSNameID >= 0 && tables.GetCompanyName(_myGSNameID) is null && tables._listMyCompanyName is [var first, ..])
        {
            TableFit.Note(TableFit.Names, $"the company's name {_myGSNameID} is now {first.id}");
            _myGSNameID = first.id;
        }
        if (_listZLCardData.RemoveAll(cards => !tables._listZhuLiData.HasIndex(cards[0])) > 0)
            TableFit.Note(TableFit.Assistants, "the cards of an assistant are gone");
        foreach (var progress in iDicCompanyBeanlv.Values)
        {
            if (tables.GetDicIDCompany(progress.iId) is { } company)
                progress.iStar = TableFit.Highest(progress.iStar, company.allStarUpLvExp.Length + 1, TableFit.Levels,
                    $"the stars of company {progress.iId}");
        }
    }

    /// <summary>An amount below zero is no reason to lose the rest of the record.</summary>
    void ClearDebts()
    {
        (_Money, _Gem) = (Math.Max(0, _Money), Math.Max(0, _Gem));
        (_ShengWang, _freeAdCount) = (Math.Max(0, _ShengWang), Math.Max(0, _freeAdCount));
        _ZhuLiKey = Array.ConvertAll(_ZhuLiKey, keys => Math.Max(0, keys));
        foreach (var cards in _listZLCardData)
            cards[1] = Math.Max(0, cards[1]);
        foreach (var progress in iDicCompanyBeanlv.Values)
            progress.iExp = Math.Max(0, progress.iExp);
    }
}
