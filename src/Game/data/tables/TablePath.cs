/*
 * Names the tables by folder and file, without root folder or extension, so that OfficeData can
 * pass one constant both to the loader and to its error message. FileOf adds the missing ends:
 * "BaseData/Vault" becomes "Datas/BaseData/Vault.json". A constant must therefore never carry the
 * extension itself.
 */
namespace Leasehold.Game;

/// <summary>Where each table is, below the tables' folder.</summary>
public static class TablePath
{
    public const string RoomInfo = "Map_1/RoomInfo";
    public const string MapUnlock = "BaseData/MapUnlock";
    public const string MapItemData = "BaseData/MapItemData";
    public const string BankData = "BaseData/BankData";
    public const string OfficeExp = "Map_1/OfficeExp";
    public const string Office1 = "Map_1/Office1";
    /// <summary>
    /// The folder does not follow the building: the rooms of all three buildings are under Map_1.
    /// </summary>
    public const string Office2 = "Map_1/Office2";
    public const string Office3 = "Map_1/Office3";
    public const string Facility = "BaseData/Facility";
    public const string CompanyLv = "BaseData/CompanyLv";
    /// <summary>
    /// OfficeData reads these rows as CompanyNew, so that class decides which keys of the file are
    /// used.
    /// </summary>
    public const string Company = "BaseData/Company";
    public const string MoodData = "BaseData/MoodData";
    public const string Vault = "BaseData/Vault";
    public const string RoleName = "BaseData/RoleName";
    public const string GuideTalkData = "Talk/GuideTalkData";
    public const string TalkRoleName = "Talk/TalkRoleName";
    public const string MainTaskNew = "Map_1/MainTaskNew";
    public const string MainTaskInfo = "Map_1/MainTaskInfo";
    public const string GiftPackData = "Shop/GiftPackData";
    public const string ShopItemData = "Shop/ShopItemData";
    public const string AwheelData = "ChristmasEvent/AwheelData";
    public const string CunQianGuanData = "Shop/CunQianGuanData";
    public const string CunQianGuanAward = "Shop/CunQianGuanAward";
    /// <summary>
    /// Read as ZhuLiBoxDataNew, although neither the constant nor the file name has that ending.
    /// </summary>
    public const string ZhuLiBoxData = "Shop/ZhuLiBoxData";
    public const string ZhuLiData = "BaseData/ZhuLiData";
    public const string ZhuLiSLvData = "BaseData/ZhuLiSLvData";
    public const string ZhuLiZhuoOD = "BaseData/ZhuLiZhuoOD";
    public const string MyName = "BaseData/MyName";
    public const string MyCompanyName = "BaseData/MyCompanyName";

    /// <summary>The table's path inside the assets folder.</summary>
    public static string FileOf(string table) => $"Datas/{table}.json";
}
