/*
 * Plays the assistant panel of one office: buying a desk, appointing, levelling, swapping and
 * running out of gems. OpenOffice writes a full building, enters the game, applies a test's own
 * changes and opens the panel; Choose then picks an assistant from the list behind the manage
 * button. The asserts read room and player state as well as the texts on screen.
 */
namespace Leasehold.Game.Tests;

public sealed class AssistantTests
{
    const string Buy = "buy#MyButton", Manage = "manage#MyButton", LevelUp = "lvUp#MyButton";

    /// <summary>
    /// Looked up at each use, so after a restart it yields the room of the new run and not an
    /// object of the killed one.
    /// </summary>
    static RoomBase Office => RoomMgr.instance.GetRoom(4)!;

    static GameBeanRes Player => GameBeanRes.Instance;

    static double Income => GameBean.Instance.GetRoomAllInCome_zhuLi(Office.iRoomBean);

    [Fact]
    public void ADeskAnAppointmentAndALevelRaiseTheIncomeAndSurviveAKill()
    {
        using var save = new FreshGame();
        long gems = 0;
        save.Run(game =>
        {
            OpenOffice(game, () =>
            {
                // The saved building already has an assistant and a desk here, so both are taken
                // away; level -1 stands for no desk. Two cards of assistant 0 are what the later
                // steps use up.
                Office.SetRoomZhuLiRemove();
                Office.GetZhuLiZhuoBean()!.iLv = -1;
                Player.SetAddGem(1000);
                Player.SetAddZhuLiCard(0, 2);
            });
            game.Click(Manage);
            game.Expect(LanguageMgr.GetText("k_zl_weigoumaizhulizhuo"));

            // Worked out before the purchase and kept outside the lambda, so that the second run
            // can compare the stored balance with it.
            gems = Player.GetGem() - OfficeData.Instance.GetDicFacility(FacilityType.AssistantDesk, 0)!.costGem;
            game.ClickThrough(Buy);
            // Measured with the desk in place but nobody at it, so the later factors show the
            // assistant's share alone.
            var unaided = Income;
            Choose(game, 0);
            game.ClickThrough(Manage);
            Assert.Equal(unaided * 1.2, Income, 3);

            // The panel closes before the new level is revealed, which outgrows the first desk.
            Choose(game, 0);
            game.Click(LevelUp);
            game.Click(new Vector2(540, 60));
            game.Wait(0.2f);
            // The new level lowers the gain from 20% to 15%, since the assistant has outgrown the
            // desk and the panel shows a cut of 50%.
            Assert.Equal(unaided * 1.15, Income, 3);
            game.ClickThrough("close#MyButton");
            game.Expect("(-50%)");
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal((gems, 0), (Player.GetGem(), Player.GetZhuLiCardNum(0)));
            Assert.Equal((0, 1), (Office.GetZhuLiZhuoBean()!.iLv, Office.iRoomBean.GetZhuLi()!.ilv));
        });
    }

    [Fact]
    public void AssistantsAreSwappedDismissedAndMoved() => FreshGame.Play(game =>
    {
        OpenOffice(game);
        // Fetched once before the loop, because the first swap moves assistant 1 and the same
        // lookup would then find another room.
        var other = RoomMgr.instance.GetZhuLiInRoom(1)!;
        // Each step starts from the result of the one before. Choosing 1 swaps it with 0, choosing
        // 1 again dismisses it, choosing 0 moves it over and empties the other room, and choosing
        // the idle 1 replaces 0, which then works in neither.
        foreach (var (chosen, here, there) in new (int, int?, int?)[] { (1, 1, 0), (1, null, 0), (0, 0, null), (1, 1, null) })
        {
            Choose(game, chosen);
            game.ClickThrough(Manage);
            Assert.Equal((here, there), (Office.iRoomBean.GetZhuLi()?.iId, other.iRoomBean.GetZhuLi()?.iId));
        }
        game.Expect("/s");
    });

    [Fact]
    public void AnOfficeWithoutADeskSlotIsNotChargedAndShowsNoEarlierWarning() => FreshGame.Play(game =>
    {
        OpenOffice(game, () =>
        {
            Office.GetZhuLiZhuoBean()!.iLv = 0;
            Office.iRoomBean.GetZhuLi()!.ilv = 2;
            Player.SetAddGem(1000);
        });
        var warning = LanguageMgr.GetText("k_zl_outgrown");
        game.Expect(warning);

        var gems = Player.GetGem();
        var slotless = RoomMgr.instance.rooms.First(room => room.iRoomBean.iRoomType == RoomType.Boss);
        // Opened directly for a room without a desk slot, after the warning was seen for the
        // office, so a text left over from the earlier view would be caught.
        MzUIManager.Ins.OpenView<UIAssistantInfo_View>(UIAssistantInfo_View.OneOffice, new List<RoomBase> { slotless });
        game.Wait(0.2f);
        game.Click(Buy);
        Assert.False(game.Sees(warning));
        Assert.Equal(gems, Player.GetGem());
    });

    [Fact]
    public void TooFewGemsLeadToTheShopAndTheListOpensAgainAfterwards() => FreshGame.Play(game =>
    {
        OpenOffice(game, () => Player.SetAddGem(-Player.GetGem()));
        game.ClickThrough(Buy);
        game.Expect(LanguageMgr.GetText("k_tips_zuanshibuzu"));
        Assert.False(MzUIManager.Ins.UIIsActive());

        game.Wait(1);
        game.ClickThrough("close", "assistantBadge");
        // Exactly one row: the earlier opening must not leave a second one behind.
        Assert.Single(MzUIManager.Ins.UICanvas.GetAllInChildren<AssitManageItem>());
    });

    /// <summary>
    /// The building must be saved before the game is entered, and the changes made after that but
    /// before the tap, so that the panel opens on the arranged state.
    /// </summary>
    static void OpenOffice(GameDriver game, Action? arrange = null)
    {
        FullBuilding.Save(1);
        game.EnterGame();
        arrange?.Invoke();
        game.TapRoom(Office.roomId);
        game.ClickThrough("assistantBadge");
    }

    static void Choose(GameDriver game, int id)
    {
        game.ClickThrough(Manage);
        game.ChooseAssistant(id);
    }
}
