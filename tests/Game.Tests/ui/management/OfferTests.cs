/*
 * Checks the offers that visitors, the night and meetings bring, and the quit dialog on Escape.
 * The offer tests make a button appear or set the clock, open the offer and go through `Accept`,
 * which clicks twice, so that a reward given twice would show in the balance or the experience.
 */
namespace Leasehold.Game.Tests;

public sealed class OfferTests
{
    [Fact]
    public void TheRichVisitorPaysOnceAVisit() => FreshGame.Play(game =>
    {
        game.EnterGame();
        UIMgr.instance.OnRichManBtnShow(true);
        game.Wait(4);
        var before = GameBeanRes.Instance.GetMoney();
        // Worked out before the offer is taken, from the income at that moment: an income of 150
        // gives 3500.
        var offered = (long)GameBean.Instance.GetAllInCome(0, false) * 10 + 2000;

        game.Click("richManOffer");
        Accept(game);
        // Opens the view again without its button, so even a second view in the same visit must
        // not pay.
        UIMgr.instance.OnOpenRichManView();
        Accept(game);

        Assert.Equal(before + offered, GameBeanRes.Instance.GetMoney());
        Assert.False(game.CanClick("richManOffer"));
    });

    [Theory]
    [InlineData(3, 7)]
    [InlineData(11, 11)]
    public void SkippingTheNightOnlyMovesTheClockForward(int acceptedAt, int expectedHour) => FreshGame.Play(game =>
    {
        game.EnterGame();
        TimeMgr.instance.SetGameTime(2, 0);
        game.Wait(1);
        game.Click("nightOffer");
        // The clock moves on while the offer is open. Accepted at 3, it jumps to 7; at 11 that
        // hour is past and the clock must not go back.
        TimeMgr.instance.SetGameTime(acceptedAt, 0);
        Accept(game);
        Assert.Equal(expectedHour, TimeMgr.instance._gameTime.hour);
    });

    [Fact]
    public void ADoubleClickOnAMeetingPaysOnce() => FreshGame.Play(game =>
    {
        game.EnterGame();
        UIMgr.instance.OnHuiYiBtnShow(true);
        game.Wait(1);
        game.Click("meetingOffer");
        var offered = long.Parse(((UIMHuiYiView)UIMgr.instance.OpenViews[0]).tx_awardNum.Text);
        var before = Experience();
        Accept(game);
        game.Wait(3);
        // Tenants also earn while the test waits, so some surplus is allowed, but less than a
        // second award: for 100 offered, 100 to 199 pass.
        Assert.InRange(Experience() - before, offered, 2 * offered - 1);

        static long Experience() => OfficeData.Instance.GetAllCompanyNew().Sum(row => GameBeanRes.Instance.GetCompanyBenLv(row.id)!.iExp);
    }, prepare: () => FullBuilding.Save(0));

    [Fact]
    public void AMeetingWithNoTenantLeftClosesItself() => FreshGame.Play(game =>
    {
        game.EnterGame();
        UIMgr.instance.OnHuiYiBtnShow(true);
        game.Wait(1);
        game.Click("meetingOffer");
        game.Wait(1);
        Assert.False(UIMgr.instance.getUIOpen());
        Assert.False(game.CanClick("meetingOffer"));
    });

    [Fact]
    public void EscapeOpensTheQuitDialogAndClosesItAgain() => FreshGame.Play(game =>
    {
        game.EnterGame();
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.True(game.CanClick("quit"));
        Assert.False(game.CanClick("settings"));
        game.Press(Key.Escape);
        // Follows the closing press at once, and must not leave the dialog open again.
        game.Press(Key.Escape);
        game.Wait(0.5f);
        Assert.False(UIMgr.instance.getUIOpen());
    });

    static void Accept(GameDriver game)
    {
        game.Wait(0.5f);
        game.ClickTwice("accept");
        game.Wait(3);
    }
}
