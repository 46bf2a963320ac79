using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Leasehold.Dev;

/// <summary>Kills the real process while it buys, again and again on one save, and audits what is left each time.</summary>
sealed class CrashCommand : IDevCommand
{
    const int Building = 1, Office = 4, Reputation = 1000, Attempts = 5;
    const double MostSecondsLost = 2, LongestSpree = 4;

    /// <summary>Far more than the vault holds, so that no income is added to blur the sums.</summary>
    const long Fortune = 1_000_000_000_000_000;

    static readonly TimeSpan BetweenClicks = TimeSpan.FromSeconds(0.1);

    public Command Build()
    {
        var kills = new Option<int>("--kills") { Description = "How many times.", DefaultValueFactory = _ => 200 };
        var command = new Command("crash", "Kills the real game while it buys. Needs xdotool; run it under xvfb-run.") { kills };
        command.SetAction(line => Run(line.GetValue(kills), new Random(CommonOptions.Read(line).Seed)));
        return command;
    }

    static void Run(int kills, Random dice)
    {
#pragma warning disable RS0030 // The real game that is killed keeps the real time, so its save starts at it.
        using var save = new FreshGame { Options = new() { Now = DateTimeOffset.UtcNow } };
#pragma warning restore RS0030
        Vector2 room = default, buy = default;
        save.Run(game =>
        {
            FullBuilding.Save(Building);
            Refit();
            game.EnterGame();
            game.Click(room = Sight.PointOn(RoomMgr.instance.GetRoom(Office)!.Node)!.Value);
            game.Wait(1);
            buy = game.Targets().First(target => target.Name == "buyFacility").Centre;
        });

        var (clicks, mostLost) = (0, 0.0);
        for (var kill = 1; kill <= kills; kill++)
        {
            var spree = TimeSpan.FromSeconds(dice.NextDouble() * LongestSpree);
            var (saved, lost) = Enumerable.Range(0, Attempts)
                .Select(_ => BuyAndKill(Reload(save.Folder), room, buy, spree))
                .FirstOrDefault(outcome => outcome is not null) ?? throw new DriverException("The clicks buy nothing.");
            Console.Error.WriteLine($"Kill {kill}: {saved} clicks saved, {lost:0.00} s lost.");
            if (lost > MostSecondsLost)
                throw new DriverException($"A purchase made {lost:0.00} s before the kill was lost.");
            (clicks, mostLost) = (clicks + saved, Math.Max(mostLost, lost));
        }
        Reload(save.Folder);
        Console.WriteLine($"kills {kills}\nclicks_saved {clicks}\nmost_seconds_lost {mostLost:0.00}");
    }

    /// <summary>
    /// Gives the clicks that the save shows, and the age at the kill of the first one that it does not. Null when a
    /// busy machine had not opened the panel in time, so that nothing was bought.
    /// </summary>
    static (int Saved, double SecondsLost)? BuyAndKill(string folder, Vector2 room, Vector2 buy, TimeSpan spree)
    {
        Ledger Audit() => Ledger.Read(folder, Building, Office);
        var before = Audit();
        using var game = new RealGame(folder);
        foreach (var point in (Vector2[])[room, buy])
        {
            game.Settle();
            game.Click(point);
        }
        if (!game.Settle(orUntil: () => Audit().Clicks > before.Clicks))
            return null;

        var watch = Stopwatch.StartNew();
        var killing = Task.Delay(spree).ContinueWith(_ =>
        {
            game.Kill();
            return watch.Elapsed;
        });
        List<TimeSpan> clickedAt = [TimeSpan.Zero];
        for (; watch.Elapsed + BetweenClicks < spree; Thread.Sleep(BetweenClicks))
        {
            game.Click(buy);
            clickedAt.Add(watch.Elapsed);
        }

        var (killedAt, after) = (killing.Result, Audit());
        if (Regex.Match(game.LogText, "^.{20}(Error|Exception|Warning: .*unreadable).*", RegexOptions.Multiline) is { Success: true } fault)
            throw new DriverException($"The game logged: {fault.Value}");
        if ((after.Money, after.Gems) != (before.Money, before.Gems))
            throw new DriverException($"A purchase was parted from its price: {before} became {after}.");
        var saved = after.Clicks - before.Clicks;
        return (saved, saved < clickedAt.Count ? Math.Max(0, (killedAt - clickedAt[saved]).TotalSeconds) : 0);
    }

    /// <summary>Loads the save just as the kill left it, and makes it ready for the next spree.</summary>
    static string Reload(string folder)
    {
        using var loop = new GameLoop(folder);
        GameBeanRes.Instance.LoadBeanRes();
        GameBean.Instance.LoadBean(Building);
        if (Prefs.Notices is [var notice, ..])
            throw new DriverException($"The save did not load as it was: {notice}.");
        Refit();
        loop.Quit();
        return folder;
    }

    static void Refit()
    {
        var (player, office) = (GameBeanRes.Instance, GameBean.Instance.GetRoomBeanData(Office, Building)!);
        (player._Money, player._Gem, player._ShengWang) = (Fortune, int.MaxValue, Reputation);

        // At its last level the room has no reward left to give.
        (office.iLv, office.iRoomState) = (office.CurrentRow()!.AllBuildExp.Count - 1, RoomState.正常);
        office.iListFacilityBeans.ForEach(slot => slot.iLv = 0);

        // A company with a star to claim has a bubble where the click lands.
        office.iCompanyBean.GetCompanyBeanLv()!.iExp = 0;
        GameBean.Instance.SaveBean();
        player.SaveBeanRes();

        // Without a stored clock there is no time away, whose reward would cover the room.
        Prefs.Delete(TimeMgr.GameTimeKey);
    }
}
