/*
 * Checks that absence pay, mission awards and store purchases are each paid once, whether a button
 * is clicked twice, an award is requested again or the game is killed. Single-run tests use
 * FreshGame.Play; those that must outlive a kill call Run twice on one FreshGame. Enter gives each
 * of them a full building, so that there is income to pay.
 */
namespace Leasehold.Game.Tests;

public sealed class RewardTests
{
    static GameBeanRes Player => GameBeanRes.Instance;

    [Fact]
    public void AnAbsencePaysOnceAndOnlyUpToTheVault() => FreshGame.Play(game =>
    {
        Enter(game);
        Player.SetNewMoney(0);
        TimeMgr.instance.RewardAbsence(9000);
        game.Wait(1);
        var income = GameBean.Instance.GetAllInCome(1, false);
        // The offer is worked out from current income: 9000 seconds are worth twelve times the
        // amount read above, with the fraction cut off.
        Assert.Equal((long)(12 * income), UIMgr.instance.current_UimPackOffLine!.GetOffLineMoney());
        Player.SetAddFullMoney();
        // The vault is left just short of full, so claiming leads to the question about a full
        // vault. Declining keeps all 9000 seconds for a later claim, and only confirming clears
        // them.
        Player.SetCutMoney(-5);
        game.ClickThrough("claimOffline", "cancelFull");
        Assert.Equal(9000, GameBean.Instance.GetOffLineTime());
        game.ClickThrough("claimOffline");
        game.ClickTwice("confirmFull");
        Assert.Equal(0, Player.TryAddMoneyIsFull(0));
        Assert.Equal(0, GameBean.Instance.GetOffLineTime());
    });

    [Fact]
    public void AKillJustAfterClaimingASleepDoesNotOfferItAgain()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            Enter(game);
            game.Away(3600);
            game.Wait(1);
            game.Click("claimOffline");
            // No wait stands between the click and the kill, so the claim must already be stored
            // for the offer to stay away in the next run.
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            game.Wait(1);
            Assert.False(game.CanClick("claimOffline"));
        });
    }

    [Fact]
    public void ADoubledMissionPaysOnce() => FreshGame.Play(game =>
    {
        Enter(game);
        var task = OfficeData.Instance.GetMainTaskList().Values.First(each => each.AwardType == UIM_Mission.GemAward);
        // Makes this task the current one of its group and sets its progress to the goal T1, so
        // its award can be collected at once.
        GameBean.Instance.SetMissionTaskIndex(task.GroupID, task.GroupIndex);
        GameBean.Instance.GetMissionBean(task.TaskKey)!.SetVal(task.T1);
        var gems = Player.GetGem();
        game.ClickThrough("missions");
        var window = Stage.Find("UIM_Mission")!.Require<UIM_Mission>();
        game.Click(window.items[task.GroupID].obj_LingQuBtn);
        game.Wait(1);
        game.Click("claimDouble");
        game.Wait(4);
        Assert.Equal(gems + 2 * task.AwardNum, Player.GetGem());
        // Asks for the same award again, past the button. The gems must stay at twice the award,
        // and the group must already have moved on to another task.
        window.SetReceiveAward(task, false);
        Assert.Equal(gems + 2 * task.AwardNum, Player.GetGem());
        Assert.NotEqual(task.GroupIndex, GameBean.Instance.GetMissionTaskIndex(task.GroupID));
    });

    [Fact]
    public void PacksAndSettingsSurviveAKill()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            Enter(game);
            // The language goes to the second option and back to the first, so the English
            // expected after the restart is a stored choice made through the list.
            game.ClickThrough("settings", "music#MyButton", "language#Dropdown", "option1", "language#Dropdown", "option0");
            game.ClickThrough("close#MyButton", "noAds", "buyNoAds", "store_confirm");
            UIMgr.instance.CloseAllUI();
            game.Wait(1);
            // Clears the gems gained so far, so the final balance consists of the piggy bank's
            // content and its first award alone.
            Player.SetAddGem(-Player.GetGem());
            GameBean.Instance.iCunQianGuanBean.SetAddMoney(100_000);
            game.ClickThrough("piggyBank", "buyPiggyBank", "store_confirm");
            // Clicked twice but paid once: the list of collected awards must hold a single 0 after
            // the restart.
            game.ClickTwice("piggyAward0");
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            var tables = OfficeData.Instance;
            Assert.Equal(tables.GetCunQianGuanData(0).GemMax + (long)tables.GetCunQianGuanAward(0).awardNum, Player.GetGem());
            Assert.True(GameBean.Instance.iCunQianGuanBean is { currentLv: 1, currentMoney: 0, lingQu: [0] });
            Assert.False(game.CanClick("noAds"));
            Assert.Equal(0, AudioMgr.isMusicOn);
            Assert.Equal((int)MyLanguage.English, Prefs.GetInt("SystemLanguage"));
        });
    }

    static void Enter(GameDriver game)
    {
        FullBuilding.Save(1);
        game.EnterGame();
    }
}
