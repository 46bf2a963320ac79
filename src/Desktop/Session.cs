using System.Diagnostics;
using System.Runtime.InteropServices;
using Leasehold.Content;

namespace Leasehold.Desktop;

/// <summary>One run of the game in a window, from opening the store to writing it for the last time.</summary>
static class Session
{
    public const string FirstFrameLine = "The window shows its first frame.";

    static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    /// <summary>How long the game has to save and end. Logging out sends it two signals at once.</summary>
    static readonly TimeSpan QuitGrace = TimeSpan.FromSeconds(3);

    static readonly Lazy<long> FirstSignalAt = new(Stopwatch.GetTimestamp);

    public static void Run(LaunchOptions launch, string dataFolder, bool software)
    {
        var signals = Array.ConvertAll(QuitSignals, signal => PosixSignalRegistration.Create(signal, QuitInstead));
        try
        {
            using var loop = new GameLoop(dataFolder);
            Play(loop, launch, software);
            if (!loop.Quit())
                throw new IOException($"The game could not be saved in '{dataFolder}'. An earlier save is unharmed.");
        }
        finally
        {
            Array.ForEach(signals, signal => signal.Dispose());
        }
    }

    public static Thread WarmUp() => Warmup.Start(typeof(GameContent).Assembly, typeof(Game.GameMgr).Assembly);

    static void Play(GameLoop loop, LaunchOptions launch, bool software)
    {
        using var window = GameWindow.Open(software, Device.DataFolder);
        using var speaker = Speaker.TryOpen();
        var frames = new FrameLoop(window);
        var pacer = new FramePacer(window);
        try
        {
            // The warm-up starts after the first frame, so as not to hold it up; what waits for it must know it is coming.
            Warmup.Expect();
            GameContent.Install(launch);
            for (var isFirst = true; !Device.QuitRequested; isFirst = false)
            {
                var wasComing = window.IsComing;
                frames.Run(loop.Step, pacer.WaitForFrame());
                if (wasComing && !window.IsComing)
                    Log.Info(FirstFrameLine);
                if (isFirst)
                    WarmUp();
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
            throw;
        }
    }

    static void QuitInstead(PosixSignalContext signal)
    {
        // A later signal ends the process there and then, in case the first found the game stuck.
        signal.Cancel = Stopwatch.GetElapsedTime(FirstSignalAt.Value) < QuitGrace;
        Device.RequestQuit();
    }
}
