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
        """;

    public static void Play(GameDriver game, TextReader lines, TextWriter output)
    {
        for (var number = 1; game.IsRunning && lines.ReadLine()?.Trim() is { } line; number++)
        {
            try
            {
                if (line is not ("" or ['#', ..]))
                    PlayLine(game, line, output);
            }
            catch (Exception failure) when (failure is DriverException or FormatException or IOException)
            {
                throw new DriverException($"Line {number}, '{line}': {failure.Message}", failure);
            }
        }
        game.Quit();
    }

    static void PlayLine(GameDriver game, string line, TextWriter output)
    {
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var rest = line[words[0].Length..].Trim();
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
            ["quit"] => game.Quit,
            ["kill"] => game.Kill,
            _ => throw new FormatException("This is not a command. 'dev script --help' lists them."),
        };
        step();
    }

    static bool IsNumber(string word) => float.TryParse(word, out _);

    static Vector2 Point(string x, string y) => new(float.Parse(x), float.Parse(y));

    static void Print(IEnumerable<Sighting> sightings, TextWriter output)
    {
        foreach (var sighting in sightings)
            output.WriteLine(sighting);
    }
}
