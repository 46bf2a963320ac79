/*
 * Checks banks and areas on the world map at two levels. The theories drive a BankAccount directly
 * with made-up times, a period of one minute and an income of 10, so period arithmetic is tested
 * without the game. The facts play through the interface, kill the game and start it again on the
 * same FreshGame, so their last asserts see only what had been stored.
 */
namespace Leasehold.Game.Tests;

public sealed class WorldMapTests
{
    static GameBeanRes Player => GameBeanRes.Instance;

    static GameDatas.BankData FirstBank => OfficeData.Instance.GetBankData(0, 0);

    /// <summary>
    /// The first number is the payments expected after all the visits, given in seconds. Visits at
    /// 40, 80 and 120 pay twice because part periods carry over. Going back to -500 neither pays
    /// nor takes away, and 90,000 seconds still stop at 60 payments.
    /// </summary>
    [Theory]
    [InlineData(0, 59)]
    [InlineData(2, 40, 80, 120)]
    [InlineData(1, 61, 61)]
    [InlineData(2, 130, -500, 130)]
    [InlineData(60, 3000, 90_000)]
    public void ABankPaysEachPeriodOnceHoweverItIsVisited(int payments, params int[] visits)
    {
        var start = DateTimeOffset.UnixEpoch;
        var account = new BankAccount(new(0, 0, start, start, 0), new() { getTime = 1, income = 10 });
        foreach (var second in visits)
            account.Settle(start.AddSeconds(second));
        Assert.Equal((payments, payments * 10L), (account.Asset.count, account.Asset.saveNum));
    }

    /// <summary>
    /// At 90 seconds one period is paid and half of the next is kept. At 3630 the bank has been
    /// full since 3600, so the extra 30 seconds are dropped and progress starts from zero. In both
    /// cases 29 more seconds complete nothing.
    /// </summary>
    [Theory]
    [InlineData(90, 0.5f)]
    [InlineData(3630, 0)]
    public void CollectingRestartsThePeriodOnlyOfAFullBank(int second, float progress)
    {
        var start = DateTimeOffset.UnixEpoch;
        var now = start.AddSeconds(second);
        var account = new BankAccount(new(0, 0, start, start, 0), new() { getTime = 1, income = 10 });
        account.Settle(now);
        account.Withdraw(account.Asset.saveNum, account.Asset.count, now);
        Assert.Equal(progress, account.Progress(now));
        Assert.False(account.Settle(now.AddSeconds(29)));
    }

    [Fact]
    public void ABankIsBoughtOnceCollectedOnceAndSurvivesAKill()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            game.EnterGame();
            game.OpenWorldMap(reputation: 30, money: 50_000);
            game.Click("iconBt_1");
            game.Wait(1);
            // The second click must not charge again: the balance drops by one price.
            game.ClickTwice("buyBank");
            Assert.Equal(50_000 - FirstBank.buyNum, Player.GetMoney());
            game.Wait(1);
            game.Click("closeCard");
            game.Wait(125, frameSeconds: 0.25f);
            game.Wait(2);
            // Emptying the wallet leaves the collected income as the whole balance, and 125
            // seconds must have earned two payments.
            Player._Money = 0;
            game.Click("collect_1");
            Assert.Equal(2 * FirstBank.income, Player.GetMoney());
            game.Wait(0.3f);
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            // The loaded balance may be up to 499 above the collected sum but never below it.
            Assert.InRange(Player.GetMoney() - 2 * FirstBank.income, 0, 499);
            game.OpenWorldMap(reputation: 30, money: 0);
            Assert.Equal(0, GameBean.Instance.GetMapAssetBean(0)!.lv);
            Assert.False(game.CanClick("collect_1"));
        });
    }

    [Fact]
    public void AHigherAreaUnlocksTheLowerAndAGateMovesTheGame()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            game.EnterGame();
            game.OpenWorldMap(reputation: 200, money: 400_100);
            game.ScrollMapTo("area2");
            game.Click("unlockArea_2");
            game.Wait(2);
            game.ScrollMapTo("area1");
            Assert.False(game.CanClick("unlockArea_1"));
            game.Click("iconBt_3");
            game.Wait(1);
            game.Click("buyGate");
            // Right after the click neither the map nor the money has changed; both are checked
            // again after the wait and the restart.
            Assert.Equal((0, 400_100L), (Player.GetMapID(), Player.GetMoney()));
            game.Wait(6);
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal((1, 2), (Player.GetMapID(), Player.GetMapLevexMax()));
            Assert.True(Player.GetMoney() < 400_000);
        });
    }
}
