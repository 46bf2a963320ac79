/*
 * Checks the choice of sex and the naming of the company through their dialogs: the name on show
 * when paying must be the one stored, and a double click must charge once.
 */
namespace Leasehold.Game.Tests;

public sealed class ProfileTests
{
    [Fact]
    public void TheNameShownIsTheOneStoredAndRenamingChargesOnce() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var (router, player) = (UIMgr.instance, GameBeanRes.Instance);
        router.OnOpenChangeSex();
        game.Wait(0.5f);
        game.Click("chooseWoman");
        game.ClickThrough("confirmSex");
        Assert.Equal(UIMChangeSex.Woman, player.GetSex());

        router.OnOpenChangeCompanyName();
        game.Wait(0.5f);
        var name = ((UIMChangeGSName)router.OpenViews[^1]).tx_Name;
        // Forty rolls in a row, as a repeated name would turn up only by chance.
        for (var roll = 0; roll < 40; roll++)
        {
            var before = name.Text;
            game.Click("reroll");
            Assert.NotEqual(before, name.Text);
        }
        // One gem short of the price of 100, so nothing is stored. With 101 more there are 200,
        // enough for two charges, and 100 must remain.
        player.SetAddGem(99);
        game.Click("payCompanyName");
        Assert.Equal("", player.GetMyGsNameKey());
        player.SetAddGem(101);
        game.ClickTwice("payCompanyName");
        Assert.Equal((name.Text, 100), (LanguageMgr.GetText(player.GetMyGsNameKey()), player.GetGem()));
    });
}
