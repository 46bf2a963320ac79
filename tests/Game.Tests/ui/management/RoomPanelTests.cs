/*
 * Checks the panels of single rooms: buying facilities, letting and emptying an office, building,
 * and what the panels show at each point. The tests tap a room, click by button name and compare
 * the room's record, the player's balance and the open views. Prices and limits come from
 * `OfficeData`, while money, levels and contract ends are often written directly to reach an edge.
 * The last test draws every frame itself and compares pixels.
 */
using System.Runtime.InteropServices;

namespace Leasehold.Game.Tests;

public sealed class RoomPanelTests
{
    const int Boss = 0, Maintenance = 1, Power = 3, FirstOffice = 4, SecondOffice = 5;
    /// <summary>
    /// Slot 1 of room 4. It starts unbought, at level -1, and an office can't look for a tenant
    /// until it is bought.
    /// </summary>
    const string SecondDesk = "facilityItem_room4_type0_index1";

    static GameBeanRes Player => GameBeanRes.Instance;

    [Fact]
    public void TwoQuickTapsBuyTwoLevelsAndPayForEach() => FreshGame.Play(game =>
    {
        game.EnterGame();
        game.TapRoom(FirstOffice);
        game.ClickThrough(SecondDesk);
        var levels = OfficeData.Instance.GetDicFacilityType(FacilityType.Desk)!;
        // The price of two levels and 5 over. Two taps take the desk from -1 to 1 and leave the 5;
        // a tap lost or charged wrongly changes one of the two numbers.
        Player._Money = levels[0].costGold + levels[1].costGold + 5;
        game.ClickTwice("buyFacility");
        Assert.Equal((1, 5L), (Record(FirstOffice).iListFacilityBeans[1].iLv, Player.GetMoney()));
    });

    [Theory]
    [InlineData("night")]
    [InlineData("broken")]
    [InlineData("contract ended")]
    public void TheExperienceRateShowsOnlyWhatIsPaid(string stop) => FreshGame.Play(game =>
    {
        game.EnterGame();
        TimeMgr.instance.SetGameTime(10, 0);
        game.TapRoom(FirstOffice);
        var (block, office) = (UIMgr.instance.GetInChildren<UIRoomCompanyInfo>()!, Record(FirstOffice));
        // The rate must be above zero by day with a tenant at work, or the empty text expected
        // below would prove nothing.
        var perSecond = GameBean.Instance.GetRoomAddAllExp_zhuLi(office, false);
        Assert.True(perSecond > 0);
        Assert.Equal($"{perSecond}/s", block.tx_addExp.Text);

        switch (stop)
        {
            case "night":
                TimeMgr.instance.SetGameTime(23, 0);
                break;
            case "broken":
                UIEventMgr.TriggerEvent(UIEventType.指定房间损坏, FirstOffice);
                break;
            default:
                office.iCompanyBean.iEndTime = Clock.Now.AddSeconds(-1);
                break;
        }
        // Refreshes the block by hand, so the check doesn't depend on when the panel next does so
        // itself.
        block.UpdateView();
        Assert.Equal(("", block.sp_expStop), (block.tx_addExp.Text, block.im_expProgress.Sprite));
    }, prepare: () => FullBuilding.Save(0));

    [Fact]
    public void AnOfficeIsFurnishedLetAndEmptiedAndEachStepSurvivesACrash()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            game.EnterGame();
            game.TapRoom(FirstOffice);
            // The new office has a single desk, which isn't enough; the second one bought below
            // makes findTenant available.
            Assert.False(game.CanClick("findTenant"));
            game.ClickThrough(SecondDesk, "buyFacility", "findTenant", "offer_0", "signContract");
            game.Expect(CompanyName(0));
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(2, Record(FirstOffice).GetHasFacilityNum(FacilityType.Desk));
            game.TapRoom(FirstOffice);
            // Pays for ending a contract that is still running.
            Player.SetAddGem(100);
            game.ClickThrough("openTermination", "endForGems");
            Assert.False(game.Sees(CompanyName(0)));
            Assert.True(game.CanClick("findTenant"));
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(-1, Record(FirstOffice).iCompanyBean.iId);
        });
    }

    [Fact]
    public void ThePanelFollowsARenewalAndASwitchOfCompany() => FreshGame.Play(game =>
    {
        FullBuilding.Save(0);
        // The full building is saved before this, since entering the game is what loads it.
        game.EnterGame();
        Player.SetAddMoney(1_000_000);
        var company = Record(FirstOffice).iCompanyBean;
        company.iEndTime = Clock.Now;
        game.TapRoom(FirstOffice);
        game.ClickThrough("openRenewal", "renewContract");
        Assert.True(game.CanClick("openTermination"));

        company.iEndTime = Clock.Now;
        game.Wait(0.1f);
        // The name is taken before the switch, which evicts the tenant and leaves -1 as its id.
        var oldName = CompanyName(company.iId);
        game.ClickThrough("openRenewal", "switchCompany");
        // Leaves the list without choosing anyone, so the panel beneath must already show an empty
        // office.
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(game.Sees(oldName));
        Assert.True(game.CanClick("findTenant"));
    });

    [Fact]
    public void AHeldButtonBuysUpToTheReputationLimitAndClosingFillsThePiggyBank() => FreshGame.Play(game =>
    {
        game.EnterGame();
        game.TapRoom(FirstOffice);
        game.ClickThrough(SecondDesk);
        var levels = OfficeData.Instance.GetDicFacilityType(FacilityType.Desk)!;
        // The argument is the distance to the wanted balance and may be negative: with 1000 in
        // hand and prices of 300 together it is -700. The player is left with exactly the price of
        // two levels.
        Player.SetCutMoney(levels[0].costGold + levels[1].costGold - Player.GetMoney());

        game.Hold(game.Targets().Single(target => target.Name == "buyFacility").Centre, 2);
        Assert.Equal((1, 0L), (Record(FirstOffice).iListFacilityBeans[1].iLv, Player.GetMoney()));

        game.ClickThrough("close");
        Assert.Equal(2, GameBean.Instance.iCunQianGuanBean.currentMoney);
    });

    /// <summary>
    /// With money for no level the slot stays at -1, with money for one it reaches 0, hence
    /// `levelsAffordable - 1`. The button stays held after the money is gone, yet only one shop may
    /// open over the office.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHeldButtonThatRunsOutOfMoneyOpensOneShop(int levelsAffordable) => FreshGame.Play(game =>
    {
        game.EnterGame();
        game.TapRoom(FirstOffice);
        game.ClickThrough(SecondDesk);
        Player._Money = levelsAffordable * OfficeData.Instance.GetDicFacility(FacilityType.Desk, 0)!.costGold;

        game.Hold(game.Targets().Single(target => target.Name == "buyFacility").Centre, 3);
        Assert.Equal([typeof(UIRoomOffice), typeof(UIFM_Shop)], UIMgr.instance.OpenViews.Select(view => view.GetType()));
        Assert.Equal((levelsAffordable - 1, 0L), (Record(FirstOffice).iListFacilityBeans[1].iLv, Player.GetMoney()));
    });

    [Fact]
    public void AFacilityWaitsForItsPrerequisite() => FreshGame.Play(game =>
    {
        FullBuilding.Save(0);
        game.EnterGame();
        Player.SetAddMoney(1_000_000);
        var slots = Record(Maintenance).iListFacilityBeans;
        var seat = slots.FindIndex(slot => slot.iType == FacilityType.RepairSeat);
        // Puts the seat and the facility in slot 0 both at level 0. The seat's next level is
        // refused until slot 0 has gone up by one, after which the same clicks succeed.
        slots[0].iLv = slots[seat].iLv = 0;
        game.TapRoom(Maintenance);
        game.ClickThrough($"facilityItem_room1_type20_index{seat}", "buyFacility");
        Assert.Equal(0, slots[seat].iLv);
        game.ClickThrough("facilityItem_room1_type18_index0", "buyFacility");
        game.ClickThrough($"facilityItem_room1_type20_index{seat}", "buyFacility");
        Assert.Equal(1, slots[seat].iLv);
    });

    [Theory]
    [InlineData(FirstOffice, "facilityNeedsPower")]
    [InlineData(SecondOffice, "buildNeedsPower")]
    public void LackOfPowerLeadsToThePowerRoomWithTheHudButtonsAway(int room, string button) => FreshGame.Play(game =>
    {
        game.EnterGame();
        // Level -1 means not bought, so the power room supplies nothing and both rooms must point
        // the player to it.
        Record(Power).iListFacilityBeans.ForEach(slot => slot.iLv = -1);
        // Picked while no panel is open, as a sign of the main screen's buttons: it must vanish
        // under the power room and return when that closes.
        var bottomButtonLabel = game.Texts().OrderBy(text => text.Centre.Y).Last().Text;
        game.TapRoom(room);
        game.ClickThrough(button);
        Assert.IsType<UIRoomPower>(Assert.Single(UIMgr.instance.OpenViews));
        Assert.False(game.Sees(bottomButtonLabel));
        game.ClickThrough("close");
        Assert.True(game.Sees(bottomButtonLabel));
    });

    [Fact]
    public void TheBossOfficeNamesTheRealPaymentPeriod() => FreshGame.Play(game =>
    {
        game.EnterGame();
        game.TapRoom(Boss);
        var panel = Assert.IsType<UIRoomBoss>(Assert.Single(UIMgr.instance.OpenViews));
        Assert.EndsWith("/30s", panel.roomBossTitle.tx_addMoney.Text);
    });

    /// <summary>
    /// The results fit one gem for each minute begun: 200 seconds cost 4, and 140 after a free cut
    /// cost 3. Of 50 seconds the cut leaves nothing, so the room is finished and buying must cost
    /// no gems.
    /// </summary>
    [Theory]
    [InlineData(200, 0, 4)]
    [InlineData(200, 1, 3)]
    [InlineData(50, 0, 1)]
    [InlineData(50, 1, 0)]
    public void BuildingAndFinishingEarlyEachChargeOnce(int seconds, int freeCuts, int gems) => FreshGame.Play(game =>
    {
        game.EnterGame();
        Player.SetAddGem(10);
        game.TapRoom(SecondOffice);
        var room = RoomMgr.instance.GetRoom(SecondOffice)!;
        var money = Player.GetMoney();
        var build = Assert.IsType<UIRoomBuildView>(Assert.Single(UIMgr.instance.OpenViews));
        game.Click("build");
        // Calls the handler directly, as a second click that still arrives after the first has
        // started the building.
        build.OnClick();
        Assert.Equal(money - room.iOfficeData.buildCost, Player.GetMoney());

        game.Wait(1);
        // Replaces the building time from the table with the seconds of the test case, so the
        // price in gems is known.
        room.iRoomBean.SetBuildEndTime(seconds);
        room.roomCanvas.OnClickBuildFast();
        game.Wait(1);
        var hurry = Assert.IsType<UIMRoomBuildingFast>(Assert.Single(UIMgr.instance.OpenViews));
        if (freeCuts > 0)
            game.Click("cutMinute");
        hurry.OnClickBuy();
        hurry.OnClickBuy();
        game.Wait(2);
        Assert.Equal((10L - gems, RoomState.正常), (Player.GetGem(), room.roomState));
        Assert.Empty(UIMgr.instance.OpenViews);
    });

    /// <summary>No window pops or fades in round a page that a tab shows, to hide pictures that come a frame late.</summary>
    [Fact]
    public void TheWorkerPageShowsItsPortraitsAndNeedsOnItsFirstFrame() => FreshGame.Play(
        game =>
        {
            // Frames are drawn at half the screen's size, four bytes to a pixel; every screen
            // position below is halved to match.
            const int Width = Screen.Width / 2, Height = Screen.Height / 2, RowBytes = Width * 4;

            // What a picture drawn at another size may differ by from its own, on average, in a byte; a blank, by tens.
            const double Resampled = 2;
            game.EnterGame();
            TimeMgr.instance.SetGameTime(10, 0);
            using var window = new SoftwareTarget();
            // `Draw` writes to unmanaged memory, and each frame is then copied into `frame` for
            // the comparison.
            var memory = Marshal.AllocHGlobal(RowBytes * Height);
            var frame = new byte[RowBytes * Height];
            byte[]? first = null;
            game.Stepped += Draw;
            try
            {
                game.TapRoom(FirstOffice);
                game.Wait(1);
                game.Click("workerTab");
                game.Wait(1);
            }
            finally
            {
                // Unhooked before the memory is freed, because a later step would otherwise draw
                // into it.
                game.Stepped -= Draw;
                Marshal.FreeHGlobal(memory);
            }
            Assert.NotNull(first);

            var icons = UIMgr.instance.GetAllInChildren<UIRoomMoodWorkerScrollItem>().Select(cell => cell.im_icon)
                .Concat(UIMgr.instance.GetAllInChildren<UIRoomMoodNeedScrollItem>().Select(cell => cell.im_icon)).ToList();
            // `Assert.All` passes on an empty list, so a page without icons has to fail here.
            Assert.NotEmpty(icons);
            Assert.All(icons, icon =>
            {
                // A picture drawn at another size a moment ago may stand in until its own is made.
                var rect = icon.Node.Rect.Transformed(icon.Node.ToWorldMatrix);
                var (low, high) = (Screen.FromInterface(rect.Min) / 2, Screen.FromInterface(rect.Max) / 2);
                var (difference, count) = (0L, 0);
                // The interface counts y upwards and the frame counts rows downwards. With a
                // height of 500, a picture from 100 to 150 covers rows 350 to 399.
                for (var y = (int)(Height - high.Y); y < (int)(Height - low.Y); y++)
                {
                    // Steps through bytes and not pixels, so `count` is in bytes and the limit is
                    // an average for each.
                    for (var x = y * RowBytes + (int)low.X * 4; x < y * RowBytes + (int)high.X * 4; x++, count++)
                        difference += Math.Abs(frame[x] - first[x]);
                }
                // Strictly less, so an icon that covers no area fails too: 0 isn't below 0.
                Assert.True(difference < Resampled * count, $"{icon.Sprite} differs by {(double)difference / count:0.0} a byte");
            });

            // As a window does: the frame drawn after each step.
            void Draw()
            {
                window.Draw(memory, Width, Height, RowBytes);
                Marshal.Copy(memory, frame, 0, frame.Length);
                // Keeps the first frame on which the worker page is active. It has to be a copy,
                // as `frame` is overwritten at each step and ends up holding the last one.
                if (first is null && UIMgr.instance.GetInChildren<UIRoomOfficePageWorker>() is { Node.IsActive: true })
                    first = [.. frame];
            }
        },
        prepare: () => FullBuilding.Save(0));

    static string CompanyName(int id) => LanguageMgr.GetText(OfficeData.Instance.GetDicIDCompany(id)!.nameKey);

    static RoomBeanData Record(int roomId) => RoomMgr.instance.GetRoom(roomId)!.iRoomBean;
}
