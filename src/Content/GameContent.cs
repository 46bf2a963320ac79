namespace Leasehold.Content;

/// <summary>Puts the game's content on the stage.</summary>
public static class GameContent
{
    public static void Install(LaunchOptions options)
    {
        Sprites.AddSource(Portraits.Find);
        Sprites.AddSource(Furniture.Icon);
        if (options.Language is { } language)
            DataMgr.gameLanguage = language;
    }
}
