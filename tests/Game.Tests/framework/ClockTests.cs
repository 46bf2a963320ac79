using Newtonsoft.Json.Linq;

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
        var newDays = 0;
        NotifyMgr.OnDataModifyHandleSingle += notice => newDays += notice == NotifyType.游戏新的一天 ? 1 : 0;
        game.Away(7200);
        Assert.Equal((5, 21, 5), (TimeMgr.instance._gameTime.day, TimeMgr.instance._gameTime.hour, newDays));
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
    public void TheTimeAwaySurvivesAQuitOrAKillAtEveryFrameOfTheStart()
    {
        const int Hour = 3600;
        using var save = new FreshGame();
        save.Run(game => game.EnterGame());
        save.StayAway(TimeSpan.FromSeconds(Hour));

        // What a kill leaves is what some frame wrote, so each frame's values must still hold the hour.
        var frames = 0;
        using (var start = Copy(save))
        {
            start.Run(game =>
            {
                for (; UIMgr.instance?.current_UimPackOffLine is not { IsAlive: true }; frames++)
                {
                    var clock = Prefs.GetString(TimeMgr.GameTimeKey);
                    Assert.InRange(Unclaimed(Prefs.GetString(SaveKey.OfflineSeconds), clock), Hour - 1, Hour + 1);
                    Assert.True(frames < 1000, "No offer came.");
                    game.Step();
                }
            });
        }

        // A quit writes more on top, at every frame up to the offer.
        for (var frame = 0; frame <= frames; frame++)
        {
            using var quit = Copy(save);
            quit.Run(game =>
            {
                for (var step = 0; step < frame; step++)
                    game.Step();
            });
            var values = LateSave.Load(Path.Combine(quit.Folder, LateSave.Main));
            var away = Unclaimed((string?)values[SaveKey.OfflineSeconds], (string)values[TimeMgr.GameTimeKey]!);
            Assert.True(away is >= Hour - 1 and <= Hour + 1, $"A quit at frame {frame} kept {away} s of the hour.");
        }

        // What the next start would offer: the seconds recorded, and those from the stored stamp up to this start.
        long Unclaimed(string? offline, string clock) => (offline is null or "" ? 0 : long.Parse(offline))
            + save.Options.Now.ToUnixTimeSeconds() - (long)JObject.Parse(clock)["lastRealTimestamp"]!;
    }

    [Fact]
    public void AnAbsenceOfThousandsOfYearsIsCountedWithoutAnnouncingEachOfItsDays()
    {
        using var save = new FreshGame();
        save.Run(game => game.EnterGame());
        var away = new DateTimeOffset(9999, 1, 1, 0, 0, 0, TimeSpan.Zero) - save.Options.Now;
        save.StayAway(away);

        var (day, newDays) = (0, 0);
        save.Run(
            game =>
            {
                game.WaitUntil(() => game.IsInGame);
                day = TimeMgr.instance._gameTime.day;
            },
            prepare: () => NotifyMgr.OnDataModifyHandleSingle +=
                notice => newDays += notice == NotifyType.游戏新的一天 ? 1 : 0);

        // A real day away is 15 hours at one game minute a second and 9 at three: 105 game days.
        Assert.InRange(day, (int)away.TotalDays * 105 - 105, (int)away.TotalDays * 105 + 105);
        // Its hundreds of millions of days, each announced, would hold the start up for minutes.
        Assert.InRange(newDays, 1, day / 100);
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

    /// <summary>A new game on a copy of the save, from the time that the save has reached.</summary>
    static FreshGame Copy(FreshGame save)
    {
        var copy = new FreshGame { Options = save.Options };
        foreach (var file in Directory.GetFiles(save.Folder, "preferences*.json"))
            File.Copy(file, Path.Combine(copy.Folder, Path.GetFileName(file)));
        return copy;
    }

    [Fact]
    public void TheClockIsStoredAsFourIntegers() => Assert.Equal(
        """{"day":2,"hour":8,"minute":5,"lastRealTimestamp":99}""",
        RecordCodec.Write(new GameTimeData(8, 5) { day = 2, lastRealTimestamp = 99 }));
}
