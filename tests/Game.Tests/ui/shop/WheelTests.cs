/*
 * Spins the prize wheel through its buttons and compares where it stops, what it pays and what it
 * stores. The count of spins lies in the preferences under the wheel's class name, and the tests
 * write there to start one spin short of the rare prize or with an unreadable value.
 */
namespace Leasehold.Game.Tests;

public sealed class WheelTests
{
    [Fact]
    public void TheRareSpinStopsOnThePrizeItPays() => FreshGame.Play(game =>
    {
        FullBuilding.Save(0);
        game.EnterGame();
        game.OpenWheel();
        var wheel = UIMgr.instance.GetInChildren<UIM_Awheel>()!;
        for (var round = 0; round < 6; round++)
        {
            // One paid spin takes the count from 29 to 30, which makes the rare spin available.
            Prefs.SetString(nameof(UIM_Awheel), "29");
            GameBeanRes.Instance._Gem = UIM_Awheel.BuyGEM;
            game.Spin("spinGems");
            // Read after the paid spin, so a gem prize from that one does not blur the difference.
            var gems = GameBeanRes.Instance.GetGem();
            game.Spin("spinRare");
            // The sector highest on screen is the one the wheel stopped at, and its place among
            // its siblings is its row in the prize table.
            var top = wheel.tf_awheel.Children.MaxBy(sector => sector.Position.Y)!;
            var prize = OfficeData.Instance.GetAwheelData(top.SiblingIndex)!;
            Assert.Equal(1, prize.XiYou);
            Assert.Equal(prize.rewardType == RewardKind.Gems ? prize.rewardNum : 0, GameBeanRes.Instance.GetGem() - gems);
            game.Expect("0/30");
        }
    });

    [Fact]
    public void AKillDuringAnAdvertSpinKeepsItsCoolDown()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            FullBuilding.Save(0);
            game.EnterGame();
            Prefs.SetString(nameof(UIM_Awheel), "unreadable");
            game.OpenWheel();
            game.ClickThrough("note_ok");
            game.Spin("spinFirst");
            game.Click("spinAdvert");
            game.Wait(3.5f);
            // Leaves while the advert spin is under way. It must count all the same: two spins
            // from an unreadable count give 2/30.
            game.Press(Key.Escape);
            game.Wait(0.6f);
            game.Expect("2/30");
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            game.OpenWheel();
            game.Click("spinAdvert");
            game.Expect(LanguageMgr.GetText("k_cdinfo"));
        });
    }
}
