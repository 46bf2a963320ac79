using System.Globalization;

namespace Leasehold.Game;

/// <summary>Deadlines in the preference store, as general date-time text. The offset makes each one an instant.</summary>
public static class StoredTime
{
    /// <summary>Null when the key is missing or its text unreadable.</summary>
    public static DateTimeOffset? Read(string key) =>
        DateTimeOffset.TryParse(Prefs.GetString(key), CultureInfo.InvariantCulture, out var time) ? time : null;

    /// <summary>The stored time; without one, now, which is then stored.</summary>
    public static DateTimeOffset ReadOrStart(string key) => Read(key) ?? Write(key, Clock.Now);

    public static DateTimeOffset Write(string key, DateTimeOffset time)
    {
        Prefs.SetString(key, time.ToString(CultureInfo.InvariantCulture));
        Prefs.Save();
        return time;
    }
}
