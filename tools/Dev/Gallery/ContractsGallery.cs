/*
 * Takes the tenant of office 4 from a new star through its experience, income, termination and
 * renewal views to the signing of a company. It changes the records of the tenant and the desks
 * directly between pictures, so each step relies on the view and the state left by the one before.
 */
namespace Leasehold.Dev;

/// <summary>A contract from its signing to its end.</summary>
sealed class ContractsGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(1);
        game.EnterGame();
        var (router, office) = (UIMgr.instance, RoomMgr.instance.GetRoom(4)!);
        var tenant = office.iRoomBean.iCompanyBean;
        GameBeanRes.Instance.SetAddMoney(5_000_000);

        tenant.SetAddExp(tenant.Row()!.allStarUpLvExp[0]);
        router.OnOpenRoomOfficOther(office);
        game.Wait(1.5f);
        Settled("new-star");
        game.Click("bt_lvUp");
        game.Wait(3);

        tenant.SetAddExp(tenant.Row()!.allStarUpLvExp[1] / 3);
        game.TapRoom(office.roomId);
        game.Click("experienceInfo");
        ShotAndBack("experience");
        game.Click("incomeInfo");
        ShotAndBack("income");
        game.Click("openTermination");
        Settled("end-early");
        // Ends the contract while the termination view is still open, so that the same view is
        // taken again in its other state.
        tenant.iEndTime = Clock.Now;
        ShotAndBack("end-free");
        game.Wait(1);
        game.Click("openRenewal");
        Settled("renew");
        game.Click("switchCompany");
        Settled("offers");
        // Keeps the first four desks: of six, the last two go to level -1 before the offers are
        // refreshed.
        foreach (var desk in office.iRoomBean.iListFacilityBeans.Where(slot => slot.iType == FacilityType.Desk).Skip(4))
            desk.iLv = -1;
        game.Click("refreshFree");
        Settled("offers-refreshed");
        // Found by its translated text, so the click works in whichever language the page runs.
        game.Click(game.Targets().First(target => target.Text == LanguageMgr.GetText("k_contract_sign")).Centre);
        Settled("sign");

        void Settled(string state)
        {
            game.Wait(0.6f);
            Shot(state);
        }

        void ShotAndBack(string state)
        {
            Settled(state);
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }
    }
}
