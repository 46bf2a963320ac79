/*
 * Opens the choice of sex, the name and the company name in turn through UIMgr and shoots each
 * after Settled's 0.6 seconds. The first two are confirmed before the next opens, and the last
 * stays open.
 */
namespace Leasehold.Dev;

/// <summary>The three questions of the opening, as they are asked again later.</summary>
sealed class ProfileGallery : GalleryPage
{
    protected override void Walk(GameDriver game)
    {
        game.EnterGame();
        UIMgr.instance.OnOpenChangeSex();
        game.Wait(0.5f);
        game.Click("chooseWoman");
        Settled("sex");
        game.Click("confirmSex");
        UIMgr.instance.OnOpenChangeName();
        Settled("name");
        game.Click("confirmName");
        UIMgr.instance.OnOpenChangeCompanyName();
        Settled("company");

        void Settled(string state)
        {
            game.Wait(0.6f);
            Shot(state);
        }
    }
}
