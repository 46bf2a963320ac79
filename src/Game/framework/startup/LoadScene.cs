namespace Leasehold.Game;

/// <summary>Switches scenes, and remembers which one is to follow the loading scene.</summary>
public static class LoadScene
{
    public static string sceneName = "";

    /// <summary>A further scene to add when the bar is full.</summary>
    public static string? addSceneName;

    /// <summary>Replaces every scene with the loading scene, which then brings in the named one.</summary>
    public static void LoadSceneLoadingHud(string name, string? addName = null)
    {
        Log.Info("Load Scene Name: " + name);
        (sceneName, addSceneName) = (name, addName);
        Scenes.Load(nameof(SceneName.LoadingHUD));
    }

    public static SceneLoad LoadSceneAsync(string name, bool additive)
    {
        Log.Info("Load SceneAsync Name: " + name);
        return Scenes.Load(sceneName = name, additive);
    }

    public static void LoadSceneAdd(string name)
    {
        Log.Info($"<color=#00ffff>Add Scene Name: {name}</color>");
        Scenes.Load(name, additive: true);
    }

    public static void LoadNewScene(string name) => Scenes.Load(sceneName = name);

    public static void UnLoadSceneAsync(string name) => Scenes.Unload(name);

    public static void UnLoadScene(string name) => Scenes.Unload(name);
}
