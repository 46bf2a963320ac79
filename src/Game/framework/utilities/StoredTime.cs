using System.Globalization;

namespace Leasehold.Game;

/// <summary>Deadlines in the preference store, as general date-time text. The offset makes each one an instant.</summary>
public static class StoredTime
{
    const string Format = "MM/dd/yyyy HH:mm:ss zzz";

    /// <summary>The first and last years of the calendar leave no room for adding or taking away a wait.</summary>
    const int FirstYear = 1000, LastYear = 9000;

    /// <summary>Null when the key is missing, or its text unreadable and without a good copy.</summary>
    public static DateTimeOffset? Read(string key) => Prefs.ReadValue<DateTimeOffset>(key, static text =>
        DateTimeOffset.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
        && time.Year is >= FirstYear and <= LastYear ? time : null);

    /// <summary>The stored time; without one, now, which is then stored.</summary>
    public static DateTimeOffset ReadOrStart(string key) => Read(key) ?? Write(key, Clock.Now);

    public static DateTimeOffset Write(string key, DateTimeOffset time)
    {
        Prefs.SetString(key, time.ToString(Format, CultureInfo.InvariantCulture));
        Prefs.Save();
        return time;
    }
}
