using System.Reflection;

namespace Leasehold.Engine.Tests;

/// <summary>A device whose clock has run past the calendar's last moment, which the runtime gives unchecked.</summary>
public sealed class ClockEndTests : IDisposable
{
    public void Dispose() => Clock.Source = TimeProvider.System;

    /// <summary>The clock stops at the calendar's end, in every offset, so that a stamp taken of it reads back.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(14)]
    [InlineData(-5)]
    public void AClockPastTheEndOfTheCalendarStopsThere(int hours)
    {
        Clock.Source = new PastTheEnd(TimeZoneInfo.CreateCustomTimeZone("far", TimeSpan.FromHours(hours), null, null));

        Assert.Equal(DateTimeOffset.MaxValue, Clock.UtcNow);
        Assert.Equal(253_402_300_799, Clock.UtcNow.ToUnixTimeSeconds());
        Assert.Equal((DateTimeOffset.MaxValue.UtcTicks - Math.Max(0, TimeSpan.FromHours(hours).Ticks), TimeSpan.FromHours(hours)),
            (Clock.Now.UtcTicks, Clock.Now.Offset));
    }

    /// <summary>A wall clock a day past the end, as the runtime reads one: a time that no checked constructor makes.</summary>
    sealed class PastTheEnd(TimeZoneInfo zone) : TimeProvider
    {
        public override TimeZoneInfo LocalTimeZone => zone;

        public override DateTimeOffset GetUtcNow()
        {
            const ulong Utc = 1UL << 62;
            var ticks = (ulong)(DateTime.MaxValue.Ticks + TimeSpan.TicksPerDay);
            var date = (DateTime)typeof(DateTime).GetConstructor(BindingFlags.NonPublic | BindingFlags.Instance, [typeof(ulong)])!
                .Invoke([ticks | Utc]);
            return (DateTimeOffset)typeof(DateTimeOffset)
                .GetConstructor(BindingFlags.NonPublic | BindingFlags.Instance, [typeof(int), typeof(DateTime)])!
                .Invoke([0, date]);
        }
    }
}
