namespace Leasehold.Engine;

/// <summary>The templates that the game asks for by path.</summary>
public static class Templates
{
    static readonly Dictionary<string, ITemplate> ByPath = [];

    /// <summary>Objects made from it are named after the path's last segment.</summary>
    public static void Register<T>(string path, Func<T> build) where T : SceneObject =>
        ByPath[path] = new Template<T>(path[(path.LastIndexOf('/') + 1)..], build);

    public static ITemplate? Find(string path) => ByPath.GetValueOrDefault(path);

    /// <summary>Those whose path starts with the folder's.</summary>
    public static IEnumerable<ITemplate> In(string folder) =>
        ByPath.Where(each => each.Key.StartsWith(folder, StringComparison.Ordinal)).Select(each => each.Value);
}
