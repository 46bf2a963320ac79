/*
 * Registers sprite sources, templates and scene builders, then loads the start scene, whose
 * builder receives the launch options.
 */
namespace Leasehold.Content;

/// <summary>Puts the game's content on the stage.</summary>
public static class GameContent
{
    public static void Install(LaunchOptions options)
    {
        Sprites.AddSource(Portraits.Find);
        Sprites.AddSource(Furniture.Icon);
        CardRehearsal.Add(Kit.BeginningFill());
        // Without a language on the command line the assignment is skipped.
        if (options.Language is { } language)
            DataMgr.gameLanguage = language;

        Templates.Register(FrameworkInit.TemplatePath, StartScene.StartUp);
        Templates.Register(AudioMgr.TemplatePath, StartScene.Audio);

        Scenes.Register(nameof(SceneName.StartHUD), () => StartScene.Build(options));
        Scenes.Register(nameof(SceneName.LoadingHUD), LoadingScene.Build);
        Scenes.Register(nameof(SceneName.Game), GameScene.Build);
        // Stays last, because the names above must be registered before one is loaded.
        Scenes.Load(nameof(SceneName.StartHUD));
    }
}
