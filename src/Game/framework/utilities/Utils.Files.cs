using Newtonsoft.Json.Linq;

namespace Leasehold.Game;

// Files and packed documents.
public static partial class Utils
{
    /// <summary>Reads a JSON document that was compressed and then written in Base64.</summary>
    public static JToken GetPlayerExtendInfo(string base64) => TableReader.Parse(Decompress(StringToBytes(base64)));

    /// <summary>The text of the asset with that suffix or, when that is missing or empty, of the one without.</summary>
    public static string GetAssetFromStreaming(string path, string suffix)
    {
        var file = $"{path}.{suffix}";
        return Assets.Exists(file) && Assets.ReadText(file).Trim() is { Length: > 0 } text ? text : Assets.ReadText(path);
    }

    /// <summary>A folder's own files come before those of its sub-folders.</summary>
    public static List<string> GetAllFilePaths(string folder, string pattern) =>
    [
        .. Directory.GetFiles(folder, pattern),
        .. Directory.GetDirectories(folder).SelectMany(inner => GetAllFilePaths(inner, pattern)),
    ];
}
