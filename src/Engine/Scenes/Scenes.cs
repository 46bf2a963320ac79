namespace Leasehold.Engine;

/// <summary>
/// Named trees that are loaded and unloaded whole. A load takes effect at the start of the next frame.
/// </summary>
public static class Scenes
{
    static readonly Dictionary<string, Func<Node>> Builders = [];
    static readonly List<SceneLoad> Loading = [];
    static readonly List<Node> Loaded = [];
    static double _loadedAt;

    /// <summary>The scene loaded last: the parent of whatever is made without one.</summary>
    public static Node Current => Loaded.FindLast(scene => scene.IsAlive) ?? Stage.Root;

    /// <summary>Seconds of frame time since the last scene was loaded.</summary>
    public static float TimeSinceLoad => (float)(Clock.Elapsed - _loadedAt);

    public static void Register(string name, Func<Node> build) => Builders[name] = build;

    public static bool IsLoaded(string name) => Loaded.Exists(scene => scene.IsAlive && scene.Name == name);

    /// <summary>Loads a scene in place of all others, or beside them.</summary>
    public static SceneLoad Load(string name, bool additive = false)
    {
        if (!Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named '{name}'.", nameof(name));
        var load = new SceneLoad(name, additive);
        Loading.Add(load);
        return load;
    }

    public static void Unload(string name) => Loaded.Find(scene => scene.IsAlive && scene.Name == name)?.Destroy();

    /// <summary>Takes the node out of its scene, so that it lasts for the whole run.</summary>
    public static void KeepAcrossLoads(Node node) => node.SetParent(Stage.Root);

    internal static void Advance()
    {
        for (int i = 0, waiting = Loading.Count; waiting > 0; waiting--)
        {
            var load = Loading[i];
            load.Progress = SceneLoad.ReadyProgress;
            if (load.AllowActivation)
            {
                Loading.RemoveAt(i);
                Activate(load);
            }
            else
            {
                i++;
            }
        }
    }

    static void Activate(SceneLoad load)
    {
        if (!load.IsAdditive)
            Loaded.ForEach(scene => scene.DestroyNow());
        Loaded.RemoveAll(scene => !scene.IsAlive);

        var root = Builders[load.Name]();
        root.Name = load.Name;
        Loaded.Add(root);
        _loadedAt = Clock.Elapsed;
        Stage.Root.Add(root);
        load.Progress = 1;
        Log.Info($"Loaded the scene '{load.Name}'.");
        // Each scene starts up with one resume notice, between its creation hooks and its first-frame hooks.
        Stage.Resume(root);
    }
}
