using System.Globalization;
using static Leasehold.Game.Tests.LateSave;

namespace Leasehold.Game.Tests;

/// <summary>A device whose clock is set far away: back before the stamps' epoch, or ahead up to the calendar's last minutes.</summary>
public sealed class CalendarEdgeTests
{
    /// <summary>
    /// A save made now and played again at the given time: the HUD is whole, the daily gems and a free box are claimed,
    /// and the next start reads back everything that was written, with the time away still unclaimed.
    /// </summary>
    [Theory]
    [InlineData("1960-01-01T09:00:00Z")]
    [InlineData("0001-01-01T09:00:00Z")]
    [InlineData("2200-01-01T09:00:00Z")]
    [InlineData("9500-06-01T09:00:00Z")]
    [InlineData("9999-12-31T23:58:00Z")]
    [InlineData("9999-12-31T18:58:00-05:00")]
    public void WhatIsWrittenOnAFarDayReadsBack(string day)
    {
        using var save = new FreshGame();
        save.Run(game => game.EnterGame(), () => FullBuilding.Save(LateSave.Building));
        var away = DateTimeOffset.Parse(day, CultureInfo.InvariantCulture) - save.Options.Now;
        save.StayAway(away);

        save.Run(game =>
        {
            game.EnterGame();
            Stage.Find("UIM_离线奖励")?.Destroy();
            Assert.True(game.Sees($"{GameBeanRes.Instance.GetShengWang()}"), "The HUD shows no reputation.");
            // A clock set back keeps the deadlines saved before it, so the claims wait.
            if (away < TimeSpan.Zero)
                return;
            var gems = GameBeanRes.Instance.GetGem();
            Tap(game, "shop", "shopTab3", "claimDaily", "shopTab4", "box0Advert");
            game.Wait(2);
            Tap(game, "closeBox");
            Assert.Equal(gems + GameDefine.DAYGEM, GameBeanRes.Instance.GetGem());
        });

        save.Run(game =>
        {
            game.EnterGame();
            Assert.True((long)away.TotalSeconds <= GameBean.Instance.GetOffLineTime(), "The time away was lost.");
            Stage.Find("UIM_离线奖励")?.Destroy();
            Array.ForEach(["k_save_restored", "k_save_reset"], key => Assert.False(game.Sees(LanguageMgr.GetText(key))));
            Tap(game, "shop", "shopTab3");
            Assert.False(game.CanClick("claimDaily"));
            Assert.Equal(Clock.UtcNow.ToUnixTimeSeconds(), TimeMgr.ReadStoredTime()!.lastRealTimestamp, tolerance: 60);
        });
        Assert.Empty(Directory.GetFiles(save.Folder, SetAside));
    }

    /// <summary>Time away that has gone unclaimed up to the end of its range is added to, not dropped.</summary>
    [Fact]
    public void TimeAwayAtTheEndOfItsRangeIsKept()
    {
        using var save = new FreshGame();
        save.Run(game => game.EnterGame());
        save.StayAway(TimeSpan.FromHours(3));
        save.Run(game =>
        {
            game.EnterGame();
            Assert.Equal(long.MaxValue, GameBean.Instance.GetOffLineTime());
        }, () => Prefs.SetString(SaveKey.OfflineSeconds, $"{long.MaxValue - 60}"));
    }

    static void Tap(GameDriver game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            game.Click(button);
            game.Wait(1);
        }
    }
}
