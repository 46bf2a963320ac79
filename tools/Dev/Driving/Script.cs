/*
 * Reads a script line by line and turns each line into a call on the running game. Play owns the
 * outer loop, one pass for each run of the game; PlayOneRun reads lines until a "start", the end
 * of the input or the end of the game; PlayLine matches one command and carries it out. The reader
 * and the line count are shared by the runs, so a new run goes on where the last one stopped.
 */
namespace Leasehold.Dev;

/// <summary>Plays script lines on a <see cref="GameDriver"/>. A line that starts with '#' is a comment.</summary>
public static class Script
{
    public const string Help = """
        Plays a script on the real game, with no display. Coordinates are those of a screenshot, 1080 x 1920.
          wait SECONDS | click NAME | click TEXT | click X Y | drag X1 Y1 X2 Y2 | wheel X Y STEPS | key Escape
          enter           as the first line: skip the privacy panel and the tutorials, and go into the game
          away SECONDS    the machine sleeps that long
          texts | targets print each visible text, or each clickable thing, with its name and centre
          expect TEXT     fail unless a visible text contains it
          shot FILE.png | quit | kill
          follow          does the one thing that the running tutorial asks for
          start SECONDS   starts the game again on the same save, that long after it ended
          save new|early|middle|late    as the first line: begin at that stage of the game
          check amounts|exit|night      fail on a broken amount, a view that cannot be left, a seat held overnight
        """;

    /// <summary>Plays the lines, each run of the game with new statics.</summary>
    public static void Play(DriverOptions options, TextReader lines, TextWriter output)
    {
        using var save = new FreshGame(options.DataFolder) { Options = options };
        var number = 0;
        // The first run has a pause of 0. "start 3600" ends a run with 3600, so the next begins
        // that many seconds on; null ends the loop.
        for (double? pause = 0; pause is { } seconds;)
        {
            save.StayAway(GameDriver.Span(save.Options.Now, seconds));
            save.Run(game => pause = PlayOneRun(game, lines, output, ref number));
        }
    }

    /// <summary>Gives the pause before the next run, or null when the script is over.</summary>
    static double? PlayOneRun(GameDriver game, TextReader lines, TextWriter output, ref int number)
    {
        while (lines.ReadLine()?.Trim() is { } line)
        {
            number++;
            try
            {
                // Looked for before the check that the game is running, so that a script can quit
                // or kill the game and then start it again.
                if (line.Split(' ') is ["start", var seconds])
                    return double.Parse(seconds);
                if (line is "" or ['#', ..])
                    continue;
                // Once the game has ended, the first command other than "start" ends the script
                // without an error, and the lines after it are not played.
                if (!game.IsRunning)
                    break;
                PlayLine(game, line, output);
            }
            catch (Exception failure) when (failure is DriverException or FormatException or IOException)
            {
                // Adds the line's number and text to failures of these three kinds; other
                // exceptions pass through as they are.
                throw new DriverException($"Line {number}, '{line}': {failure.Message}", failure);
            }
        }
        return null;
    }

    /// <summary>
    /// Needs a trimmed line that is not blank, since it takes the first word and cuts by its
    /// length. "start" and comments are dealt with by PlayOneRun and would be refused here.
    /// </summary>
    internal static void PlayLine(GameDriver game, string line, TextWriter output)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        // Cut from the line rather than joined from the words, so that spaces inside a name, text
        // or path stay as written.
        var rest = line[words[0].Length..].Trim();
        // The order of the cases matters: "click 540 960" is a point, while "click Room 5" falls
        // to the next case and is looked up as a name or text. Numbers are mostly parsed only when
        // the step runs, still inside the caller's try.
        Action step = words switch
        {
            ["enter"] => () => game.EnterGame(),
            ["wait", var seconds] => () => game.Wait(float.Parse(seconds)),
            ["away", var seconds] => () => game.Away(double.Parse(seconds)),
            ["click", var x, var y] when IsNumber(x) && IsNumber(y) => () => game.Click(Point(x, y)),
            ["click", _, ..] => () => game.Click(rest),
            ["drag", var x1, var y1, var x2, var y2] => () => game.Drag(Point(x1, y1), Point(x2, y2)),
            ["wheel", var x, var y, var steps] => () => game.Wheel(Point(x, y), float.Parse(steps)),
            ["key", var name] when Enum.TryParse(name, ignoreCase: true, out Key key) => () => game.Press(key),
            ["texts"] => () => Print(game.Texts(), output),
            ["targets"] => () => Print(game.Targets(), output),
            ["expect", _, ..] => () => game.Expect(rest),
            ["shot", _, ..] => () => game.Shot(rest),
            ["save", var name] when Enum.TryParse(name, ignoreCase: true, out Progress stage) => () => StagedSave.Write(stage),
            ["follow"] => () => Follow(game),
            ["check", "amounts"] => () => Soundness.CheckAmounts(game),
            ["check", "exit"] => () => Soundness.CheckExit(game),
            ["check", "night"] => () => Soundness.CheckNight(game),
            ["quit"] => game.Quit,
            ["kill"] => game.Kill,
            _ => throw new FormatException("This is not a command. 'dev script --help' lists them."),
        };
        step();
    }

    static void Follow(GameDriver game)
    {
        // TutorialStep merely returns false when no tutorial runs, and that result is dropped
        // below, so the failure has to be raised here.
        if (Soundness.RunningTutorial(game) is null)
            throw new DriverException("There is no tutorial running to follow.");
        game.TutorialStep();
    }

    static bool IsNumber(string word) => float.TryParse(word, out _);

    static Vector2 Point(string x, string y) => new(float.Parse(x), float.Parse(y));

    static void Print(IEnumerable<Sighting> sightings, TextWriter output)
    {
        foreach (var sighting in sightings)
            output.WriteLine(sighting);
    }
}
