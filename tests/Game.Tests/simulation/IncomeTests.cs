/*
 * Checks how money and experience build up while the game runs and while the player is away. A
 * test enters a FreshGame, moves time with Wait, Away or StayAway, and reads the result from
 * GameBeanRes, the tenant's bean or a UI event. Where a second session matters, Run is called
 * twice on one FreshGame, so the later run starts from what the earlier one saved.
 */
namespace Leasehold.Game.Tests;

public sealed class IncomeTests
{
    static CompanyBean Tenant => RoomMgr.instance.allOfficeRooms[0].iRoomBean.iCompanyBean;

    [Fact]
    public void SettingTheClockBackDoesNotHoldUpIncome() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var money = GameBeanRes.Instance.GetMoney();
        game.Away(-TimeSpan.SecondsPerDay);
        // 31 seconds is just over one 30-second pay period, so a payment falls due although the
        // clock now reads a day earlier.
        game.Wait(31, frameSeconds: 0.1f);
        Assert.True(GameBeanRes.Instance.GetMoney() > money);
    });

    [Fact]
    public void IncomeIsPaidAtTheStartAndEveryThirtySecondsAndIsSavedWithoutAQuit()
    {
        using var save = new FreshGame();
        // Declared outside both runs because the second compares the saved amount with the last
        // one seen in the first.
        var money = 0L;
        save.Run(
            game =>
            {
                game.EnterGame();
                Assert.True(GameBeanRes.Instance.GetMoney() > GameBeanRes.StartingMoney);

                var payments = new List<(DateTimeOffset At, long Gain, long Due)>();
                money = GameBeanRes.Instance.GetMoney();
                UIEventMgr.AddListener(UIEventType.房间飘金币, _ =>
                {
                    var due = (long)GameBean.Instance.GetAllInCome(0, withAssistants: true);
                    payments.Add((Clock.Now, GameBeanRes.Instance.GetMoney() - money, due));
                    money = GameBeanRes.Instance.GetMoney();
                });
                game.Wait(62, frameSeconds: 0.1f);
                Assert.Equal(2, payments.Count);
                Assert.Equal(30, (payments[1].At - payments[0].At).TotalSeconds, tolerance: 0.25);
                Assert.All(payments, payment => Assert.Equal(payment.Due, payment.Gain));
                Prefs.Save();
                game.Step();
                game.Kill();
            },
            prepare: () => FullBuilding.Save(0));
        save.Run(_ =>
        {
            // Loads the saved record without EnterGame, since entering pays the opening income and
            // would change the amount.
            GameBeanRes.Instance.LoadBeanRes();
            Assert.Equal(money, GameBeanRes.Instance.GetMoney());
        });
    }

    /// <summary>
    /// Paid time is the smaller of the two spans, never below zero. With 1000 away and 400 left,
    /// the contract ended 600 seconds ago, so 400 seconds are paid.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, 1000)]
    [InlineData(1000, 400, 400)]
    [InlineData(1000, -5, 0)]
    [InlineData(-1000, 2000, 0)]
    public void ExperienceWhileAwayCoversOnlyTheContract(long away, long contractLeft, long paidSeconds) => FreshGame.Play(
        game =>
        {
            game.EnterGame();
            var now = Clock.UtcNow.ToUnixTimeSeconds();
            Tenant.iEndTime = DateTimeOffset.FromUnixTimeSeconds(now - away + contractLeft);
            var rate = GameBean.Instance.GetRoomAddAllExp(RoomMgr.instance.allOfficeRooms[0].iRoomBean, moodBand: 1);
            var before = Tenant.GetCompanyBeanLv()!.iExp;

            UIEventMgr.TriggerEvent(UIEventType.离线经验奖励, new[] { away, now });
            // At a rate of zero these rows would pass without any experience being paid.
            Assert.True(rate > 0);
            Assert.Equal(paidSeconds * rate / 10, Tenant.GetCompanyBeanLv()!.iExp - before);
        },
        prepare: () => FullBuilding.Save(0));

    /// <summary>
    /// Null means that no offer may appear. The last row turns the clock back an hour with 500
    /// seconds unclaimed, and still expects one offer, of 0 to 15 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, 280, null)]
    [InlineData(0, 400, 400)]
    [InlineData(500, -3600, 0)]
    public void TheFirstLoadOffersTheTimeAwayOnceThereIsEnough(int unclaimed, int away, int? offered)
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            game.EnterGame();
            GameBean.Instance.SetAddOffLineTime(unclaimed);
        });
        save.StayAway(TimeSpan.FromSeconds(away));
        save.Run(game =>
        {
            var offers = new List<long>();
            UIEventMgr.AddListener(UIEventType.离线奖励界面, seconds => offers.Add((long)seconds!));

            // This is about the offer, so the reward's window is kept out of it.
            UIEventMgr.AddListener(
                UIEventType.更新办公室解锁状态,
                _ => UIEventMgr.RemoveListener(UIEventType.离线奖励界面, UIMgr.instance.OnOpenOffLine));
            game.EnterGame();
            if (offered is { } least)
                Assert.InRange(Assert.Single(offers), least, least + 15);
            else
                Assert.Empty(offers);
        });
    }
}
