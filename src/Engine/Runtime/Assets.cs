namespace Leasehold.Engine;

/// <summary>The data files shipped with the game, by their path inside the assets folder.</summary>
public static class Assets
{
    public static string Root { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static bool Exists(string path) => File.Exists(Path.Combine(Root, path));

    public static string ReadText(string path)
    {
        try
        {
            return File.ReadAllText(Path.Combine(Root, path));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new AssetException($"The asset '{path}' cannot be read: {failure.Message}", failure);
        }
    }

    /// <summary>Reads a file and parses it. Whatever the parser throws is reported under the file's name.</summary>
    public static T Parse<T>(string path, Func<string, T> parse)
    {
        var text = ReadText(path);
        try
        {
            return parse(text);
        }
        catch (Exception failure) when (failure is not AssetException)
        {
            throw new AssetException($"The asset '{path}' is broken: {failure.Message}", failure);
        }
    }

    /// <summary>The matching files in a folder and below it, in the same order on every system.</summary>
    public static IReadOnlyList<string> List(string folder, string pattern)
    {
        var start = Path.Combine(Root, folder);
        if (!Directory.Exists(start))
            return [];
        return [.. Directory.EnumerateFiles(start, pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal)];
    }
}
