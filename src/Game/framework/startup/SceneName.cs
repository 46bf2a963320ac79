namespace Leasehold.Game;

/// <summary>A scene is addressed by its member's name.</summary>
public enum SceneName
{
    StartHUD,
    LoadingHUD,
    Logo,
    Shop,
    CG,
    Cover,
    Lobby,
    Game,
    Map,
    Renovate,
    Flying,
    GameEvent,
    ReloadingHud,
}
