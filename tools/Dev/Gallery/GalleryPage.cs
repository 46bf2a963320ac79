namespace Leasehold.Dev;

/// <summary>A walk through one area's screens. Each page gets a new game of its own, once in each language.</summary>
abstract class GalleryPage
{
    GameDriver? _game;
    string _folder = "";

    /// <summary>The class's name in lower case, without "Gallery". It starts the name of each of its pictures.</summary>
    public string Name => GetType().Name.Replace("Gallery", "").ToLowerInvariant();

    /// <summary>Whether the page needs the game to start with its debug tools.</summary>
    protected virtual bool Debug => false;

    public void Take(DriverOptions options, string folder)
    {
        using var game = new GameDriver(options with { DataFolder = null, Debug = options.Debug || Debug });
        (_game, _folder) = (game, folder);
        Walk(game);
        game.Quit();
    }

    /// <summary>Plays from the first frame of a new game, calling <see cref="Shot"/> at each state worth seeing.</summary>
    protected abstract void Walk(GameDriver game);

    /// <summary>
    /// Takes the picture, and names each text in it that spills out of its box or breaks a word in a box made for one
    /// line. Fails where a child that the game reads by its place is missing or of another kind.
    /// </summary>
    protected void Shot(string state)
    {
        _game!.Shot(Path.Combine(_folder, $"{Name}-{state}.png"));
        if (IndexedChildren.Faults().Distinct().ToList() is [_, ..] faults)
            throw new DriverException($"{state}: the game reads children that are not there:\n{string.Join("\n", faults)}");
        foreach (var seen in _game.Texts().Where(seen => seen.Node.Require<Label>().Overflows).DistinctBy(seen => seen.Text))
            Console.Error.WriteLine($"       {state}: '{seen.Text}' does not fit {seen.Node.Path}");
        foreach (var seen in _game.Texts().Where(seen => seen.Node.Require<Label>().BreaksWord).DistinctBy(seen => seen.Text))
            Console.Error.WriteLine($"       {state}: '{seen.Text}' breaks a word in a box made for one line {seen.Node.Path}");
    }
}
