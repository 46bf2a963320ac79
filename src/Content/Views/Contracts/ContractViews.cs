/*
 * Builds the node trees of the company list and the contract dialogs, and registers their
 * factories on the router. A builder receives an empty view, stores in its fields the texts, icons
 * and nodes it creates while laying them out, wires the buttons to the view's own methods and
 * returns the same view. No state is kept here between calls. Texts created without a key carry no
 * words yet, so the view has to write them before they mean anything to the player. Install must
 * run before the router's contract fields are used.
 */
using static Leasehold.Content.CompanyPieces;

namespace Leasehold.Content;

/// <summary>The company list, and the dialogs that sign, renew, end and explain a contract.</summary>
static class ContractViews
{
    /// <summary>
    /// Rows in the experience table. The value doubles as the range of band numbers: 4 gives bands
    /// 0 to 3, and each is passed to Icons.Mood, so raising it also needs a mood icon for the new
    /// band.
    /// </summary>
    const int MoodBands = 4;

    /// <summary>
    /// Hands over factories, not finished views. The new() sits inside each lambda, so every call
    /// of a factory fills a fresh view, and two instances never share texts or buttons.
    /// </summary>
    public static void Install(UIMgr router)
    {
        router._companyList = new("UIBCompanyList", () => Offers(new()));
        router._CompanySign = new("UIMCompanySign", () => Sign(new()));
        router._CompanyXuYue = new("UIMCompanyXuYue", () => Renew(new()));
        router._CompanyJieYue = new("UIMCompanyJieYue", () => Terminate(new()));
        router._CompanyLvUp = new("UIMCompanyLvUp", () => NewStar(new()));
        router._CompanyExpInfo = new("UIMCompanyExpInfo", () => Experience(new()));
        router.IUimCompanyMoodInfo = new("UIMCompanyMoodInfo", () => Income(new()));
    }

    static UIBCompanyList Offers(UIBCompanyList view)
    {
        // The list carries the template for its own rows, because the number of offers is not
        // known here. The column stored in tf_scrollItemParent below is left empty for the same
        // reason.
        view.pre_scrollItem = new("UIBCompanyScrollItem", () => Offer(new()));
        view.tx_CdTime = Kit.Text(size: TextSize.Large).Left();
        // Held in a local because the same button goes to two places: the window that shows it and
        // the popup that wraps the window. Building it twice would give the popup a button that is
        // not on the screen.
        var close = Kit.CloseButton(view.OnClickCancel);
        var window = Kit.Window(Tone.Navigate, Kit.Title("k_contract_list"), close,
            view.tf_scrollItemParent = Kit.Column(16).Node,
            Kit.Row(18,
                Kit.Icon(Icons.Time, 68),
                Kit.Column(0, Kit.Caption("k_contract_refresh_rule").Left(), view.tx_CdTime).Growing(),
                view.obj_FreeBtn = Kit.Button("refreshFree", "k_contract_refresh", Tone.Navigate, view.OnClickRefersh).Wide(380).Node,
                view.obj_ADBtn = Kit.AdvertButton("refreshAdvert", Kit.ButtonText("k_contract_refresh"), view.OnClickADRefersh).Node));
        return Kit.Popup(view, window.Wide(1010), close);
    }

    static UIBCompanyScrollItem Offer(UIBCompanyScrollItem cell)
    {
        // Shared by the sign button and the desks card, which are neighbours in the offer, so both
        // take up the same width whichever of them is showing.
        const float buttonWidth = 210;
        // The button has two looks, in this order: first the words for signing, then the words for
        // a contract already signed. Swapping the arguments would swap what the two states say.
        cell.btn_click = Kit.Button("offer", Tone.Buy, cell.OnClick).Looks(Kit.ButtonText("k_contract_sign", 36), Kit.ButtonText("k_contract_signed", 36));
        var needDesks = Kit.Column(0,
            Kit.Amount("facility_0_0", cell.tx_needDeskNum = Kit.Text(size: TextSize.Large, color: Palette.Coral)),
            Kit.Caption("k_contract_desks"));
        // Unlike the dialogs, the cell does not hold the tree. The card is built first and the
        // cell is attached to the card's node, so the cell's fields are filled by the arguments
        // before the cell joins the node.
        return CompanyCard(22, Logo(160, out cell.im_icon, out cell.im_iconLv),
                cell.tx_Name = Kit.Text(size: 38).Left(), out cell.tx_Info, 80, AtLeft(cell.tf_StarGroup = Stars(40)),
                cell.btn_click.Wide(buttonWidth), cell.obj_NeedDesk = needDesks.OnCard(12, Palette.Cream).Wide(buttonWidth).Node)
            .OnCard(22).Node.Attach(cell);
    }

    /// <summary>
    /// Offers two ways to sign: the advert button calls OnBuyItemAD, while the price button calls
    /// OnBuyItem with 0 and hands its price text to tx_money. The rent has a fixed label beside its
    /// amount, but the two facts under it are single texts, so the view must write whole sentences
    /// into them.
    /// </summary>
    static UIMCompanySign Sign(UIMCompanySign view) =>
        Kit.Dialog(view, Tone.Buy, Kit.Title("k_contract_title"),
            Letterhead(Logo(220, out view.im_icon, out view.im_iconLv),
                view.tx_name = Kit.Text(size: 46).Left(),
                AtLeft(view.tf_starGroup = Stars(52)),
                view.tx_info = Kit.Paragraph(size: 30, color: Palette.Muted).Left()),
            Kit.Column(18,
                Fact(Icons.Money, Kit.Text("k_contract_rent"), view.tx_zujin = Kit.Text(size: TextSize.Title, color: Palette.Gain).Snug()),
                Fact(Icons.Time, view.tx_zujinZhouQi = Kit.Text()),
                Fact("contract_paper", view.tx_zuqi = Kit.Text())).OnCard(32, Palette.Butter),
            Kit.Row(28,
                Kit.AdvertButton("signAdvert", Kit.ButtonText("k_contract_sign_free"), view.OnBuyItemAD).Sized(400, 140),
                PriceButton("signContract", "k_contract_sign", Tone.Buy, () => view.OnBuyItem(0), Icons.Money, out view.tx_money)));

    /// <summary>
    /// Shown with the star progress bar in place of the description that Sign has. Switching
    /// company opens the list through OnOpenCompanyList; renewing goes through OnBuyItem(0), like
    /// signing.
    /// </summary>
    static UIMCompanyXuYue Renew(UIMCompanyXuYue view) =>
        Kit.Dialog(view, Tone.Navigate, Kit.Title("k_contract_ended"),
            Letterhead(Logo(220, out view.im_icon, out view.im_iconLv),
                view.tx_name = Kit.Text(size: 46).Left(),
                AtLeft(view.tf_starGroup = Stars(52)),
                StarBar(out view.im_expJindu, out view.tx_expJinduNum)),
            Fact(Icons.Money, view.tx_zujin = Kit.Text(size: TextSize.Large)).OnCard(28, Palette.Butter),
            Kit.Paragraph("k_contract_renew_info", 30, Palette.Muted),
            Kit.Row(28,
                Kit.Button("switchCompany", "k_contract_switch", Tone.Danger, view.OnOpenCompanyList).Sized(400, 140),
                PriceButton("renewContract", "k_contract_renew", Tone.Buy, () => view.OnBuyItem(0), Icons.Money, out view.tx_money)));

    /// <summary>
    /// Both ways of ending the contract are built into the row and kept as nodes, so the view can
    /// switch either on or off. They share OnBuyItem, and only the ForGems or ForFree argument
    /// tells it which was pressed. Keeping the contract merely closes the dialog.
    /// </summary>
    static UIMCompanyJieYue Terminate(UIMCompanyJieYue view) =>
        Kit.Dialog(view, Tone.Danger, Kit.Title("k_contract_end_title"),
            Letterhead(Kit.Icon("contract_torn", 220), Kit.Paragraph("k_contract_end_info").Left()),
            Fact(Icons.Time, Kit.Text("k_contract_time_left"), view.tx_Time = Kit.Text(size: TextSize.Large).Snug()).OnCard(28, Palette.Butter),
            view.tx_starMaxInfo = Kit.Paragraph("k_contract_end_top", color: Palette.Gain),
            Kit.Row(28,
                Kit.Button("keepContract", "k_contract_keep", Tone.Navigate, view.OnClose).Sized(400, 140),
                view.bt_gem = PriceButton("endForGems", "k_contract_end", Tone.Danger,
                    () => view.OnBuyItem(UIMCompanyJieYue.ForGems), Icons.Gem, out view.tx_money).Node,
                view.bt_free = Kit.Button("endFree", "k_contract_end_free", Tone.Danger,
                    () => view.OnBuyItem(UIMCompanyJieYue.ForFree)).Sized(400, 140).Node));

    /// <summary>
    /// The company icon is created without a picture, and the stars and rent without values, for
    /// the view to fill. The rent's text and its node are stored separately, in tx_zujin and
    /// tf_shouRuG, but belong to one object. The reputation gain is the fixed text "+1" and is not
    /// stored in any field, so the view cannot change it through one.
    /// </summary>
    static UIMCompanyLvUp NewStar(UIMCompanyLvUp view) =>
        Kit.Dialog(view, Tone.Select, Kit.Title("k_contract_star_title"),
            Kit.Spotlight(380, Palette.Gold.Toward(Palette.Butter, 0.5f),
                Kit.Confetti(20),
                view.im_icon = Kit.Icon(null, 270).With(new PopIn()),
                Kit.Icon(Icons.Sparkle, 90).At(-250, 80), Kit.Icon(Icons.Sparkle, 60).At(-200, -110),
                Kit.Icon(Icons.Sparkle, 70).At(220, 115), Kit.Icon(Icons.Sparkle, 100).At(265, -70)),
            view.tx_name = Kit.Text(size: TextSize.Title),
            view.tf_starG = Stars(116),
            Kit.Column(14,
                Fact(Icons.Money, Kit.Text("k_contract_star_rent"),
                    view.tf_shouRuG = (view.tx_zujin = Kit.Text(size: TextSize.Title, color: Palette.Gain).Snug()).Node),
                Fact(Icons.Reputation, Kit.Text("k_contract_reputation"), Kit.Text(size: TextSize.Title, color: Palette.Gain).Saying("+1").Snug()))
                .OnCard(28),
            view.bt_lvUp = Kit.Button("bt_lvUp", "k_contract_star_claim", Tone.Buy, view.OnClickLvUp).Wide(460));

    static UIMCompanyExpInfo Experience(UIMCompanyExpInfo view)
    {
        // Collected into the view's field before the dialog is built, because the table below
        // places these very nodes. The position in the collection is the mood band, and the three
        // texts of a row follow the order of the headings: workers, each, total.
        view.tf_MoodTypeG = [.. Enumerable.Range(0, MoodBands).Select(_ => Cells(Kit.Text(), Kit.Text(), Kit.Text(color: Palette.Plum)).Node)];
        var headings = Cells(Kit.Caption("k_contract_workers"), Kit.Caption("k_contract_each"), Kit.Caption("k_contract_total"));
        // The heading row opens with an empty node 76 wide, the size of the mood icons in the rows
        // under it. That keeps the headings above their columns, so the two numbers have to change
        // together.
        return Kit.Dialog(view, Tone.Premium, Kit.Title("k_contract_exp_title"),
            Kit.Paragraph("k_contract_exp_info", 30, Palette.Muted),
            Kit.Column(14, [
                Kit.Row(0, new Node().Wide(76), headings),
                .. view.tf_MoodTypeG.Select((cells, band) => Kit.Row(0, Kit.Icon(Icons.Mood(band), 76), cells))]).OnCard(28),
            Kit.Column(14,
                Fact("ui_yg_1", Kit.Text("k_contract_workers"), view.tx_WorkerExp = Kit.Text().Snug()),
                Fact("bust_assistant_0", Kit.Text("k_contract_assistant"), view.tx_otherFacilityExp = Kit.Text().Snug()),
                Fact(Icons.Experience, Kit.Text("k_contract_total", TextSize.Large),
                    view.tx_AddAllExp = Kit.Text(size: TextSize.Title, color: Palette.Plum).Snug())).OnCard(28, Palette.Butter));

        // Makes one table line. Headings and values both come through here, and every text grows
        // to share the width, which is what gives the lines matching columns without fixed widths.
        static Stack Cells(params IEnumerable<MyText> texts) => Kit.Row(8, texts.Select(text => text.Growing())).Growing();
    }

    /// <summary>
    /// Purely explanatory apart from tx_inCome: the picture reads as a sum, with the contract 190
    /// to the left, a plus in the middle and the building 190 to the right.
    /// </summary>
    static UIMCompanyMoodInfo Income(UIMCompanyMoodInfo view) =>
        Kit.Dialog(view, Tone.Buy, Kit.Title("k_contract_income_title"),
            Kit.Spotlight(240, Palette.Sky,
                Kit.Icon("contract_paper", 170).At(-190, 0), Kit.Icon(Icons.Plus, 70), Kit.Icon("facility_0_2", 200).At(190, 0)),
            Fact(Icons.Money, view.tx_inCome = Kit.Text(size: TextSize.Large)).OnCard(28, Palette.Butter),
            Kit.Paragraph("k_contract_income_info", 30, Palette.Muted));
}
