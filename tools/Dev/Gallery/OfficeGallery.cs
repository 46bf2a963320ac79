/*
 * Plays a new game through its buttons and shoots after each step: room 4 goes from vacant to let
 * to expired, then room 5 is built. Each click needs the panel that the one before it left open,
 * so the steps cannot be reordered freely. Two facts are written straight into the game's data,
 * the end of the contract and the level of the generator.
 */
namespace Leasehold.Dev;

/// <summary>A new game's first office, from empty to let, and the construction of the second.</summary>
sealed class OfficeGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        game.EnterGame();
        game.TapRoom(4);
        Shot("vacant");
        ClickAndShoot("workerTab", "no-workers");
        game.Click("buildTab");
        ClickAndShoot("facilityItem_room4_type0_index1", "unbought");
        ClickAndShoot("buyFacility", "ready");
        game.ClickThrough("findTenant", "offer_0", "signContract");
        game.Wait(3);
        Shot("let");
        ClickAndShoot("workerTab", "workers");
        // Moving the end to the present lets the contract run out without playing through its
        // term.
        RoomMgr.instance.GetRoom(4)!.iRoomBean.iCompanyBean.iEndTime = Clock.Now;
        game.ClickThrough("buildTab", "buyFacility");
        game.Wait(3);
        Shot("expired");
        game.ClickThrough("close");

        var generator = RoomMgr.instance.GetPowerRoom(RoomMgr.GroundFloor)!.iRoomBean.iListFacilityBeans[0];
        // The clicks on facilityNeedsPower and buildNeedsPower below depend on this, as those
        // buttons belong to a building short of power.
        generator.iLv = -1;
        game.TapRoom(4);
        ClickAndShoot("facilityItem_room4_type0_index2", "no-power");
        game.ClickThrough("facilityNeedsPower", "close");
        game.TapRoom(5);
        Shot("build-no-power");
        game.ClickThrough("buildNeedsPower", "buyFacility", "close");

        game.TapRoom(5);
        Shot("build");
        game.ClickThrough("build");
        // Calls the handler on the room's canvas directly, which needs the construction begun by
        // the click above.
        RoomMgr.instance.GetRoom(5)!.roomCanvas.OnClickBuildFast();
        game.Wait(3);
        Shot("speed-up");

        void ClickAndShoot(string button, string name)
        {
            game.ClickThrough(button);
            Shot(name);
        }
    }
}
