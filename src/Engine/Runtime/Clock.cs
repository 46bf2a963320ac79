namespace Leasehold.Engine;

/// <summary>The only source of time: the wall clock, and frame time, which leaves out sleep.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The wall clock. A host that replays a game gives its own.</summary>
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>The local time with its offset, so that comparing two of them compares instants.</summary>
    public static DateTimeOffset Now => Source.GetLocalNow();

    public static DateTimeOffset UtcNow => Source.GetUtcNow();

    /// <summary>
    /// The wall clock as if it had never been set back since the start. It is for waits that are not saved, which
    /// would otherwise last as much longer as the clock was moved.
    /// </summary>
    public static DateTimeOffset Steady => Now.Plus(SetBack);

    /// <summary>Seconds that the current frame stands for.</summary>
    public static float Delta { get; private set; }

    /// <summary>Frame time since the start, in seconds.</summary>
    public static double Elapsed { get; private set; }

    public static long Frame { get; private set; }

    internal static TimeSpan SetBack { get; set; }

    internal static void BeginFrame(float delta)
    {
        Delta = delta;
        Elapsed += delta;
        Frame++;
    }
}
