/*
 * Goes through the shop of a finished building, from its sections and a box to the purchase of two
 * packs. Tap clicks buttons in turn with a second after each, and Visit adds a picture after the
 * last.
 */
namespace Leasehold.Dev;

/// <summary>The shop's sections, a box from its odds to its summary, and the thanks for a pack.</summary>
sealed class ShopGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(1);
        game.EnterGame();
        GameBeanRes.Instance.SetAddGem(1000);
        GameBeanRes.Instance.SetZhuLiKey(0, 12);

        Visit("packs", "shop");
        Visit("offers", "shopTab1");
        Visit("boxes", "shopTab4");
        Visit("contents", "box1Info");
        Visit("odds", "odds");
        Tap("closeOdds", "closeContents");
        Visit("box-closed", "box2Gems");
        Visit("box-card", "openBox");
        // The number of cards is not assumed: the box is tapped on until its summary can be
        // collected.
        while (!game.CanClick("collectBox"))
            Tap("openBox");
        Shot("box-summary");
        Tap("collectBox", "box0Advert");
        game.Wait(2);
        Tap("closeBox", "shopTab3", "claimDaily");
        game.Wait(2);
        Shot("claimed");
        Visit("thanks", "shopTab0", "buyPack1", "store_confirm");
        // Begins with thanksDone because the visit before leaves the thanks open.
        Visit("pack-reward", "thanksDone", "buyPack0", "store_confirm");

        void Tap(params string[] buttons)
        {
            foreach (var button in buttons)
            {
                game.Click(button);
                game.Wait(1);
            }
        }

        void Visit(string state, params string[] buttons)
        {
            Tap(buttons);
            Shot(state);
        }
    }
}
