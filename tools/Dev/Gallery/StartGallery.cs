/*
 * Shoots the privacy and loading screens before EnterGame, then opens the store, an advert, the
 * contact note and the curtain by direct calls, and ends with the console. Each is dismissed or
 * given time to finish before the next.
 */
namespace Leasehold.Dev;

/// <summary>What a new player sees first, and then what stands in for a phone's own screens.</summary>
sealed class StartGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        game.Wait(1);
        Shot("privacy");
        game.Click("agree");
        game.Wait(0.8f);
        Shot("loading");
        game.EnterGame();

        SDK.Instance.OnBuyShopGroupItem(1, 1800, null);
        game.Wait(0.5f);
        Shot("store");
        game.Click("store_cancel");

        SDK.Instance.OnShowVideoAD(AdsPage.跳过夜晚, null);
        game.Wait(1.2f);
        Shot("advert");
        // Gives the advert 2.2 seconds in all before the contact note opens.
        game.Wait(1);

        NativeBridge.ContactUs();
        game.Wait(0.5f);
        Shot("contact");
        game.Click("note_ok");

        UIMgr.instance.OnOpenScreenEff(UIScreenEff.Close, 0, null);
        game.Wait(1);
        Shot("curtain");
        // Opens the curtain again, which would otherwise still cover the console.
        UIMgr.instance.OnOpenScreenEff(UIScreenEff.Open, 0, null);
        game.Wait(1);

        FrameworkInit.Instance.inGameDebugConsole.SetActive(true);
        Log.Info("Opening the log");
        Log.Warning("A warning looks like this");
        game.Click("log");
        game.Wait(0.2f);
        Shot("console");
    }
}
