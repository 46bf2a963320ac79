namespace Leasehold.Engine;

/// <summary>
/// Adding to a time without falling off the calendar. A deadline set on its last day is its last moment, in the same
/// offset, rather than an error: a device's clock may be set anywhere.
/// </summary>
public static class CalendarEnds
{
    /// <summary>The time <paramref name="wait"/> after this one, kept within the calendar and this time's offset.</summary>
    public static DateTimeOffset Plus(this DateTimeOffset time, TimeSpan wait)
    {
        // Both the local and the universal time of the result must lie within the calendar.
        var offset = time.Offset.Ticks;
        var (first, last) = (Math.Max(0, offset), Math.Min(DateTime.MaxValue.Ticks, DateTime.MaxValue.Ticks + offset));
        var ticks = wait.Ticks >= 0
            ? (wait.Ticks >= last - time.Ticks ? last : time.Ticks + wait.Ticks)
            : (wait.Ticks <= first - time.Ticks ? first : time.Ticks + wait.Ticks);
        return new DateTimeOffset(ticks, time.Offset);
    }

    public static DateTimeOffset PlusSeconds(this DateTimeOffset time, double seconds) => time.Plus(Span(seconds));

    /// <summary>A span of seconds, a very long one standing for the longest there is.</summary>
    static TimeSpan Span(double seconds) =>
        Math.Abs(seconds) < TimeSpan.MaxValue.TotalSeconds ? TimeSpan.FromSeconds(seconds)
        : seconds > 0 ? TimeSpan.MaxValue : TimeSpan.MinValue;
}
