/*
 * Builds the piggy bank dialog and the no-adverts dialog and hands their factories to the router;
 * RewardViews.Install calls Install here, so one call covers both classes. The two dialogs take
 * their top picture from RewardViews.Showcase. Parts that have to change later are stored in the
 * view's fields as the tree is built, and the piggy bank also reads its award list at that moment.
 */
namespace Leasehold.Content;

/// <summary>The piggy bank and the no-adverts pack.</summary>
static class PackViews
{
    public static void Install(UIMgr router)
    {
        router.UimPackCunQianGuan = new("UIMPack_CunQianGuan", () => PiggyBank(new()));
        router.UimPackNoAds = new("UIMPack_noAds", () => NoAds(new()));
    }

    /// <summary>
    /// The bar's width comes from a constant on the view class, so change it there. The count
    /// tx_progressGem is a child of the coral marker and moves with it. The buy button and the
    /// locked button are both built and neither is hidden here; the locked one has no handler.
    /// There is one award card per list entry, in list order, so an empty list leaves an empty row
    /// and a later change to the list does not reach a dialog already built.
    /// </summary>
    static UIMPack_CunQianGuan PiggyBank(UIMPack_CunQianGuan view) =>
        Kit.Dialog(view, Tone.Premium, view.tx_title = Kit.Title("k_rw_piggy"),
            RewardViews.Showcase("piggy_bank", 380).Holding(
                Kit.Pill(Palette.Plum, view.tx_LvTxt = Kit.ButtonText(size: 32).Snug(200)).Docked(Anchor.TopLeft, 16, -16),
                Kit.Pill(Palette.Navy, Kit.Amount(Icons.Gem, view.tx_topGemNum = Kit.ButtonText(size: 32), 160)).Docked(Anchor.TopRight, -16, -16),
                view.tx_zhuGemNum = Kit.Outlined(size: 56).Wide(160).At(40, -37).Bobbing()),
            Kit.Paragraph("k_rw_piggy_info", TextSize.Small),
            Kit.Group("gauge", Kit.Bar(view.im_progressGem = Kit.Fill(Palette.Blue)).Wide(UIMPack_CunQianGuan.BarWidth).At(0, -20).Holding(
                Kit.Icon(Icons.Gem, 64).Pinned(Anchor.Left, -46),
                view.tx_progressGem2 = Kit.Text().Left().Wide(130).Pinned(Anchor.Right, 80),
                view.tf_progressGem = Kit.Plate(Palette.Coral).Sized(10, 56).Holding(view.tx_progressGem = Kit.Text(size: 30).Wide(140).At(0, 48)).Node)).Tall(96),
            Kit.Row(14,
                view.tx_nextTxt = Kit.Caption("k_rw_piggy_next").Snug(120), view.tx_nextLvTxt = Kit.Text().Snug(240), Kit.Spacer(),
                view.tx_cunChuTxt = Kit.Caption("k_rw_piggy_holds").Snug(140), view.tx_cunChuNum1Txt = Kit.Text().Snug(),
                view.obj_cunChuJianTou = Kit.Icon(Icons.Next, 36).Node, view.tx_cunChuNum2Txt = Kit.Text(color: Palette.Gain).Snug()).OnCard(),
            view.obj_buy = Kit.Button("buyPiggyBank", Tone.Buy, view.OnClickBuy, view.tx_LvBuy = Kit.ButtonText()).Node,
            view.obj_cantBuy = Kit.Button("piggyBankLocked", Tone.Unavailable, null, Kit.Amount(Icons.Lock, view.tx_LvBuy2 = Kit.ButtonText())).Node,
            Kit.Caption("k_rw_pretend"),
            Kit.Heading(view.tx_ListTitle = Kit.Text("k_rw_piggy_awards")),
            view.tf_itemParent = Kit.Row(10, OfficeData.Instance.GetCunQianGuanAwardList().Select(award => Award(new(), award.id))).Node);

    /// <summary>
    /// The id picks the picture, so an award with id 2 needs "shop_gems_2", and it also keeps the
    /// button names apart. The claim button and the claimed plate share one spot, and the card
    /// holds both so that they can be switched.
    /// </summary>
    static UIMPack_CunQianGuanItem Award(UIMPack_CunQianGuanItem card, int id) =>
        card.Sized(160, 270).Backed(Color.White, border: Palette.Sand).Holding(
            Kit.Amount("piggy_bank", card.tx_title = Kit.Text()).At(0, 100),
            Kit.Icon($"shop_gems_{id}", 112).At(0, 30),
            card.tx_gemNum = Kit.Outlined().Wide(150).At(0, -30),
            card.obj_lingQu = Kit.Button($"piggyAward{id}", Tone.Buy, card.OnClickLingQu, Kit.ButtonText("k_claim", 28)).Sized(146, 72).At(0, -90).Node,
            card.obj_yiLingQu = Kit.Plate(Palette.Sand).Sized(146, 64).At(0, -90).Looks(Kit.Caption().Filling(6)).Node);

    /// <summary>
    /// The text key "k_rw_noads_1" is also used by the double reward dialog, so rewording it
    /// changes both.
    /// </summary>
    static UIMPack_noAds NoAds(UIMPack_noAds view) =>
        Kit.Dialog(view, Tone.Premium, view.tx_title = Kit.Title("k_rw_noads"),
            RewardViews.Showcase("pack_noads"),
            Perk(Icons.Voucher, view.tx_info1 = Kit.Paragraph("k_rw_noads_1")),
            Perk(Icons.Star, view.tx_info2 = Kit.Paragraph("k_rw_noads_2")),
            Kit.Button("buyNoAds", Tone.Buy, view.OnClickBuy, view.tx_money = Kit.ButtonText()),
            Kit.Caption("k_rw_pretend"));

    /// <summary>
    /// The icon has a fixed size and the words take the width that is left.
    /// </summary>
    static Stack Perk(string icon, MyText words) => Kit.Row(20, Kit.Icon(icon, 72), words.Left().Growing()).OnCard();
}
