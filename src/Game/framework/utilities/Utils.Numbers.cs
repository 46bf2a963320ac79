namespace Leasehold.Game;

// Large numbers, and random picks from collections.
public static partial class Utils
{
    const int DigitsPerUnit = 3;

    public static readonly IReadOnlyList<string> Units = [.. "abcdefghijklmnopqrstuvwxyz".Select(char.ToString)];

    /// <summary>A sum that stops at the end of its range, so that a saved amount never wraps round.</summary>
    public static long Capped(long a, long b)
    {
        var sum = unchecked(a + b);
        return ((a ^ sum) & (b ^ sum)) < 0 ? (a < 0 ? long.MinValue : long.MaxValue) : sum;
    }

    /// <inheritdoc cref="Capped(long, long)"/>
    public static int Capped(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public static string GetBigNumberTxt(decimal number) => WithUnit(number, "abcdefgh", "0.#");

    public static string GetBigNumberTxt2(decimal number) => WithUnit(number, "KMBTqQsS", "0.##");

    /// <summary>Counts in letters, as the columns of a spreadsheet do: 1 is "a", 26 is "z", 27 is "aa".</summary>
    public static string GetPlace(int num) =>
        num <= 0 ? "" : GetPlace((num - 1) / Units.Count) + Units[(num - 1) % Units.Count];

    /// <summary>The inverse of <see cref="GetPlace"/>.</summary>
    public static int GetBigNumUnit(string letters) =>
        letters.Replace(",", "").Aggregate(0, (sum, letter) => sum * Units.Count + letter - 'a' + 1);

    public static string GetDoublePointOne(double number) => ((float)(Math.Floor(number * 10) / 10)).ToString();

    public static T GetRandomElement<T>(IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];

    public static Dictionary<TKey, TValue> RandomValues<TKey, TValue>(Dictionary<TKey, TValue> source, int count)
        where TKey : notnull => source.ToList().GetRandomElements(count).ToDictionary();

    public static T[] Shuffle<T>(T[] array)
    {
        array.UpSet();
        return array;
    }

    static string WithUnit(decimal number, string units, string format)
    {
        var text = number.ToString("0");
        var thousands = Math.Min((text.Length - 1) / DigitsPerUnit, units.Length);
        if (thousands == 0)
            return text;
        var quotient = (float)((double)number / Math.Pow(10, thousands * DigitsPerUnit));
        return quotient.ToString(format) + units[thousands - 1];
    }
}
