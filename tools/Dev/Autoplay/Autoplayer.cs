/*
 * Plays the game turn by turn until a goal holds. A turn does one chore if a concern has one, else
 * makes the chosen purchase if the money suffices, else spends a day away or idles while money
 * comes in. The concerns decide, and Hands acts for them. A tutorial that starts meanwhile throws
 * out of the turn and is followed before the next one.
 */
namespace Leasehold.Dev;

/// <summary>A player who does the chores as they come up, saves for the best buy, and never pays real money.</summary>
sealed class Autoplayer
{
    const float IdleSeconds = 1;

    /// <summary>So much play without a step forward means a dead end.</summary>
    static readonly TimeSpan LongestStall = TimeSpan.FromHours(4);

    readonly GameDriver _game;
    readonly PlayStyle _style;
    readonly Timeline _timeline;
    readonly Hands _hands;
    readonly Concern[] _concerns;

    public Autoplayer(GameDriver game, PlayStyle style, Timeline timeline)
    {
        (_game, _style, _timeline, _hands) = (game, style, timeline, new Hands(game));
        // The order is the priority of chores: TakeTurn stops asking at the first concern that did
        // one, so a repair comes before the search for a tenant.
        _concerns =
        [
            new Furnishing(_hands, style), new Letting(_hands, style), new Rewards(_hands, style),
            new Missions(_hands, style), new Expansion(_hands), new Assisting(_hands, style),
        ];
        game.EnterGame(withTutorials: true);
    }

    public void ReachBuilding(int building) =>
        Play(() => GameBeanRes.Instance.GetMapID() >= building && !GuideM.instance.IsRunGuide());

    public void ReachEverything() => Play(() => !Unreached().Any());

    IEnumerable<string> Unreached() => _concerns.SelectMany(concern => concern.Unreached());

    void Play(Func<bool> isDone)
    {
        while (!isDone())
        {
            try
            {
                TakeTurn();
            }
            catch (TutorialInterruption)
            {
                // The interrupted action is not resumed; the next turn decides afresh from the
                // records.
                _game.FollowTutorial(beforeStep: _timeline.NoteAction);
            }
            _timeline.Observe();
            if (_timeline.SinceProgress > LongestStall)
                throw new DriverException($"Stuck. Not reached: {string.Join(", ", Unreached())}.");
        }
    }

    void TakeTurn()
    {
        // Gives way to a tutorial that is already running before anything is tapped.
        _hands.Wait(0);
        if (_concerns.Any(concern => concern.DoChore()))
        {
            _timeline.NoteAction();
        }
        else if (Choose() is { } purchase && purchase.Price <= GameBeanRes.Instance.GetMoney())
        {
            // Noted before Make, which a tutorial may cut short by throwing.
            _timeline.NotePurchase();
            purchase.Make();
            if (_style.PauseSeconds > 0)
                _hands.Wait(_style.PauseSeconds);
        }
        else if (_concerns.All(concern => concern is Assisting || !concern.Unreached().Any()))
        {
            // Gems come by the day, however little of it is played.
            _hands.GoAway(TimeSpan.FromDays(1));
            _timeline.NoteDayAway();
        }
        else
        {
            _hands.CloseAll();
            _hands.Wait(IdleSeconds);
        }
    }

    /// <summary>
    /// The result may cost more than there is; TakeTurn then waits for the money rather than buy
    /// something lesser.
    /// </summary>
    Purchase? Choose()
    {
        // Money stops at the vault's limit, so a dearer purchase could not be saved for.
        var purchases = _concerns.SelectMany(concern => concern.Purchases()).Where(each => each.Price <= Concern.VaultLimit);
        // A random key for each makes this a random pick, and only among what is affordable, so a
        // careless player does not save up.
        if (_style.Whim is { } whim)
            return purchases.Where(each => each.Price <= GameBeanRes.Instance.GetMoney()).MinBy(_ => whim.Next());
        var income = Concern.Income;
        return purchases.MinBy(each => each.Burden(income));
    }
}
