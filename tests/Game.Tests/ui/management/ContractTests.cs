/*
 * Checks that renewing, switching, signing, ending and raising a star take effect once under a
 * double click, and that contracts and the refresh timer outlast a restart. Everything happens in
 * office 4, whose room and tenant are looked up anew at each use. The tests write money, gems or
 * the contract's end directly to reach a situation, then click as a player would. Those about
 * persistence run two sessions on one save and compare the second with values kept from the first.
 */
namespace Leasehold.Game.Tests;

public sealed class ContractTests
{
    static RoomBase Office => RoomMgr.instance.GetRoom(4)!;

    static CompanyBean Tenant => Office.iRoomBean.iCompanyBean;

    static GameBeanRes Player => GameBeanRes.Instance;

    [Fact]
    public void RenewingNeedsTheMoneyChargesOnceAndSurvivesAKill()
    {
        using var save = new FreshGame();
        var end = default(DateTimeOffset);
        save.Run(game =>
        {
            OpenRenewal(game);
            // One short of the price of 1000, so the click brings the tip about money and the
            // contract stays ended.
            Player._Money = 999;
            game.Click("renewContract");
            game.Expect(LanguageMgr.GetText("k_tips_jinbbuzu"));
            Assert.True(Office.GetIsXuYue());

            // Enough for two charges, so that a double one would show: 2500 less 1000 leaves 1500,
            // and a second charge would leave 500.
            Player._Money = 2500;
            game.ClickTwice("renewContract");
            Assert.Equal(1500, Player.GetMoney());
            Assert.False(Office.GetIsXuYue());
            end = Tenant.iEndTime;
            // The kill comes two seconds after the renewal, so the test vouches for a save made by
            // then and not for one at the very click.
            game.Wait(2);
            game.Kill();
        }, () => FullBuilding.Save(0));
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(0, (Tenant.iEndTime - end).TotalSeconds, tolerance: 1);
        });
    }

    [Fact]
    public void SwitchingEvictsAtOnceAndTheNewContractSurvivesAKill()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            OpenRenewal(game);
            game.ClickThrough("switchCompany");
            // The tenant is gone as soon as the switch is made, before another is chosen; -1
            // stands for no company.
            Assert.Equal((-1, false), (Tenant.iId, Office.isSgin));
            Assert.Equal([0, 1, 2, 3, 4], GameBean.Instance.GetCompanySignList());
            Assert.False(Stage.Find("offer_1")!.Require<MyButton>().Interactable, "Company 1 rents another office.");

            // Puts two known companies on the list, so that offer_0 is company 8 and offer_1 is
            // company 29, whatever was offered before.
            Stage.Find("UIBCompanyList")!.Require<UIBCompanyList>().InitCompanyList([8, 29]);
            game.Step();
            Assert.False(game.CanClick("offer_1"), "Company 29 needs more desks.");
            game.ClickThrough("offer_0");
            Player._Money = 2500;
            game.ClickTwice("signContract");
            Assert.Equal(1500, Player.GetMoney());
            game.Wait(2);
            // Only the office panel is left: the list and the contract have closed behind the
            // signature.
            Assert.IsType<UIRoomOffice>(Assert.Single(UIMgr.instance.OpenViews));
            game.Expect(LanguageMgr.GetText(Tenant.Row()!.nameKey));
            game.Kill();
        }, () => FullBuilding.Save(0));
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal((8, 1), (Tenant.iId, Tenant.GetCompanyBeanLv()!.isSigned));
        });
    }

    [Fact]
    public void ADoubleClickOnTheAdvertSignsOnceAndForNothing() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var (signed, money) = (0, Player.GetMoney());
        UIMgr.instance.OnOpenCompanySign(Office, 0, () => signed++);
        game.Wait(0.5f);
        game.ClickTwice("signAdvert");
        // Long enough for a second click's advert to end as well and raise `signed` to 2.
        game.Wait(6);
        Assert.Equal((1, money), (signed, Player.GetMoney()));
    });

    [Fact]
    public void TheFreeRefreshWaitsAnHourAcrossRestartsWhateverAdvertsAreWatched()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            OpenList(game);
            game.ClickThrough("refreshFree");
            Assert.False(game.CanClick("refreshFree"));
            Assert.Equal(5, GameBean.Instance.GetCompanySignList().Distinct().Count(id => OfficeData.Instance.GetDicIDCompany(id)!.lv == 0));
        });
        // Time away counts towards the hour: 2 minutes here and 57 below make 59, so the free
        // refresh is still missing, and another 61 seconds take it past 60.
        save.StayAway(TimeSpan.FromMinutes(2));
        save.Run(game =>
        {
            OpenList(game);
            var offers = GameBean.Instance.GetCompanySignList();
            game.Click("refreshAdvert");
            // Compares the list object and not its contents, so the wait ends when the advert has
            // put a new list in place.
            game.WaitUntil(() => GameBean.Instance.GetCompanySignList() != offers);
            game.Wait(57 * 60, frameSeconds: 1);
            Assert.Null(Stage.Find("refreshFree"));
            game.Wait(61, frameSeconds: 1);
            Assert.NotNull(Stage.Find("refreshFree"));
        });

        static void OpenList(GameDriver game)
        {
            game.EnterGame();
            UIMgr.instance.OnOpenCompanyList(Office, null, null);
            game.Wait(0.5f);
        }
    }

    [Fact]
    public void EndingCostsGemsOnlyWhileTheContractRuns() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var ended = 0;
        UIMgr.instance.OnOpenCpmpanyJieyue(Office, () => ended++);
        game.Wait(0.5f);
        game.Click("endForGems");
        Assert.Equal(0, ended);
        // Of 12 gems, 7 are left after one charge of 5; a second would leave 2.
        Player.SetAddGem(12);
        game.ClickTwice("endForGems");
        Assert.Equal((1, 7), (ended, Player.GetGem()));

        // The contract runs out while the dialog is open. After 1 second ending it still isn't
        // free; after 2.5 the gem button has given way to the free one, and the gems stay at 7.
        Tenant.iEndTime = Clock.Now.AddSeconds(2);
        UIMgr.instance.OnOpenCpmpanyJieyue(Office, () => ended++);
        game.Wait(1);
        Assert.False(game.CanClick("endFree"));
        game.Wait(1.5f);
        Assert.False(game.CanClick("endForGems"));
        game.Click("endFree");
        Assert.Equal((2, 7), (ended, Player.GetGem()));
    }, prepare: () => FullBuilding.Save(0));

    [Fact]
    public void ADoubleClickRaisesOneStar() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var reputation = Player.GetShengWang();
        Tenant.SetAddExp(1_000_000);
        UIMgr.instance.OnOpenRoomOfficOther(Office);
        game.Wait(1.5f);
        game.Expect($"+{Tenant.Row()!.GetZuJin(1):N0}");
        game.ClickTwice("bt_lvUp");
        // One star and one point of reputation, where two effective clicks would have given two.
        Assert.Equal((1, reputation + 1), (Tenant.GetCompanyBeanLv()!.iStar, Player.GetShengWang()));
    }, prepare: () => FullBuilding.Save(0));

    /// <summary>
    /// Ends the contract on the spot, since openRenewal is offered only then. The game must be
    /// entered first, as the tenant written to is the one loaded from the save.
    /// </summary>
    static void OpenRenewal(GameDriver game)
    {
        game.EnterGame();
        Tenant.iEndTime = Clock.Now;
        game.TapRoom(Office.roomId);
        game.ClickThrough("openRenewal");
    }
}
