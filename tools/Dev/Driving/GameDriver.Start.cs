namespace Leasehold.Dev;

public sealed partial class GameDriver
{
    internal const string PrivacyKey = "PrivacyState";

    /// <summary>Long enough for the map to load and the curtain to lift.</summary>
    const float SettlingSeconds = 3;

    public bool IsInGame => Scenes.IsLoaded(nameof(SceneName.Game)) && !Scenes.IsLoaded(nameof(SceneName.LoadingHUD));

    /// <summary>Goes to the game scene as a player who has consented. Call it before any other step.</summary>
    public void EnterGame(bool withTutorials = false)
    {
        Prefs.SetInt(PrivacyKey, 1);
        foreach (var tutorial in withTutorials ? [] : Enum.GetNames<GuideType>())
            Prefs.SetInt(tutorial, 1);

        WaitUntil(() => IsInGame, what: "the game scene");
        Wait(SettlingSeconds);
    }
}
