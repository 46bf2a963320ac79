namespace Leasehold.Game;

/// <summary>The keys of the saved game in the store. Changing one loses what players have saved under it.</summary>
public static class SaveKey
{
    public const string Cars = "BuyCarList";
    public const string Houses = "BuyHouse";
    public const string MapAssets = "BuyMapAsset";
    public const string Missions = "MissionBeanList";
    public const string ShownMissions = "MissionViewIndex";
    public const string ShopGemItems = "BuyShopGemItem";
    public const string PiggyBank = "cunQianGuan";
    public const string Assistants = "zhuliRoleBean";
    public const string CompanyOffers = "CompanySignList";
    public const string AddUp = "AddUpBean";
    public const string OfflineSeconds = "OffLineAddTime";
    public const string Resources = "GameBeanRes";

    public static string Building(int mapId) => $"MapBean{mapId}";
}
