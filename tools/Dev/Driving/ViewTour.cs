/*
 * Builds a list of named actions that each open one view, for a caller to run. Building the list
 * opens nothing: Stops reads the rooms and tables as they stand, and the actions keep hold of the
 * objects found then. The game must therefore be in its building, with the rooms in the scene,
 * before Stops is called. TenantStops and AssistantStops add their entries for a let office and an
 * assisted room, so the length of the list depends on the state of the game.
 */
namespace Leasehold.Dev;

/// <summary>
/// Every view that a player can reach from the map of a finished building: the HUD's windows and what they lead to, each
/// room's panel and the dialogs of its company and assistant, and the world map.
/// </summary>
static class ViewTour
{
    /// <summary>
    /// The list is fixed when this returns, so a tenant that leaves afterwards does not take its
    /// stops away. A scene without an office, an empty company table or no mission with a gem award
    /// makes this throw before any view opens.
    /// </summary>
    public static (string Name, Action Open)[] Stops()
    {
        var (router, panels, tables) = (UIMgr.instance, MzUIManager.Ins, OfficeData.Instance);
        var hud = router._UIMainMenu;
        // Keeps the first room found of each type, so three offices give one office panel.
        var rooms = Stage.Root.GetAllInChildren<RoomBase>().DistinctBy(room => room.roomType).ToList();
        // A company's dialogs need a tenant, and the time that a tour runs for can see every contract out.
        var offices = Stage.Root.GetAllInChildren<RoomBase>().Where(room => room.roomType == RoomType.Office).ToList();
        // An id of 0 or more marks a tenant. With none in the building the first office stands in,
        // because the company list, signing and assistant stops need an office either way.
        var office = offices.FirstOrDefault(room => room.iRoomBean.iCompanyBean.iId >= 0) ?? offices[0];
        var isLet = office.iRoomBean.iCompanyBean.iId >= 0;
        var company = tables.GetAllCompanyNew()[0];
        // The pattern also turns down a missing assistant record, so null here means that no room
        // has an assistant and the assistant level stop is left out.
        var assisted = Stage.Root.GetAllInChildren<RoomBase>().FirstOrDefault(room => room.iRoomBean.iRoleBean_ZhuLi is { iId: >= 0 });
        var task = tables.GetMainTaskList().Values.First(each => each.AwardType == UIM_Mission.GemAward);
        return
        [
            ("missions", hud.OnClickMission), ("double reward", () => router.OnOpenMissionDoubleAwardView(task, null)),
            ("shop", () => hud.OnClickShop(ShopSection.Packs)), ("pack bought", () => router.OnOpenShopPackSuccessView(GameBeanRes.NoAdsPack)),
            ("phone", hud.OnClickPhone), ("vault", router.OnOpenPhoneMoneyMenu), ("catalogue", hud.OnClickCompanyBooks),
            ("company card", () => router.OnOpenCompanyInfoView(company, GameBeanRes.Instance.GetCompanyBenLv(company.id)!, true)),
            ("settings", hud.OnClickSetting), ("reputation", hud.OnClickShengWang), ("money tips", hud.OnClickMoney),
            ("wheel", router.OnOpenAwheel), ("wheel odds", router.OnOpenAwheelGl), ("piggy bank", router.OnOpenCunQianGuan),
            ("no adverts", router.OnOpenNoAds), ("rich visitor", router.OnOpenRichManView), ("meeting offer", router.OnOpenHuiYiView),
            ("night skip", router.OnOpenMoonChangeView), ("vault full", () => router.OnOpenMoneyFullView(null)),
            ("one reward", () => panels.OpenView<UIGetItem_View>(new List<UIGetItem_View.Item> { new(1, 120) })),
            ("rewards", () => panels.OpenView<UIGetItem2_View>(new List<UIGetItem_View.Item> { new(0, 1_250_000), new(1, 120), new(2, 4000) })),
            ("sex", router.OnOpenChangeSex), ("name", router.OnOpenChangeName), ("company name", router.OnOpenChangeCompanyName),
            ("tip", () => router.OnOpenTipsKey("k_tips_weixiumang")), ("quit", router.OnOpenExitUI),
            .. rooms.Select(room => ($"{room.roomType} panel", new Action(() => GameMgr.instance.OnRoomClick(room, false)))),
            ("companies", () => router.OnOpenCompanyList(office, null, null)),
            ("sign", () => router.OnOpenCompanySign(office, company.id, null)),
            .. (isLet ? TenantStops(router, office) : []),
            ("assistants", () => panels.OpenView<UIAssistantInfo_View>(UIAssistantInfo_View.OneOffice, new List<RoomBase> { office })),
            ("assistant list", () => panels.OpenView<UIAssitList_View>(UIAssitList_View.AllKinds, office)),
            .. (assisted is null ? [] : AssistantStops(panels, assisted)),
            ("world map", router.OnOpenBigMap),
        ];
    }

    static (string Name, Action Open)[] TenantStops(UIMgr router, RoomBase office) =>
    [
        ("end contract", () => router.OnOpenCpmpanyJieyue(office, null)), ("renewal", () => router.OnOpenCpmpanyXuYue(office, null)),
        ("star", () => router.OnOpenCpmpanyLvup(office, null, null)), ("experience", () => router.OnOpenCompanyExpInfo(office, null)),
        ("mood", () => router.OnOpenCompanyMoodInfo(office)),
    ];

    static (string Name, Action Open)[] AssistantStops(MzUIManager panels, RoomBase assisted) =>
        [("assistant level", () => panels.OpenView<AssitLevelUp_View>(assisted, assisted.iRoomBean.iRoleBean_ZhuLi!.iId))];
}
