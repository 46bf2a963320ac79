namespace Leasehold.Game;

/// <summary>Shuffling, drawing from and cutting up lists.</summary>
public static class ListEx
{
    public static bool HasIndex<T>(this List<T> list, int index) => index >= 0 && index < list.Count;

    /// <summary>Shuffles in place.</summary>
    public static void UpSet<T>(this IList<T> list)
    {
        for (var count = list.Count; count > 0; count--)
        {
            var pick = MzStatic.Range(0, count);
            (list[count - 1], list[pick]) = (list[pick], list[count - 1]);
        }
    }

    /// <summary>Up to <paramref name="count"/> distinct elements in random order; the list stays as it is.</summary>
    public static List<T> GetRandom<T>(this List<T> list, int count) => list.ToList().GetRandomElements(count);

    /// <summary>As <see cref="GetRandom"/>, but the elements leave the list.</summary>
    public static List<T> GetRandomElements<T>(this List<T> list, int count)
    {
        List<T> drawn = [];
        while (drawn.Count < count && list.Count > 0)
        {
            var pick = MzStatic.Range(0, list.Count);
            drawn.Add(list[pick]);
            list.RemoveAt(pick);
        }
        return drawn;
    }

    public static List<T> Merge<T>(this List<T> list, params List<T>[] others)
    {
        foreach (var other in others.Where(other => other != list))
            list.AddRange(other);
        return list;
    }

    public static List<T[]> SplitArray<T>(this T[] array, int chunkSize) => [.. array.Chunk(chunkSize)];

    /// <summary>Empties the list into random groups, each of one of the given sizes or of what is left.</summary>
    public static List<List<T>> SplitCollection<T>(this List<T> list, params int[] sizes)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sizes.Max(), nameof(sizes));
        List<List<T>> groups = [];
        while (list.Count > 0)
            groups.Add(list.GetRandomElements(Utils.GetRandomElement(sizes)));
        return groups;
    }
}
