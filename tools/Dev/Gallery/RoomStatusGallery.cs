/*
 * Takes office 5 from buildable to under repair, mostly by calling the room's own methods, with
 * office 7 standing in for the two conditions of a room that cannot be built yet. Show brings the
 * camera to a room, waits 1.2 seconds and shoots. Each picture builds on the state left by the one
 * before.
 */
namespace Leasehold.Dev;

/// <summary>What hangs over a room, from its lock to the end of a tenant's contract.</summary>
sealed class RoomStatusGallery : GalleryPage
{
    const int OfficeId = 5, LaterOfficeId = 7;

    protected override void Walk(GameDriver game)
    {
        game.EnterGame();
        var (office, later) = (RoomMgr.instance.GetRoom(OfficeId)!, RoomMgr.instance.GetRoom(LaterOfficeId)!);
        var company = office.iRoomBean.iCompanyBean;

        Show(later, "needs-room");
        Show(office, "buildable");
        office.roomCanvas.StartBuilding();
        office.SetRoomState(RoomState.建造中);
        // Half of the building time puts the picture midway, before BuildFinish completes the work
        // by hand.
        game.Wait(office.iOfficeData.buildTime / 2f);
        Show(office, "building");
        office.roomCanvas.BuildFinish();
        Show(later, "needs-reputation");
        Show(office, "needs-desks");
        office.setBuyFacility(1);
        Show(office, "ready-to-sign");

        office.SetCompany(office, 0);
        office.SetSign(true);
        UIEventMgr.TriggerEvent(UIEventType.房间飘金币);
        Show(office, "income");
        // The company was read before SetCompany, so this works only while the room keeps the same
        // iCompanyBean object.
        company.iEndTime = Clock.Now;
        Show(office, "contract-due");
        // Adds the whole amount of the first entry in allStarUpLvExp, enough for the first star
        // whatever was earned before.
        company.SetAddExp(company.Row()!.allStarUpLvExp[0]);
        Show(office, "can-level-up");
        UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, OfficeId);
        Show(office, "broken");
        RoomMgr.instance.Require<RoomNoPower>().OnClickAllRoomNoPower();
        Show(office, "no-power");
        game.Click(office.roomCanvas.ip_iconBtn);
        Show(office, "under-repair");

        void Show(RoomBase room, string state)
        {
            GameMgr.instance.FocusTargetForGuideWithToPos(room.GetHandPos());
            game.Wait(1.2f);
            Shot(state);
        }
    }
}
