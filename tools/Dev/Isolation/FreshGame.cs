namespace Leasehold.Dev;

/// <summary>
/// Runs code against a whole game of its own, with new statics. Each <see cref="Run"/> of one instance is a real
/// restart on the same temporary data folder. Captured numbers, texts and enums travel in and out.
/// </summary>
/// <param name="folder">A data folder to use, and keep, in place of the temporary one.</param>
public sealed class FreshGame(string? folder = null) : IDisposable
{
    public string Folder { get; } = folder ?? Directory.CreateTempSubdirectory("leasehold-").FullName;

    public DriverOptions Options { get; set; } = new();

    /// <summary>Starts a new game once, plays it, and throws away its save.</summary>
    public static void Play(Action<GameDriver> play, DriverOptions? options = null, Action? prepare = null)
    {
        using var game = new FreshGame { Options = options ?? new() };
        game.Run(play, prepare);
    }

    /// <summary>Runs code with new statics but no game started.</summary>
    public static void Isolate(Action action) => Transplant.Run(action);

    /// <summary>Starts the game, plays, and quits unless the play has quit or killed it. Any logged error fails it.</summary>
    /// <param name="prepare">Runs once the store is open and before the game starts.</param>
    public void Run(Action<GameDriver> play, Action? prepare = null)
    {
        var options = Options with { DataFolder = Folder };
        var endedAt = options.Now;
        Transplant.Run(() =>
        {
            using var driver = new GameDriver(options, prepare);
            play(driver);
            driver.Quit();
            endedAt = Clock.Now;
        });
        Options = Options with { Now = endedAt };
    }

    /// <summary>Lets time pass while the game is not running.</summary>
    public void StayAway(TimeSpan time) => Options = Options with { Now = Options.Now + time };

    public void Dispose()
    {
        if (folder is null)
            Directory.Delete(Folder, recursive: true);
    }
}
