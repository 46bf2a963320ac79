namespace Leasehold.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(string name, bool isAdditive)
{
    /// <summary>The progress at which a held load waits.</summary>
    public const float ReadyProgress = 0.9f;

    public string Name => name;

    public bool IsAdditive => isAdditive;

    /// <summary>Clear this to hold the scene's objects back.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone => Progress >= 1;
}
