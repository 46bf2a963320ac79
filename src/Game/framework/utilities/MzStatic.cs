namespace Leasehold.Game;

/// <summary>Small shared operations: random numbers, colour tags, times and paused tweens.</summary>
public static partial class MzStatic
{
    const char FirstHan = '\u4e00';
    const char LastHan = '\u9fa5';

    /// <summary>The top is excluded.</summary>
    public static int Range(int min, int max) => Chance.Range(min, max);

    public static float Range(float min, float max) => Chance.Range(min, max);

    public static float Range(double min, double max) => Chance.Range((float)min, (float)max);

    /// <summary>Distinct integers below <paramref name="max"/>, in random order.</summary>
    public static List<int> RangeOut(int min, int max, int count) =>
        Enumerable.Range(min, max - min).ToList().GetRandomElements(count);

    /// <summary>Splits a total into parts; each but the last takes at most half of what is left.</summary>
    public static List<int> RandValue(int total, int count)
    {
        List<int> parts = [];
        while (parts.Count < count)
        {
            var part = parts.Count == count - 1 ? total : Range(0, total / 2 + 1);
            parts.Add(part);
            total -= part;
        }
        return parts;
    }

    public static bool IsEven(int number) => int.IsEvenInteger(number);

    /// <summary>Rich text: wraps a text in a colour tag.</summary>
    public static string RictText(string color, string text) => $"<color={color}>{text}</color>";

    /// <summary>The colour of the log's line about a row or record that is not there.</summary>
    public const string MissColor = "#ff0000";

    /// <summary>Writes a coloured information line, whether or not verbose lines are on.</summary>
    public static void RictDebug(string color, string text) => Log.Info(RictText(color, text));

    /// <summary>A line meant for an editor. The game has none, so it goes nowhere.</summary>
    public static void EditorDebug(string text)
    {
    }

    /// <summary>Counts the Chinese (Han) characters of a text, and the rest.</summary>
    public static int GetHanNumFromString(string text, out int others)
    {
        var han = text.Count(character => char.IsBetween(character, FirstHan, LastHan));
        others = text.Length - han;
        return han;
    }

    /// <summary>The current Unix time in seconds.</summary>
    public static long GetTime() => Clock.UtcNow.ToUnixTimeSeconds();

    public static DateTime GetTime(long stamp, bool isMilliseconds) =>
        isMilliseconds
            ? Utils.GetUnixLocationTime(stamp / TimeSpan.MillisecondsPerSecond)
                .AddMilliseconds(stamp % TimeSpan.MillisecondsPerSecond)
            : Utils.GetUnixLocationTime(stamp);

    public static long GetTimeToMinute() => (long)Clock.Now.TimeOfDay.TotalMinutes;

    public static long GetTimeToSecond() => GetTimeToMinute() * TimeSpan.SecondsPerMinute;

    public static long GetTimeToMs() => GetTimeToMinute() * TimeSpan.MillisecondsPerMinute;

    public static string TimeFormat(long seconds) => FormatSeconds("{0}d:{1}h:{2}m:{3}s", seconds);

    public static string TimeFormatA(long seconds) => FormatSeconds("{1}:{2}:{3}", seconds);

    public static string TimeFormatMin(long seconds) => FormatSeconds("{0}d:{1}h:{2}m", seconds);

    public static List<TValue> DictToList<TKey, TValue>(Dictionary<TKey, TValue> dictionary) where TKey : notnull =>
        [.. dictionary.Values];

    public static List<int> OutIndexs<T>(IReadOnlyCollection<T> items) => [.. Enumerable.Range(0, items.Count)];

    static string FormatSeconds(string format, long seconds)
    {
        var span = TimeSpan.FromSeconds(seconds);
        return string.Format(format, span.Days, span.Hours, span.Minutes, span.Seconds);
    }
}
