/*
 * Prepares the spin count and the gems, opens the wheel and its odds, then spins three times, with
 * pictures between.
 */
namespace Leasehold.Dev;

/// <summary>The lucky wheel in each of its states, and its odds.</summary>
sealed class WheelGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        FullBuilding.Save(0);
        game.EnterGame();
        // Three spins follow, so the count ends at the rare prize: a limit of 10 would start at 7.
        Prefs.SetString(nameof(UIM_Awheel), $"{UIM_Awheel.SpinsToRarePrize - 3}");
        GameBeanRes.Instance.SetAddGem(UIM_Awheel.BuyGEM);
        game.OpenWheel();
        Shot("first-spin");
        game.Click("wheelOdds");
        game.Wait(1);
        Shot("odds");
        game.Press(Key.Escape);
        game.Wait(1);
        game.Spin("spinFirst", () => Shot("reward"));
        Shot("advert-ready");
        game.Spin("spinAdvert");
        Shot("cool-down");
        game.Spin("spinGems");
        Shot("rare-spin");
    }
}
