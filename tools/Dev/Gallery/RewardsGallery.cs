/*
 * Opens the windows about rewards, money and settings one after another in a finished building,
 * shooting and leaving each. Visit clicks the button that opens a window and passes on to Leave,
 * which waits, shoots, clicks the exit and waits again. Windows opened by code go straight to
 * Leave. An exit must be on screen when it is clicked, so the order of the calls follows the order
 * in which windows appear.
 */
namespace Leasehold.Dev;

/// <summary>Missions, packs, the offline reward, the settings and the reward popups.</summary>
sealed class RewardsGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(1);
        game.EnterGame();
        // The exit here is the language list, which therefore stands open for the next Leave to
        // shoot.
        Visit("settings", "settings", "language#Dropdown");
        Leave("languages", "language#Dropdown");
        game.ClickThrough("close#MyButton");
        Visit("reputation", "reputation", "close#MyButton", 5);
        Visit("money", "tips", "bg#MyButton");
        Visit("noAds", "no-adverts", "close");
        Visit("piggyBank", "piggy-bank-empty", "close");
        // Changes the savings between two visits to the same window, which is shown empty first
        // and full after.
        GameBean.Instance.iCunQianGuanBean.SetAddLv();
        GameBean.Instance.iCunQianGuanBean.SetAddMoney(100_000);
        Visit("piggyBank", "piggy-bank-full", "close");
        Visit("missions", "missions", "close");
        var first = OfficeData.Instance.GetMainTaskNew(0, GameBean.Instance.GetMissionTaskIndex(0))!;
        // Raising Val to T1 completes the current mission of group 0.
        GameBean.Instance.GetMissionBean(first.TaskKey)!.Val = first.T1;
        GameBean.Instance.SetMissionTaskIndex(GameBean.MissionGroups - 1, -1);
        Visit("missions", "missions-done", "close");

        UIMgr.instance.OnOpenMissionDoubleAwardView(OfficeData.Instance.GetMainTaskList().Values.First(task => task.AwardType == UIM_Mission.GemAward), null);
        Leave("double", "claimSingle");
        // Must come before the absence is rewarded: with the money already full, claiming leads on
        // to the vault-full window, which the second Leave below confirms.
        GameBeanRes.Instance.SetAddFullMoney();
        TimeMgr.instance.RewardAbsence(3600);
        Leave("offline", "claimOffline");
        Leave("vault-full", "confirmFull");
        MzUIManager.Ins.OpenView<UIGetItem_View>(new List<UIGetItem_View.Item> { new(1, 120) });
        Leave("one-reward", "close#MyButton");
        MzUIManager.Ins.OpenView<UIGetItem2_View>(new List<UIGetItem_View.Item> { new(0, 1_250_000), new(1, 120), new(2, 4000) });
        Leave("three-rewards", "close#MyButton");

        game.ClickThrough("noAds");
        game.ClickThrough("buyNoAds");
        Leave("no-adverts-store", "store_confirm");
        game.Press(Key.Escape);
        game.Wait(1);
        // Repeats the earlier absence, now after the purchase, and leaves the window by
        // claimLater.
        TimeMgr.instance.RewardAbsence(3600);
        Leave("offline-without-adverts", "claimLater");

        void Visit(string button, string shot, string exit, float seconds = 1)
        {
            game.Click(button);
            Leave(shot, exit, seconds);
        }

        void Leave(string shot, string exit, float seconds = 1)
        {
            game.Wait(seconds);
            Shot(shot);
            game.Click(exit);
            game.Wait(1);
        }
    }
}
