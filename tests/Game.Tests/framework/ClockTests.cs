namespace Leasehold.Game.Tests;

public sealed class ClockTests
{
    [Fact]
    public void TheEveningRunsAtItsTwoRatesAndRaisesEachNoticeOnce() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var clock = TimeMgr.instance;
        List<NotifyType> notices = [];
        NotifyMgr.OnDataModifyHandleSingle += notices.Add;

        clock.SetGameTime(22, 49);
        game.WaitUntil(() => clock._gameTime.minute == 51);
        game.Wait(9.05f);
        Assert.Equal("23:00", clock._gameTime.ToString());

        // A night minute is due after a third of a second, which is the fourth tick.
        game.Wait(24);
        Assert.Equal("0:00", clock._gameTime.ToString());
        Assert.Equal([NotifyType.正常下班, NotifyType.加班下班, NotifyType.游戏新的一天], notices);
    });

    [Fact]
    public void ANewGameIsRewardedForItsFirstAbsenceOverFiveMinutes() => FreshGame.Play(game =>
    {
        game.EnterGame();
        List<long> rewarded = [];
        UIEventMgr.RemoveListener(UIEventType.离线奖励界面, UIMgr.instance.OnOpenOffLine);
        UIEventMgr.AddListener(UIEventType.离线奖励界面, seconds => rewarded.Add((long)seconds!));

        TimeMgr.instance.SetGameTime(21, 0);
        game.Away(7200);
        Assert.Equal((5, 21), (TimeMgr.instance._gameTime.day, TimeMgr.instance._gameTime.hour));
        game.Away(295);

        Assert.InRange(Assert.Single(rewarded), 7200, 7201);
    });

    [Fact]
    public void TimePlayedBeforeAKillIsNotCountedAsTimeAway()
    {
        using var save = new FreshGame();
        save.Run(game =>
        {
            game.EnterGame();
            game.Wait(100, frameSeconds: 0.1f);
            game.Kill();
        });
        save.Run(game =>
        {
            game.EnterGame();
            Assert.InRange(TimeMgr.instance.GetOffLineTime(), 0, 35);
        });
    }

    [Fact]
    public void AnUnreadableClockStartsAfreshAndThePlayerIsTold() => FreshGame.Play(
        game =>
        {
            game.EnterGame();
            Assert.Equal((0, 8), (TimeMgr.instance._gameTime.day, TimeMgr.instance._gameTime.hour));
            game.Expect(LanguageMgr.GetText("k_save_reset"));
        },
        prepare: () => Prefs.SetString(TimeMgr.GameTimeKey, """{"day":3,"hour":"""));

    [Fact]
    public void TheClockIsStoredAsFourIntegers() => Assert.Equal(
        """{"day":2,"hour":8,"minute":5,"lastRealTimestamp":99}""",
        RecordCodec.Write(new GameTimeData(8, 5) { day = 2, lastRealTimestamp = 99 }));
}
