/*
 * Turns the debug tools on for its game, then opens and pictures their panel.
 */
namespace Leasehold.Dev;

sealed class DebugGallery : GalleryPage
{
    protected override bool Debug => true;

    protected override void Walk(GameDriver game)
    {
        game.EnterGame();
        game.Click("Debug");
        game.Wait(0.2f);
        Shot("panel");
    }
}
