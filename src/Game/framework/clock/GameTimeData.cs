using Newtonsoft.Json;

namespace Leasehold.Game;

/// <summary>A time of the game day. Comparisons look at the hour and the minute, never at the day.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class GameTimeData
{
    public const float DayMinutes = 1440;

    [JsonProperty] public int day;
    [JsonProperty] public int hour;
    [JsonProperty] public int minute;

    /// <summary>When the clock was last saved, in Unix seconds.</summary>
    [JsonProperty] public long lastRealTimestamp;

    public GameTimeData()
    {
    }

    public GameTimeData(int hour, int minute) => (this.hour, this.minute) = (hour, minute);

    (int Hour, int Minute) TimeOfDay => (hour, minute);

    public static implicit operator string(GameTimeData time) => time.ToString();

    // A missing time is neither equal nor unequal to anything: test for one with "is null".
    public static bool operator ==(GameTimeData? a, GameTimeData? b) => Compare(a, b) is 0;

    public static bool operator !=(GameTimeData? a, GameTimeData? b) => Compare(a, b) is < 0 or > 0;

    public static bool operator >(GameTimeData? a, GameTimeData? b) => Compare(a, b) is > 0;

    public static bool operator <(GameTimeData? a, GameTimeData? b) => Compare(a, b) is < 0;

    public static bool operator >=(GameTimeData? a, GameTimeData? b) => !(a < b);

    public static bool operator <=(GameTimeData? a, GameTimeData? b) => !(a > b);

    /// <summary>The fraction of the day that has passed.</summary>
    public float GetTimeProgress() => (minute + hour * TimeSpan.MinutesPerHour) / DayMinutes;

    public override bool Equals(object? obj) => this == obj as GameTimeData;

    public override int GetHashCode() => TimeOfDay.GetHashCode();

    public override string ToString() => $"{hour:D1}:{minute:D2}";

    static int? Compare(GameTimeData? a, GameTimeData? b) =>
        a is null || b is null ? null : a.TimeOfDay.CompareTo(b.TimeOfDay);
}
