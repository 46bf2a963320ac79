namespace Leasehold.Engine;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    DateTimeOffset _now = start.ToUniversalTime();

    public override TimeZoneInfo LocalTimeZone => zone;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan time) => _now += time;
}
