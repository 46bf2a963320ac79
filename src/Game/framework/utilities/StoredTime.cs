using System.Globalization;

namespace Leasehold.Game;

/// <summary>Deadlines in the preference store, as general date-time text. The offset makes each one an instant.</summary>
public static class StoredTime
{
    const string Format = "MM/dd/yyyy HH:mm:ss zzz";

    /// <summary>
    /// Null when the key is missing, or its text unreadable and without a good copy. Every time that the calendar holds
    /// reads back, as the device's clock may be set anywhere in it; waits are added with <see cref="CalendarEnds"/>.
    /// </summary>
    public static DateTimeOffset? Read(string key) => Prefs.ReadValue<DateTimeOffset>(key, static text =>
        DateTimeOffset.TryParseExact(text, Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time)
            ? time : null);

    /// <summary>The stored time; without one, now, which is then stored.</summary>
    public static DateTimeOffset ReadOrStart(string key) => Read(key) ?? Write(key, Clock.Now);

    public static DateTimeOffset Write(string key, DateTimeOffset time)
    {
        Prefs.SetString(key, time.ToString(Format, CultureInfo.InvariantCulture));
        Prefs.Save();
        return time;
    }
}
