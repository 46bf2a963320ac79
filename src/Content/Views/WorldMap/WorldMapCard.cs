/*
 * Builds the card that tells about one gate or bank of the world map and sells it. Every card gets
 * the parts of both kinds, obj_bg0 with obj_G0 for a gate and obj_bg1 with obj_G1 for a bank, and
 * nothing here hides either. Create joins the header to the body, and Gate and Bank fill in the
 * card's fields as they build their halves.
 */
namespace Leasehold.Content;

/// <summary>The card of a gate or a bank.</summary>
static class WorldMapCard
{
    public static UIBigMapItemInfo Create(UIBigMapItemInfo card)
    {
        // Both backgrounds fill the header and come first, so that the icon, the name and the
        // close button lie over them.
        var header = Kit.Group("header",
            card.obj_bg0 = Kit.Header(Tone.Navigate, null).Filling().Node,
            card.obj_bg1 = Kit.Header(Tone.Select, null).Filling().Node,
            card.im_typeIcon = Kit.Icon(null, 84).Pinned(Anchor.Left, 76),
            card.tx_itemName = Kit.Title(size: 48).Filling(130, 0, 130, 0),
            Kit.CloseButton(() => card.OnClose(null), "closeCard").Pinned(Anchor.Right, -76)).Tall(Kit.HeaderHeight);
        var body = Kit.Column(20,
            Kit.Row(24, Kit.Tile(card.im_itemIcon = Kit.Icon(null, 230), 250), card.tx_itemInfo = Kit.Paragraph(size: 32).Left().Growing()),
            card.obj_G0 = Gate(card).Node,
            card.obj_G1 = Bank(card).Node).Padded(new(32, 28, 32, 44));
        return card.Holding(
            Kit.Column(0, header, body).Wide(820).With(new Plate { Color = Palette.Cream, CornerRadius = 48, Lip = 12 }));
    }

    static Stack Gate(UIBigMapItemInfo card) =>
        Kit.Column(20,
            Line(Kit.Text("k_mpb_shengwang"), Kit.Amount(Icons.Reputation, card.tx_G0_shengwangVal = Kit.Text())),
            Kit.Paragraph("k_map_move_info", TextSize.Small, Palette.Muted),
            Kit.Button("buyGate", Tone.Buy, card.OnClickBuy,
                Kit.ButtonText("k_map_move", 34), Kit.Amount(Icons.Money, card.tx_G0_buyVal = Kit.ButtonText(size: 38))).Sized(460, 136));

    /// <summary>
    /// Its button calls the same OnClickBuy as the gate's, so the handler cannot tell the kind from
    /// the call.
    /// </summary>
    static Stack Bank(UIBigMapItemInfo card)
    {
        card.spG1_hand = new Rig(RigModel.Get("map_hand")).Play("tap", loop: true).Floating().Pinned(Anchor.Right, -30, -50);
        // Three looks share one place of 48 by 48: money, gems, and a group of items. The
        // experience icon is hidden inside a group that is hidden too, so both must be shown for
        // it to appear.
        card.tf_G1_awardG = Kit.Group("awards").Looks(Award(Icons.Money), Award(Icons.Gem),
            Kit.Group("items").Looks(Kit.Icon(Icons.Experience, 48).Hidden()).Hidden()).Sized(48, 48);
        return Kit.Column(16,
            Kit.Row(14, Kit.Icon(Icons.Money, 52), card.tx_G1_incomeVal = Kit.Text().Left().Growing()).OnCard(18),
            Line(card.tx_G1_fubusiVal = Kit.Text(), Kit.Amount(Icons.Reputation, card.tx_G1_ShengWangVal = Kit.Text())),
            card.obj_G1_awardG = Kit.Row(8, card.tf_G1_awardG, card.tx_G1_awardNum = Kit.Text().Snug()).Node,
            Kit.Button("buyBank", Tone.Buy, card.OnClickBuy,
                Kit.ButtonText("k_map_invest", 34), Kit.Amount(Icons.Money, card.tx_G1_buyVal = Kit.ButtonText(size: 38), 340),
                card.spG1_hand).Sized(460, 136));

        static Image Award(string icon) => Kit.Icon(icon, 48).Hidden();
    }

    /// <summary>
    /// The label grows to fill the row, which pushes the value to the right end.
    /// </summary>
    static Stack Line(MyText label, SceneObject value) => Kit.Row(14, label.Left().Growing(), value).OnCard(18);
}
