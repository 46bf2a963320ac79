namespace Leasehold.Engine;

/// <summary>The only source of time: the wall clock, and frame time, which leaves out sleep.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    /// <summary>The wall clock. A host that replays a game gives its own.</summary>
    public static TimeProvider Source { get; set; } = TimeProvider.System;

    /// <summary>The local time with its offset, so that comparing two of them compares instants.</summary>
    /// <remarks>At either end of the calendar it stops there, as the universal time does.</remarks>
    public static DateTimeOffset Now
    {
        get
        {
            var utc = UtcNow;
            var offset = Source.LocalTimeZone.GetUtcOffset(utc);
            return new(Math.Clamp(utc.UtcTicks + offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks), offset);
        }
    }

    /// <summary>
    /// The universal time. A wall clock set past the calendar's last moment stops there: the runtime gives such a time
    /// unchecked, and a stamp taken of it would not read back.
    /// </summary>
    public static DateTimeOffset UtcNow => Source.GetUtcNow() is var now && now.UtcTicks > DateTime.MaxValue.Ticks
        ? DateTimeOffset.MaxValue
        : now;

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
