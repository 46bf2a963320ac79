/*
 * Starts from a finished building, calls up the offers through the router and pictures them
 * together, then opens and refuses each in turn before the effects and the quit dialog.
 */
namespace Leasehold.Dev;

/// <summary>The HUD with its offers and effects, the quit dialog and the debug panel.</summary>
sealed class HudGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(1);
        game.EnterGame();
        var router = UIMgr.instance;
        router.OnRichManBtnShow(true);
        router.OnHuiYiBtnShow(true);
        router.OnOpenOffLineBtn(true);
        TimeMgr.instance.SetGameTime(0, 10);
        game.Wait(4);
        router.OnOpenTipsKey("k_noad");
        game.Wait(0.5f);
        Shot("offers");

        // Each name serves as the button to click and as the picture's state.
        foreach (var offer in new[] { "richManOffer", "meetingOffer", "nightOffer" })
        {
            game.Click(offer);
            game.Wait(1.6f);
            Shot(offer);
            game.Click("refuse");
            game.Wait(0.5f);
        }

        router.OnCreateEffectMoneyFly(new(0, -2), null);
        router.OnCreateEffectBigShengwangFly(default, null);
        game.Wait(0.5f);
        Shot("effects");
        // Gives the effects time to finish before the quit dialog is taken.
        game.Wait(3);
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Shot("quit");
    }
}
