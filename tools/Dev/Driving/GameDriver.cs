using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Leasehold.Dev;

/// <summary>
/// Hosts the real game with no display, on a clock of its own, as fast as it will go. An error in the log fails the step
/// during which it was written. The game lives in statics, so there can be one driver to a process or a
/// <see cref="FreshGame"/> run.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly ConcurrentQueue<LogLine> _errors = [];
    readonly SoftwareTarget _pictures = new();
    readonly ManualTime _time;
    readonly GameLoop _loop;
    readonly string? _temporaryFolder;

    /// <summary>Starts the game and runs its first frame.</summary>
    /// <param name="prepare">Runs once the store is open and before the game starts.</param>
    public GameDriver(DriverOptions options, Action? prepare = null)
    {
        var language = LanguageNames.Find(options.Language);
        if (options.Language is not null && language is null)
            throw new DriverException(LanguageNames.Complaint(options.Language));

        var zone = TimeZoneInfo.CreateCustomTimeZone("Driver", options.Now.Offset, null, null);
        Clock.Source = _time = new ManualTime(options.Now, zone);
        Chance.Seed(options.Seed);
        Device.LinkOpener = OpenedLinks.Add;
        Log.Written += NoteError;

        var folder = options.DataFolder ?? (_temporaryFolder = Directory.CreateTempSubdirectory("leasehold-").FullName);
        _loop = new GameLoop(folder);
        try
        {
            prepare?.Invoke();
            GameContent.Install(new LaunchOptions(language, options.Debug));
            Step();
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    /// <summary>False once the game has quit or been killed.</summary>
    public bool IsRunning { get; private set; } = true;

    /// <summary>The web pages that the game asked for. None is really opened.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    /// <summary>Called after each frame, for checks that must hold on every frame rather than only between steps.</summary>
    public event Action? Stepped;

    /// <summary>Runs one frame. Longer frames get through a long wait sooner.</summary>
    public void Step(float seconds = FrameSeconds)
    {
        if (!IsRunning)
            throw new DriverException("The game has ended.");
        Advance(seconds);
        _loop.Step(seconds);
        FailOnErrors();
        if (Device.QuitRequested)
            Quit();
        else
            Stepped?.Invoke();
    }

    public void Wait(float seconds, float frameSeconds = FrameSeconds)
    {
        for (var frames = (long)MathF.Round(seconds / frameSeconds); frames > 0 && IsRunning; frames--)
            Step(frameSeconds);
    }

    /// <summary>Runs frames until the condition holds, and fails if it does not within so many seconds of play.</summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = 30,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var end = Clock.Elapsed + seconds; !condition(); Step())
        {
            if (Clock.Elapsed >= end)
                throw new DriverException($"Waited {seconds} s in vain for {what}.");
        }
    }

    /// <summary>The machine sleeps that long.</summary>
    public void Away(double seconds)
    {
        Advance(seconds);
        Step();
    }

    public void Shot(string path)
    {
        _pictures.SavePng(path);
        FailOnErrors();
    }

    /// <summary>Ends the game as closing its window does. Does nothing if it has ended.</summary>
    public void Quit()
    {
        if (!IsRunning)
            return;
        var saved = _loop.Quit();
        Kill();
        FailOnErrors();
        if (!saved)
            throw new DriverException($"The game could not be saved in '{Device.DataFolder}'.");
    }

    /// <summary>Lets the saves under way finish, so that the data folder stays as it is until the next step.</summary>
    public void WaitForSaves() => _loop.WaitForSaves();

    /// <summary>Ends the game with no quit notice: only what it had saved by the last frame is kept.</summary>
    public void Kill()
    {
        IsRunning = false;
        _loop.Dispose();
    }

    public void Dispose()
    {
        Kill();
        Log.Written -= NoteError;
        _pictures.Dispose();
        if (Directory.Exists(_temporaryFolder))
            Directory.Delete(_temporaryFolder, recursive: true);
    }

    /// <summary>The end of the calendar is a mistake in the script or the options, not in the game.</summary>
    public static TimeSpan Span(DateTimeOffset from, double seconds) =>
        seconds <= (DateTimeOffset.MaxValue - from).TotalSeconds - 1
            ? TimeSpan.FromSeconds(seconds)
            : throw new DriverException($"{seconds} s after {from:u} is past the end of the calendar.");

    void Advance(double seconds) => _time.Advance(Span(Clock.UtcNow, seconds));

    void NoteError(LogLine line)
    {
        if (line.IsError)
            _errors.Enqueue(line);
    }

    void FailOnErrors()
    {
        if (!_errors.TryPeek(out var first))
            return;
        var others = string.Concat(_errors.Skip(1).Select(line => $"\nAnd: {line.Message}").Distinct());
        _errors.Clear();
        throw new DriverException($"The game logged an error: {first.Message}\n{first.StackTrace}{others}");
    }
}
