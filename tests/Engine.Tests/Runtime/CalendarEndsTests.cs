namespace Leasehold.Engine.Tests;

public sealed class CalendarEndsTests
{
    /// <summary>A wait past either end stops at that end, in the time's own offset; any other is added as it is.</summary>
    [Theory]
    [InlineData("9999-12-31T23:58:00+00:00", 3600, "9999-12-31T23:59:59.9999999+00:00")]
    [InlineData("9999-12-31T18:58:00-05:00", 3600, "9999-12-31T18:59:59.9999999-05:00")]
    [InlineData("9999-12-31T23:58:00+14:00", 1e300, "9999-12-31T23:59:59.9999999+14:00")]
    [InlineData("0001-01-01T14:30:00+14:00", -3600, "0001-01-01T14:00:00+14:00")]
    [InlineData("2030-01-01T09:00:00+02:00", -1e300, "0001-01-01T02:00:00+02:00")]
    [InlineData("2030-01-01T09:00:00+02:00", 86400, "2030-01-02T09:00:00+02:00")]
    public void AWaitEndsWithinTheCalendar(string start, double seconds, string end) =>
        Assert.Equal(DateTimeOffset.Parse(end).ToString("o"), DateTimeOffset.Parse(start).PlusSeconds(seconds).ToString("o"));
}
