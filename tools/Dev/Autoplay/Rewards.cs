/*
 * Collects the vault's raises, the HUD's side offers and the companies' awards by tapping through
 * the screens as a player would. DoChore tries them in that order and stops at the first that
 * succeeds, so one call does at most one. The play style decides whether a raise waits for a full
 * vault and which offers are taken.
 */
namespace Leasehold.Dev;

/// <summary>What the game gives away: the vault's levels, side offers and the awards of the catalogue.</summary>
sealed class Rewards(Hands hands, PlayStyle style) : Concern(hands)
{
    static readonly TimeSpan OfferPause = TimeSpan.FromMinutes(5);

    DateTimeOffset _nextOffer;

    static UIMainMenu Hud => UIMgr.instance._UIMainMenu;

    public override bool DoChore() => RaiseVault() || TakeOffer() || ClaimCompanyAward();

    public override IEnumerable<string> Unreached()
    {
        // Levels count from zero, so with five levels the last is 4.
        if (Wallet.GetBaoXianKuLv() < Tables.GetVaultLvMax() - 1)
            yield return "the last vault level";
        if (Wallet.GetHasCompanyLvAward())
            yield return "a company's award";
    }

    bool RaiseVault()
    {
        if (!IsVaultRaiseOffered || (style.WaitsForFullVault && !Wallet.GetMoneyIsMax()))
            return false;
        Hands.TapOnHud(Hud.obj_btn_phone);
        Hands.Tap("upgradeVault");
        return true;
    }

    bool TakeOffer()
    {
        // An offer is taken only with no view open. The default _nextOffer lies in the distant
        // past, so the first is not held back.
        if (!style.WatchesAdverts || Clock.Now < _nextOffer || Hands.Top<UIBase>() is not null)
            return false;
        UIFigureBtn[] offers = style.Adverts == AdvertHabit.Always
            ? [Hud.IUIFigureBtn_Richman, Hud.IUIFigureBtn_meeting, Hud.IUIFigureBtn_moonChange]
            : [Hud.IUIFigureBtn_Richman];
        if (Array.Find(offers, offer => Sight.PointOn(offer.myButton.Node) is not null) is not { } shown)
            return false;
        // A tap that fails or opens no view leaves nothing to accept.
        if (!Hands.TryTap(shown.myButton) || Hands.Top<UIBase>() is null)
            return false;
        Hands.Watch("accept");
        if (style.Adverts == AdvertHabit.Sometimes)
            _nextOffer = Clock.Now.Plus(OfferPause);
        return true;
    }

    bool ClaimCompanyAward()
    {
        // Needs an unclaimed top award, full stars, each unlock condition met, and an award that
        // passes Fits.
        var company = Tables.GetAllCompanyNew().Find(company =>
            Wallet.GetCompanyBenLv(company.id) is { iIsGetMaxLvAward: 0 } progress && progress.iStar >= company.GetStarMax()
            && company.allUnLockTypes.All(condition => company.GetIsUnLockType(condition[0], condition[1]))
            && Fits(company.GetAward()));
        if (company is null)
            return false;
        Hands.CloseAll();
        Hands.Tap("catalogue");
        Hands.Tap($"company_{company.id}");
        Hands.Tap("claimAward");
        Hands.AcceptLoss();
        return true;
    }
}
