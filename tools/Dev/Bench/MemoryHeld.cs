using System.Globalization;

namespace Leasehold.Dev;

/// <summary>
/// What the pages that the process holds in memory belong to, from the system's list of its mappings: a figure of the
/// working set says how much, and this says where to look.
/// </summary>
static class MemoryHeld
{
    const string Mappings = "/proc/self/smaps";

    /// <summary>Mappings holding at least this much are named one by one, such as a graphics driver's textures.</summary>
    const long LargeKilobytes = 16 << 10;

    const int LargestNamed = 8;

    /// <summary>Null where the system keeps no such list.</summary>
    public static string? Describe()
    {
        if (!File.Exists(Mappings))
            return null;
        var (anonymous, heap, files) = (0L, 0L, 0L);
        var large = new List<(string Name, long Kilobytes)>();
        var name = "";
        foreach (var line in File.ReadLines(Mappings))
        {
            var fields = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (fields.Length == 0)
                continue;
            if (fields[0].Contains('-'))
            {
                name = fields.Length > 5 ? fields[5] : "";
                continue;
            }
            if (fields[0] != "Rss:")
                continue;
            var kilobytes = long.Parse(fields[1], CultureInfo.InvariantCulture);
            if (name == "[heap]")
                heap += kilobytes;
            else if (name.Length == 0 || name.StartsWith('['))
                anonymous += kilobytes;
            else
                files += kilobytes;
            if (kilobytes >= LargeKilobytes)
                large.Add((name.Length == 0 ? "anonymous" : Path.GetFileName(name), kilobytes));
        }
        var named = large.OrderByDescending(each => each.Kilobytes).Take(LargestNamed)
            .Select(each => $"{each.Kilobytes / 1024.0:0} MB {each.Name}");
        var managed = GC.GetGCMemoryInfo().HeapSizeBytes / 1048576.0;
        return $"Memory held: {anonymous / 1024.0:0} MB anonymous, the managed heap's {managed:0} MB among it; "
            + $"{heap / 1024.0:0} MB in the C library's first heap; {files / 1024.0:0} MB of mapped files; "
            + $"the largest mappings {string.Join(", ", named)}.";
    }
}
