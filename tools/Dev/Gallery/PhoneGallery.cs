/*
 * Gives the companies a mixture of progress, then opens the phone's apps, the catalogue and the
 * cards by button. Tap opens and shoots, and Back closes with Escape, so a card must be left with
 * Back before the next one is tapped.
 */
namespace Leasehold.Dev;

/// <summary>The phone, the catalogue and a company's card in each of its states.</summary>
sealed class PhoneGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        game.EnterGame();
        var player = GameBeanRes.Instance;
        player.SetAddShengWang(12);
        foreach (var company in OfficeData.Instance.GetAllCompanyNew())
        {
            // Ids with remainder 4 by 5 stay unsigned without stars, and the rest are signed with
            // one to three. Id 5 gets 1 star, id 6 gets 3 and id 29 none.
            var progress = player.GetCompanyBenLv(company.id)!;
            (progress.isSigned, progress.iStar) = company.id % 5 == 4 ? (0, 0) : (1, 3 - company.id % 3);
        }
        player.GetCompanyBenLv(1)!.iExp = 7000;

        game.Wait(1);
        Tap("phone", "home");
        Tap("appVault", "vault-level");
        Back();
        Tap("appCatalogue", "catalogue-page");
        Back();
        Tap("catalogue", "catalogue");
        Tap("company_0", "card-award");
        Back();
        Tap("company_1", "card-progress");
        Back();
        // Brings the end of the catalogue into view before company_29 is tapped.
        game.Wheel(new(540, 1000), -60);
        game.Wait(1);
        Shot("catalogue-end");
        Tap("company_29", "card-locked");

        void Tap(string button, string state)
        {
            game.Click(button);
            game.Wait(0.6f);
            Shot(state);
        }

        void Back()
        {
            game.Press(Key.Escape);
            game.Wait(0.5f);
        }
    }
}
