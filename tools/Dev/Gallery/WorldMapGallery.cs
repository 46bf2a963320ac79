/*
 * Opens the world map twice: with little reputation to buy the bank and let it save, then with
 * more to unlock area 2. The map is closed in between, and each area is shot before the step that
 * changes it.
 */
namespace Leasehold.Dev;

/// <summary>The world map, from its locked areas to the move into the second building.</summary>
sealed class WorldMapGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        game.EnterGame();
        game.OpenWorldMap(reputation: 16, money: 500_000);
        Shot("first-area");
        ClickAndShoot("iconBt_1", "bank-for-sale");
        ClickAndShoot("buyBank", "bank-owned");
        game.Click("closeCard");
        // Runs 500 long frames so that the bank has savings to show.
        game.Wait(125, frameSeconds: 0.25f);
        game.Wait(3);
        Shot("bank-savings");
        game.ScrollMapTo("area1");
        Shot("locked-area");
        game.Click("closeMap");
        game.Wait(5);

        game.OpenWorldMap(reputation: 200, money: 500_000);
        game.ScrollMapTo("area2");
        Shot("area-in-reach");
        // Comes after the area-in-reach picture, which needs the area still locked.
        game.Click("unlockArea_2");
        game.Wait(2);
        Shot("third-area");
        game.ScrollMapTo("area1");
        Shot("second-area");
        ClickAndShoot("iconBt_3", "gate");

        void ClickAndShoot(string button, string shot)
        {
            game.Click(button);
            game.Wait(1);
            Shot(shot);
        }
    }
}
