namespace Leasehold.Dev;

/// <summary>The views that can be opened from the bare map.</summary>
static class ViewTour
{
    public static (string Name, Action Open)[] Stops()
    {
        var router = UIMgr.instance;
        var hud = router._UIMainMenu;
        var rooms = Stage.Root.GetAllInChildren<RoomBase>().DistinctBy(room => room.roomType);
        return
        [
            ("missions", hud.OnClickMission), ("shop", () => hud.OnClickShop(ShopSection.Packs)), ("phone", hud.OnClickPhone),
            ("catalogue", hud.OnClickCompanyBooks), ("settings", hud.OnClickSetting), ("reputation", hud.OnClickShengWang),
            ("wheel", router.OnOpenAwheel), ("piggy bank", router.OnOpenCunQianGuan), ("no adverts", router.OnOpenNoAds),
            ("rich visitor", router.OnOpenRichManView), ("quit", router.OnOpenExitUI),
            .. rooms.Select(room => ($"{room.roomType} panel", new Action(() => GameMgr.instance.OnRoomClick(room, false)))),
            ("world map", router.OnOpenBigMap),
        ];
    }
}
