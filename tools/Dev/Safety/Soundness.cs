/*
 * Checks a game that is being played and throws a DriverException when it is in a state that it
 * should not reach. CheckAmounts only reads, while CheckExit and CheckNight play the game on until
 * their goal is met, and so change it. CheckNight is meant to start while IsEarlyNight holds. The
 * private helpers read the game's shared instances afresh at each call, so the loops see the state
 * as it is after each wait.
 */
using System.Text.RegularExpressions;

namespace Leasehold.Dev;

/// <summary>What must hold of the game whatever a player has done to it.</summary>
static partial class Soundness
{
    /// <summary>
    /// Clicking this ends the run instead of leading back to the map, so CheckExit leaves it out of
    /// its targets.
    /// </summary>
    public const string QuitButton = "quit";

    /// <summary>
    /// At 0.7 s of waiting after each, 400 exit attempts come to 280 s of game time.
    /// </summary>
    const int ExitAttempts = 400, NightSeconds = 200, ClosingHour = 23, LastCheckedHour = 2, MorningHour = 7;

    /// <summary>Whether enough of the night is left for everybody to go home.</summary>
    public static bool IsEarlyNight => TimeMgr.instance._gameTime.hour is >= ClosingHour or <= LastCheckedHour;

    /// <summary>No amount is negative or not a number, and no part of the save has been found unreadable.</summary>
    public static void CheckAmounts(GameDriver game)
    {
        // This and the texts are checked even outside the game. Only the amounts further down need
        // a game that has been entered.
        if (Directory.GetFiles(Device.DataFolder, "preferences.unreadable-*") is [var setAside, ..])
            throw new DriverException($"A part of the save did not load again: {File.ReadAllText(setAside)}");
        if (game.Texts().Find(seen => BrokenText().IsMatch(seen.Text)) is { } text)
            throw new DriverException($"'{text.Node.Path}' reads '{text.Text}'.");
        if (!game.IsInGame)
            return;
        foreach (var (name, amount) in Amounts())
        {
            // A comparison with NaN is false, so the first test alone would let it pass.
            if (amount < 0 || !double.IsFinite(amount))
                throw new DriverException($"The {name} came to {amount}.");
        }
    }

    /// <summary>Gets back to the bare map with the back key and, where that is refused, with whatever can be clicked.</summary>
    public static void CheckExit(GameDriver game)
    {
        // The fixed seed makes the same clicks come again when a script is repeated.
        var dice = new Random(0);
        for (var attempt = 0; game.IsRunning && !IsOnBareMap(game); attempt++)
        {
            if (attempt == ExitAttempts)
            {
                var views = game.IsInGame ? UIMgr.instance.OpenViews.Select(view => view.GetType().Name) : [];
                throw new DriverException(
                    $"There is no way back to the map from [{string.Join(", ", views)}], tutorial '{RunningTutorial(game)}'. "
                    + $"These can be clicked:\n{string.Join('\n', game.Targets())}");
            }
            // Of every three attempts, two follow the tutorial or press Escape and the third
            // clicks something at random, so a view that refuses the key cannot hold the loop.
            // With neither a tutorial nor an open view, all three click.
            if (attempt % 3 < 2 && RunningTutorial(game) is not null)
                game.TutorialStep();
            else if (attempt % 3 < 2 && game.IsInGame && UIMgr.instance.getUIOpen())
                game.Press(Key.Escape);
            else if (game.Targets().FindAll(target => target.Name != QuitButton) is { Count: > 0 } targets)
                game.Click(targets[dice.Next(targets.Count)].Centre);
            // Gives the game time to react before the loop looks again for the bare map.
            game.Wait(0.7f);
        }
    }

    /// <summary>Plays on until everybody has left and let go of everything, which must be before the morning.</summary>
    public static void CheckNight(GameDriver game)
    {
        for (var second = 0; second < NightSeconds && game.IsRunning && Claims().Any(); second++, game.Wait(1))
        {
            // The failure hangs on the game's clock showing hour 7 while a claim is left. A
            // running tutorial holds it off.
            if (TimeMgr.instance._gameTime.hour == MorningHour && RunningTutorial(game) is null)
                throw new DriverException($"Left overnight: {string.Join(", ", Claims())}.");
        }
    }

    /// <summary>
    /// Null both outside the game and when no tutorial runs. IsInGame is tested first, so that the
    /// guide is not asked before there is a game.
    /// </summary>
    public static GuideType? RunningTutorial(GameDriver game) =>
        game.IsInGame && GuideM.instance.IsRunGuide() ? GuideM.instance.GetGuideType() : null;

    /// <summary>
    /// Having no view open is not enough: the settings button must be clickable as well.
    /// </summary>
    static bool IsOnBareMap(GameDriver game) =>
        game.IsInGame && RunningTutorial(game) is null && !UIMgr.instance.GetUIOpen_all() && game.CanClick("settings");

    /// <summary>
    /// Yields lazily, so the Any call in CheckNight stops at the first claim, while the failure
    /// message walks through them all.
    /// </summary>
    static IEnumerable<string> Claims()
    {
        foreach (var person in CharacterMgr.instance.allWorkers)
            yield return $"{person.playerType} {person.playerState}";
        foreach (var room in RoomMgr.instance.allRooms)
        {
            // Either sign is enough: a seat marked as used with nobody on it, or a player still
            // set on a seat not marked. Inactive seats count too, and a room gives one such claim
            // however many seats are held.
            if (room.GetAllInChildren<SeatCtr>(includeInactive: true).Any(seat => seat.IsUse || seat.player is not null))
                yield return $"a seat of {room.Node.Name}";
            if (room is QueueRoom queue && queue.GetQueueLength() + queue.GetRunningObjCount() > 0)
                yield return $"the queue of {room.Node.Name}";
            if (room.isRepairing)
                yield return $"the repair of {room.Node.Name}";
        }
    }

    static IEnumerable<(string Name, double Amount)> Amounts()
    {
        var (player, record) = (GameBeanRes.Instance, GameBean.Instance);
        // Everything is widened to double, so that one test serves all. Where several numbers
        // share an entry, the lowest stands for them: a bank with saveNum 5 and count -1 gives -1,
        // which fails.
        return
        [
            ("money", player.GetMoney()), ("gems", player.GetGem()), ("reputation", player.GetShengWang()),
            ("coupons", player.GetFreeADCount()), ("box keys", player._ZhuLiKey.Min()),
            ("time away", record.GetOffLineTime()), ("piggy bank", record.iCunQianGuanBean.currentMoney),
            ("income", record.GetAllInCome(player.GetMapID(), withAssistants: true)),
            .. player.GetAllZhuLiCardNum().Select(cards => ("cards", (double)cards[1])),
            .. player.iDicCompanyBeanlv.Values.Select(company => ("company experience", (double)company.iExp)),
            .. record.iListMapAssetBean.Select(bank => ("bank's store", (double)Math.Min(bank.saveNum, bank.count))),
        ];
    }

    /// <summary>Not a number, a negative countdown, a language key or an unfilled placeholder.</summary>
    [GeneratedRegex(@"NaN|Infinity|∞|:-\d|-\d+:|\bk_[a-z]|\{\d\}")]
    private static partial Regex BrokenText();
}
