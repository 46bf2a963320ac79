/*
 * Checks the two things the phone leads to: raising the vault, up to its last level, and the
 * catalogue of companies with its awards. Both tests write reputation or progress straight into
 * the player and then use the buttons, with double clicks where a level or an award must come only
 * once.
 */
namespace Leasehold.Game.Tests;

public sealed class PhoneTests
{
    static GameBeanRes Player => GameBeanRes.Instance;

    [Fact]
    public void TheVaultRisesWithReputationAndStopsAtItsLastLevel() => FreshGame.Play(game =>
    {
        game.EnterGame();
        // The first raise comes with the phone itself, so the refusal is tried on the second.
        Player.SetAddShengWang(OfficeData.Instance.GetVaultData(2).needPoint - 1);
        game.Wait(1);
        game.ClickThrough("phone");
        // Of the two levels the reputation is one point short of, only the first is granted, and
        // the button then locks.
        game.Click("upgradeVault");
        var upgrade = Stage.Find("upgradeVault")!.Require<MyButton>();
        Assert.Equal((1, false), (Player.GetBaoXianKuLv(), upgrade.Interactable));
        Player.SetAddShengWang(1);
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        game.ClickTwice("upgradeVault");
        Assert.Equal(2, Player.GetBaoXianKuLv());

        Player.SetAddShengWang(10_000);
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        var levels = OfficeData.Instance.GetVaultLvMax();
        // More clicks than there are levels left: from 2 to the last, `levels - 1`, takes `levels
        // - 3`, and the rest must only bring the tip that the top is reached.
        for (var click = 0; click < levels; click++)
            game.Click("upgradeVault");
        Assert.Equal(levels - 1, Player.GetBaoXianKuLv());
        Assert.Equal(LanguageMgr.GetText("k_lv_max"), Stage.Find("UIMTips")!.Require<UIMTips>().tx_info.Text);
        Assert.False(UIMgr.instance._UIMainMenu.obj_btn_phone.Require<RedPoint>().obj_redPoint.ActiveSelf);
    });

    [Fact]
    public void TheCatalogueSortsUnlockedCompaniesFirstAndPaysAnAwardOnce() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var progress = Player.GetCompanyBenLv(7)!;
        (progress.isSigned, progress.iStar) = (1, 3);
        game.ClickThrough("catalogue");
        game.Expect("1/30");
        game.ClickThrough("sortCatalogue");
        var first = Stage.Find("company_0")!.Parent!.Children[0].Require<UIMPhoneCompanyScrollItem>();
        Assert.Equal((7, true), (first.iCompanyID, first.obj_red.ActiveSelf));

        game.ClickThrough("company_7");
        // With nothing in hand, the balance afterwards is the award itself, and a second payment
        // would double it.
        Player._Money = 0;
        game.ClickTwice("claimAward");
        Assert.Equal(OfficeData.Instance.GetDicIDCompany(7)!.GetAward(), Player.GetMoney());
        Assert.False(first.obj_red.ActiveSelf);
        game.ClickThrough("company_7");
        Assert.Null(Stage.Find("claimAward"));
        game.Expect(LanguageMgr.GetText("k_catalogue_claimed"));
    });
}
