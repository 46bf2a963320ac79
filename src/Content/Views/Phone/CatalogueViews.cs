/*
 * Builds the company catalogue, its entries and the card that describes one company. The
 * catalogue's content is made by Page, which is used twice: Catalogue wraps it in a dialog, and
 * the phone places it on its own screen without a frame. Page fills the fields of whichever view
 * it is given, so the two uses stay separate. The card contains both its unlocked and its locked
 * section, and the view decides which to show.
 */
using static Leasehold.Content.CompanyPieces;

namespace Leasehold.Content;

/// <summary>The company catalogue and a company's card.</summary>
static class CatalogueViews
{
    /// <summary>
    /// The number of condition rows built into the locked section in advance; the card has no place
    /// for a further condition.
    /// </summary>
    const int ConditionRows = 3;

    public static void Install(UIMgr router)
    {
        router.IUimPhoneCompanyView = new("UIMPhoneCompanyView", () => Catalogue(new()));
        router.IUimCompanyInfoView = new("UIMCompanyInfoView", () => Card(new()));
    }

    /// <summary>The catalogue without a frame, as the phone shows it.</summary>
    public static Stack Page(UIMPhoneCompanyView view, float listHeight)
    {
        // Set on the view itself, not on the router, so a catalogue can make its entries wherever
        // Page was used to build it.
        view.pre_phoneCompanyScrollItem = new("UIMPhoneCompanyScrollItem", () => Entry(new()));
        view.scrollRect = Kit.List(Kit.Grid(244, 270, 18).Padded(new(0, 16)));
        // Entries belong under the list's content and not under the list itself, so the list has
        // to exist before this line. The grid lays out whatever is added there.
        view.tf_phoneCompanyScrollContent = view.scrollRect.Content;
        return Kit.Column(16,
            Kit.Row(18,
                Kit.Icon("hud_catalogue", 84),
                Kit.Bar(view.im_progress = Kit.Fill(Palette.Green), view.tx_progress = Kit.Text(), 52).Growing()),
            view.tog_paixu = Kit.Toggle("sortCatalogue", Kit.Text("k_catalogue_sort", 32), view.OnClickToggle),
            view.scrollRect.Tall(listHeight));
    }

    static UIMPhoneCompanyView Catalogue(UIMPhoneCompanyView view) =>
        Kit.Dialog(view, Tone.Navigate, Kit.Title("k_ph_itujian"), Page(view, listHeight: 1040));

    /// <summary>
    /// The lock is a translucent plate over the whole card, so a locked company's logo still shows
    /// through. The lock and the red dot are kept as nodes, to be switched on their own. The
    /// finished card gets the entry attached to it.
    /// </summary>
    static UIMPhoneCompanyScrollItem Entry(UIMPhoneCompanyScrollItem entry) =>
        Kit.Card().Tappable("entry", entry.OnClick).Holding(
            Logo(168, out entry.im_icon, out entry.im_iconLv).At(0, 24),
            entry.tf_starG = Stars(40).Pinned(Anchor.Bottom, 0, 40),
            entry.obj_Lock = Kit.Plate(Palette.Sand.WithAlpha(0.6f)).Filling().Holding(Kit.Icon(Icons.Lock, 72).At(70, -34)).Node,
            entry.obj_red = Kit.Dot().Node).Node.Attach(entry);

    static UIMCompanyInfoView Card(UIMCompanyInfoView view)
    {
        // A stand-alone label in the shape of a button: it has no click handler and is switched
        // off, so it cannot be pressed. It shares a row with the button that claims the award, and
        // both are stored for the view.
        view.bt_yiLingQu = Kit.Button("awardClaimed", "k_catalogue_claimed", Tone.Unavailable, null);
        view.bt_yiLingQu.Interactable = false;
        // The name and the award row stand outside both sections, so they are there for locked and
        // unlocked companies alike. The condition rows are stored in no field of their own; they
        // are found as children of tf_unLockTypeLayout.
        return Kit.Dialog(view, Tone.Navigate, view.tx_name = Kit.Title(),
            Letterhead(Logo(220, out view.im_icon, out view.im_iconLv),
                AtLeft(Kit.Pill(Palette.Sky, view.tx_otherType = Kit.Text(size: 30, color: Palette.Navy).Snug(440))),
                view.tx_info = Kit.Paragraph(size: 32).Left()),
            view.obj_unLock = Kit.Column(18,
                view.tf_starGroup = Stars(84),
                StarBar(out view.im_progress, out view.tx_progress),
                Fact(Icons.Money, Kit.Text("k_contract_rent"), view.tx_zujin = Kit.Text(size: TextSize.Large, color: Palette.Gain).Snug()))
                .OnCard(28).Node,
            view.obj_Lock = Kit.Column(18,
                Fact(Icons.Lock, Kit.Text("k_catalogue_locked", TextSize.Large)),
                view.tf_unLockTypeLayout = Kit.Column(14, Enumerable.Range(0, ConditionRows).Select(_ => Condition(new()))).Node)
                .OnCard(28).Node,
            Kit.Row(20,
                Kit.Column(4,
                    Kit.Caption("k_catalogue_award").Left(),
                    AtLeft(Kit.Amount(Icons.Money, view.tx_awardNum = Kit.Text(size: 48), 340))).Growing(),
                view.bt_LingQu = Kit.Button("claimAward", "k_catalogue_claim", Tone.Buy, view.OnClickLingQu),
                view.bt_yiLingQu).OnCard(28, Palette.Butter));
    }

    /// <summary>
    /// Only the tick is stored in obj_iconUnLock, not the square behind it, so hiding the tick
    /// leaves an empty box.
    /// </summary>
    static UIMCompanyInfoViewLockType Condition(UIMCompanyInfoViewLockType row) =>
        Kit.Row(18,
            Kit.Plate(Palette.Sand, 16).Sized(60, 60).Holding(row.obj_iconUnLock = Kit.Icon(Icons.Check, 56).Node),
            row.tx_info = Kit.Paragraph(size: 32).Left().Growing()).Node.Attach(row);
}
