namespace Leasehold.Dev;

/// <summary>Plays at random. Every move is a script line, so the lines so far repeat whatever it runs into.</summary>
sealed class Monkey(int seed, float minutes)
{
    const int MovesBetweenChecks = 5;
    const double LongestAbsence = 3 * TimeSpan.SecondsPerDay;

    // These are shared with each run's copy of the monkey.
    readonly Random _dice = new(seed);
    readonly List<string> _lines = [];
    readonly Dictionary<string, int> _clicks = [];

    double _secondsLeft = minutes * TimeSpan.SecondsPerMinute;

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>How many things of different names it has clicked.</summary>
    public int Reach => _clicks.Count;

    public void Play(DriverOptions options)
    {
        using var save = new FreshGame { Options = options with { Seed = seed } };
        var stages = Enum.GetValues<Progress>();
        var stage = stages[(uint)seed % stages.Length];
        save.Run(game =>
        {
            Do(game, $"save {stage}".ToLowerInvariant());
            Romp(game);
        });
        while (_secondsLeft > 0)
            Restart(save, Romp);
        Restart(save, game => Do(game, "wait 10", "check amounts", "check exit"));
    }

    void Restart(FreshGame save, Action<GameDriver> play)
    {
        var pause = Absence() * (_dice.Next(5) == 0 ? -1 : 1);
        _lines.Add($"start {pause}");
        save.StayAway(TimeSpan.FromSeconds(pause));
        save.Run(play);
    }

    /// <summary>Plays until the time is up or the game has ended.</summary>
    void Romp(GameDriver game)
    {
        var (end, wasNight) = (Clock.Elapsed + _secondsLeft, false);
        for (var move = 1; game.IsRunning && Clock.Elapsed < end; move++)
        {
            Do(game, NextMove(game));
            if (move % MovesBetweenChecks == 0)
                Do(game, "check amounts");

            // On the other nights it plays on, to meet what only the night offers.
            var isNight = game.IsInGame && Soundness.IsEarlyNight;
            if (isNight && !wasNight && _dice.Next(2) == 0)
                Do(game, "check night");
            wasNight = isNight;
        }
        _secondsLeft = end - Clock.Elapsed;
    }

    string[] NextMove(GameDriver game) => _dice.Next(1000) switch
    {
        < 300 when Soundness.RunningTutorial(game) is not null => ["follow"],
        < 600 => [$"click {Target(game)}", Pause()],
        < 700 when $"click {Target(game)}" is var click => [click, click, Pause()],
        < 740 => [$"click {Target(game)}", "key Escape", Pause()],
        < 780 => [$"click {Anywhere()}"],
        < 850 => [$"drag {Anywhere()} {Anywhere()}"],
        < 890 => [$"wheel {Anywhere()} {_dice.Next(-8, 9)}"],
        < 950 => ["key Escape", Pause()],
        < 970 => [$"wait {_dice.Next(2, 20)}"],
        < 984 => ["check exit"],
        < 992 => [$"away {Absence()}"],
        < 998 => [$"away {-Absence()}"],
        < 999 => ["quit"],
        _ => ["kill"],
    };

    void Do(GameDriver game, params string[] lines)
    {
        foreach (var line in lines.TakeWhile(_ => game.IsRunning))
        {
            _lines.Add(line);
            Script.PlayLine(game, line, TextWriter.Null);
        }
    }

    /// <summary>The least clicked of a few, which leads it deep into the views. Seldom the button that ends the run.</summary>
    string Target(GameDriver game)
    {
        var targets = game.Targets().FindAll(target => target.Name != Soundness.QuitButton || _dice.Next(50) == 0);
        if (targets.Count == 0)
            return Anywhere();
        var chosen = _dice.GetItems(targets.ToArray(), _dice.Next(1, 5)).MinBy(target => _clicks.GetValueOrDefault(KindOf(target)))!;
        _clicks[KindOf(chosen)] = _clicks.GetValueOrDefault(KindOf(chosen)) + 1;
        return $"{chosen.Centre.X} {chosen.Centre.Y}";
    }

    /// <summary>The cells of a list differ only in their numbers.</summary>
    static string KindOf(Sighting target) => string.Concat(target.Name.Where(letter => !char.IsDigit(letter)));

    string Anywhere() => $"{_dice.Next(Screen.Width)} {_dice.Next(Screen.Height)}";

    /// <summary>Often too short for a view to finish opening or closing.</summary>
    string Pause() => $"wait {_dice.Next(10) / 10f}";

    /// <summary>Seconds, minutes, hours and days are about equally likely.</summary>
    long Absence() => (long)Math.Pow(LongestAbsence, _dice.NextDouble());
}
