namespace Leasehold.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    DateTimeOffset _now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => _now;

    /// <summary>Its time stamps stand still between advances too, as its wall clock does.</summary>
    public override long GetTimestamp() => _now.UtcTicks;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public void Advance(TimeSpan time) => _now += time;
}
