/*
 * Builds the shelf of assistant boxes and the dialogs reached from it. Shelf first gives the shop
 * its templates for the contents, the odds and the opening scene, then makes one card per entry of
 * Backdrops, with the entry's index as the box id. A card holds four ways to open it, stacked in
 * one place and hidden until one is chosen. The two dialogs share the frame made by Dialog and
 * hold an empty list along with a template for its lines.
 */
namespace Leasehold.Content;

/// <summary>The assistant boxes on their shelf, and the dialogs of their contents and odds.</summary>
static class BoxViews
{
    /// <summary>
    /// The length decides how many boxes there are. Three colours give ids 0 to 2 and pictures
    /// "box_0" to "box_2"; a fourth would also need the picture "box_3" and box data for id 3.
    /// </summary>
    static readonly Color[] Backdrops = [Palette.Pistachio, Palette.Sky, Palette.Lavender];

    /// <summary>By star type.</summary>
    public static Sprite[] Keys => [Sprites.Get("box_key_0"), Sprites.Get("box_key_1")];

    public static UIFM_ShopZSBoxGroup Shelf(UIFM_Shop shop)
    {
        // The factories run later, so no dialog is built along with the shelf.
        shop.pre_zhuLiBoxInfo = new("UIFM_ShopZSBoxInfo", () => Contents(new()));
        shop.pre_zhuLiCardInfo = new("UIFM_ShopZSCardInfo", () => Odds(new()));
        shop.pre_zhuLiBox = new("UIFM_ShopZhuLiBox", BoxOpening.Create);

        // Select's second argument is the index, which becomes the box id, so reordering the
        // colours changes which box gets which.
        var group = new UIFM_ShopZSBoxGroup { uif_shop = shop, uif_shopBox_item = [.. Backdrops.Select((color, id) => Box(id, color))] };
        // The section's stack isn't kept in a variable: With attaches the group to it, and the
        // shop then reaches the section through the group's Node.
        ShopViews.Section("k_sp_boxes", "k_sp_boxes_info", Palette.Green,
            Kit.Grid(ShopShelves.CardWidth, 500, ShopShelves.CardGap, group.uif_shopBox_item)).With(group);
        return shop.uif_shopZSBoxGroup = group;
    }

    static UIFM_ShopZSBoxItem Box(int id, Color backdrop)
    {
        var box = new UIFM_ShopZSBoxItem { sp_keyIcon = Keys };
        // A card carries the pictures of all the boxes, not just its own, and they start hidden;
        // one has to be shown before the stage has anything on it.
        box.tf_iconG = Kit.Group("pictures").Looks(Backdrops.Select((_, kind) => Kit.Icon($"box_{kind}", 220).Hidden()));
        // Opener hands back the price text through its out parameter, straight into the field that
        // belongs to that way of paying.
        box.obj_btnGem = Opener("Gems", Tone.Buy, Kit.Icon(Icons.Gem, 54), out box.tx_gemNum);
        box.obj_btnKey = Opener("Keys", Tone.Buy, box.im_btnKeyIcon = Kit.Icon(null, 64), out box.tx_btnKeyNum);
        box.obj_btnAD = Opener("Advert", Tone.Premium, Kit.AdvertIcon(58), out box.tx_adNum)
            .Holding(Kit.Text("k_sp_free", color: Palette.Gain).Wide(290).At(0, 86).Floating());
        // The pair assignment after this gives the second advert fields the same two texts, so
        // writing to tx_adNum2 also changes tx_adNum. Both openers must have run by then, or the
        // copies would be null.
        box.obj_btnADCantBuy = Opener("Waiting", Tone.Unavailable, Kit.Icon(Icons.Time, 54), out box.tx_adNum_cant);
        (box.tx_adNum2, box.tx_adNum2_cant) = (box.tx_adNum, box.tx_adNum_cant);

        // The name is looked up while the card is built, so OfficeData must already hold data for
        // this id.
        return box.Backed(Color.White, border: Palette.Sand).Holding(
            ShopShelves.Stage(backdrop, box.tf_iconG),
            Kit.IconButton($"box{id}Info", Icons.Info, Tone.Navigate, box.OnClickssZhuLiBoxInfo, 72).Pinned(Anchor.TopRight, -42, -42),
            Kit.Text(OfficeData.Instance.GetZhuLiBoxData(id).keyName, 38).Across(0, 190, 12),
            Kit.Group("keys", Kit.Pill(Palette.Cream, box.im_keyIcon = Kit.Icon(null, 44), box.tx_keyNum = Kit.Text().Snug(200))).Pinned(Anchor.Bottom, 0, 154),
            box.tx_countdownTime = Kit.Text(color: Palette.Muted).Across(0, 130, 12),
            box.obj_btnGem, box.obj_btnKey, box.obj_btnAD, box.obj_btnADCantBuy);

        // The id and the way make names such as "box0Gems", distinct across cards. The four
        // buttons call the same OnClickBuyItem and occupy the same place, so no more than one
        // should be visible at a time.
        Node Opener(string way, Tone tone, SceneObject icon, out MyText price) =>
            Kit.Button($"box{id}{way}", tone, box.OnClickBuyItem, Kit.Row(10, icon, price = Kit.ButtonText().Snug(180)))
                .Sized(294, 100).Pinned(Anchor.Bottom, 0, 66).Hidden().Node;
    }

    static UIFM_ShopZSBoxInfo Contents(UIFM_ShopZSBoxInfo dialog)
    {
        // The list starts empty; this template makes the lines meant for tf_Content.
        dialog.pre_shopBoxInfoItem = new("contentsLine", () => ContentsLine(new()));
        return Dialog(dialog, "closeContents", dialog.tx_title = Kit.Title(), Kit.Text("k_sp_contents"), dialog.tf_Content = Kit.Column(16).Node);
    }

    static UIFM_ShopZSBoxInfoItem ContentsLine(UIFM_ShopZSBoxInfoItem line)
    {
        // Pictures are nested two deep: cards before keys, and in each the picture ending in 0
        // before the one ending in 1. The four leaves start hidden but their groups don't, so
        // showing a single leaf is enough.
        line.tf_IconG = Kit.Group("looks").Looks(
            Kit.Group("cards").Looks(Look("box_cards_0", "k_sp_ordinary_cards"), Look("box_cards_1", "k_sp_elite_cards")).Filling(),
            Kit.Group("keys").Looks(Look("box_key_0", "k_sp_putongyaoshi"), Look("box_key_1", "k_sp_gaojiyaoshi")).Filling()).Filling();
        line.obj_info = Kit.Button("odds", "k_sp_odds", Tone.Navigate, line.OnClickInfo).Sized(220, 96).Pinned(Anchor.Right, -134).Node;
        return line.Tall(190).Backed(Color.White, border: Palette.Sand).Holding(line.tf_IconG, line.obj_info,
            Kit.Row(4, Kit.Text(size: 50, color: Palette.Gain).Saying("×").Snug(), line.tx_num = Kit.Text(size: 50, color: Palette.Gain).Snug())
                .Snug().Docked(Anchor.Left, 200, -32));

        // The label stops 256 from the right edge. The odds button, 220 wide and centred 134 from
        // that edge, reaches to 244, which leaves 12 between them.
        static Node Look(string picture, string key) => Kit.Group(picture,
            Kit.Tile(Kit.Icon(picture, 140), 160).Pinned(Anchor.Left, 96), Kit.Text(key, 38).Left().Filling(200, 24, 256, 100)).Filling().Hidden();
    }

    static UIFM_ShopZSCardInfo Odds(UIFM_ShopZSCardInfo dialog)
    {
        dialog.pre_shopCardInfoItem = new("oddsCard", () => OddsCard(new()));
        return Dialog(dialog, "closeOdds", dialog.tx_title = Kit.Title(), Kit.Text("k_sp_odds_info"), dialog.tf_Content = Kit.Grid(200, 280, 14).Node);
    }

    static UIFM_ShopZSCardInfoItem OddsCard(UIFM_ShopZSCardInfoItem card) =>
        card.Backed(Color.White, border: Palette.Sand).Holding(
            Kit.Tile(card.im_Icon = Kit.Icon(null, 150), 170).Pinned(Anchor.Top, 0, -98),
            card.tx_name = Kit.Text(size: 30).Across(0, 54, 8),
            card.tx_num = Kit.Text(color: Palette.Gain).Across(0, 12, 8));

    /// <summary>
    /// A caller's arguments are evaluated first, so the title and content fields are already set
    /// when the window is put together. The scrim comes first to lie behind the window. ShopOverlay
    /// is required for its OnClose.
    /// </summary>
    static T Dialog<T>(T dialog, string closeName, MyText title, params IEnumerable<SceneObject> body) where T : ShopOverlay =>
        dialog.Filling().Holding(Kit.Scrim(), Kit.Window(Tone.Navigate, title, Kit.CloseButton(dialog.OnClose, closeName), body).With(new PopIn()));
}
