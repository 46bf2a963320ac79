using System.Globalization;
using System.IO.Compression;
using System.Text;

namespace Leasehold.Game;

/// <summary>Small operations shared by the whole game. This file: durations, table cells and encodings.</summary>
public static partial class Utils
{
    /// <summary>A duration in every unit from the largest it reaches, or else in its two largest.</summary>
    public static string GetFormatTime(TimeSpan span, bool showAll = false)
    {
        if (span <= TimeSpan.Zero)
            return "0m 00s";
        if (showAll || span.TotalHours < 1)
            return $"{DaysAndHours(span)}{span.Minutes}m {span.Seconds:00}s";
        return span.Days > 0 ? $"{span.Days}d {span.Hours}h" : $"{span.Hours}h {span.Minutes:00}m";
    }

    /// <summary>A duration without its seconds. Each unit is followed by a blank, the last one too.</summary>
    public static string GetFormatTime_short(TimeSpan span) =>
        span <= TimeSpan.Zero ? "0m" : DaysAndHours(span) + (span.Minutes > 0 ? $"{span.Minutes}m " : "");

    public static int[] SplitTxtToArrInt(string? text, char separator) => Split(text, separator, int.Parse);

    public static long[] SplitTxtToArrLong(string? text, char separator) => Split(text, separator, long.Parse);

    public static int[][] SplitTxtToArrInt2(string? text, char outer, char inner) =>
        Split(text, outer, piece => SplitTxtToArrInt(piece, inner));

    public static long[][] SplitTxtToArrLong2(string? text, char outer, char inner) =>
        Split(text, outer, piece => SplitTxtToArrLong(piece, inner));

    public static string[] SplitTxt(string text) => text.Trim().Split('\n');

    public static string[] SplitTxt2(string text) => SplitTxt(text.Replace('\t', '\n').Replace("\r", ""));

    /// <summary>Reads "#rrggbb" or "#rrggbbaa", whatever its first character.</summary>
    public static Color HexToColor(string text) => Color.Parse('#' + text[1..]);

    public static string GetNameFromEnum<T>(T value) where T : struct, Enum => value.ToString();

    public static DateTime GetUnixLocationTime(long seconds) =>
        TimeZoneInfo.ConvertTimeFromUtc(FormatUnixTime(seconds), Clock.Source.LocalTimeZone);

    public static DateTime FormatUnixTime(long seconds) => DateTimeOffset.FromUnixTimeSeconds(seconds).UtcDateTime;

    public static bool IsNewWeek(DateTime a, DateTime b) => GetWeekOfYear(a) != GetWeekOfYear(b);

    public static int GetWeekOfYear(DateTime date) =>
        CultureInfo.InvariantCulture.Calendar.GetWeekOfYear(date, CalendarWeekRule.FirstDay, DayOfWeek.Monday);

    public static byte[] Compress(string text)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(text));
        return packed.ToArray();
    }

    public static string Decompress(byte[] bytes)
    {
        using var reader = new StreamReader(new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress));
        return reader.ReadToEnd();
    }

    public static byte[] StringToBytes(string base64) => Convert.FromBase64String(base64);

    public static string BytesToString(byte[] bytes) => Convert.ToBase64String(bytes);

    public static string EncodeBase64(string text) => BytesToString(Encoding.UTF8.GetBytes(text));

    public static string DecodeBase64(string base64) => Encoding.UTF8.GetString(StringToBytes(base64));

    static string DaysAndHours(TimeSpan span) =>
        (span.TotalDays >= 1 ? $"{span.Days}d " : "") + (span.TotalHours >= 1 ? $"{span.Hours}h " : "");

    static T[] Split<T>(string? text, char separator, Converter<string, T> parse) =>
        string.IsNullOrEmpty(text) ? [] : Array.ConvertAll(text.Trim().Split(separator), parse);
}
