/*
 * Builds the shop screen and the thank-you dialog. Shop first creates the packs and offer groups,
 * then wraps them in sections whose nodes serve twice, as the children of the scrolling list and
 * as the targets in rTf_posTarget. The top bar and the tabs are laid over the list's ends, and a
 * UIRoomAction attached at the root is given the body and the close button. Fields of the shop are
 * filled along the way, so the groups must exist before the sections that read them.
 */
namespace Leasehold.Content;

/// <summary>The shop: an awning, the shelves and a row of tabs.</summary>
static class ShopViews
{
    /// <summary>
    /// The list starts at 300 - 30 = 270 from the top, so its first 30 pixels run under the awning,
    /// and it ends 190 above the bottom, where the tabs begin.
    /// </summary>
    const float TopHeight = 300, TabsHeight = 190;

    public static void Install(UIMgr router)
    {
        router.IUifmShopView = new("UIFM_Shop", () => Shop(new()));
        router.UimShopPackBuySuccess = new("UIMShopPackBuySuccess", () => Thanks(new()));
    }

    /// <summary>A banner with the section's name, a line about it, and its goods.</summary>
    public static Stack Section(string titleKey, string infoKey, Color color, params IEnumerable<SceneObject> goods) =>
        Kit.Column(18,
        [
            Kit.Row(0, Kit.Icon("shop_ribbon", 0).Tinted(color).Sized(720, 96).Holding(Kit.Title(titleKey, 44).Filling(90, 0, 90, 16))),
            Kit.Caption(infoKey),
            .. goods,
        ]).Named("section").Padded(new(0, 40, 0, 8));

    static UIFM_Shop Shop(UIFM_Shop shop)
    {
        shop.uif_giftPacks = [ShopShelves.NewcomerPack(), ShopShelves.NoAdsPack()];
        // The array is indexed below with these same constants, so each group has to stand at the
        // index equal to its kind's value. Reordering the kinds here would put goods under the
        // wrong heading.
        shop.uif_shopGroups = [.. new[] { RewardKind.Money, RewardKind.Gems, RewardKind.Experience }.Select(type => ShopShelves.Offers(shop, type))];
        // The order on screen is packs, money, experience, gems, boxes. It is the order of the
        // tabs, but not that of uif_shopGroups, so don't take one for the other.
        shop.rTf_posTarget =
        [
            Section("k_sp_packs", "k_sp_no_charge", Palette.Coral, shop.uif_giftPacks).Node,
            Section("k_sp_money", "k_sp_money_info", Palette.Gold, shop.uif_shopGroups[RewardKind.Money]).Node,
            Section("k_sp_experience", "k_sp_experience_info", Palette.Plum, shop.uif_shopGroups[RewardKind.Experience]).Node,
            Section("k_sp_gems", "k_sp_no_charge", Palette.Blue,
                ShopShelves.DailyGems(new()), shop.uif_shopGroups[RewardKind.Gems], Kit.Caption("k_sp_no_charge")).Node,
            BoxViews.Shelf(shop).Node,
        ];
        shop._scrollRect = Kit.List(Kit.Column(0, shop.rTf_posTarget).Padded(new(32, 0, 32, 40))).Filling(0, TopHeight - 30, 0, TabsHeight);

        // Made here because it is needed twice: Top places it in the bar, and the UIRoomAction
        // gets the same button.
        var close = Kit.CloseButton(shop.OnClose);
        // Listed from back to front: the cream plate catches the pointer behind the list, and the
        // bar and tabs follow the list so that they cover what scrolls beneath them.
        var body = Kit.Group("body", Kit.Plate(Palette.Cream, 0).Catching().Filling(), shop._scrollRect, Top(shop, close), Tabs(shop)).Filling();
        return shop.Filling().Holding(Kit.Scrim(), body)
            .With(new UIRoomAction { actionType = UIActionType.Bottom, tf_actionGroup = body.Node, myButtonClose = close });
    }

    static Node Top(UIFM_Shop shop, MyButton close)
    {
        var money = Counter(Icons.Money, out shop.tx_money, 380, out var coin);
        // The coin's node is kept as the place that flying money heads for, which is why Counter
        // hands out its picture.
        shop.tf_moneyFlyPos = coin.Node;
        // The awning takes the lower 160 of the 300 and the navy bar the upper 150, so they
        // overlap by 10 with the bar in front, leaving no gap.
        return Kit.Group("top",
            Kit.Icon("shop_awning", 0).Sized(Screen.Width, 160).Docked(Anchor.Bottom),
            Kit.Plate(Palette.Navy, 0).Tall(150).Across(1).Holding(
                close.Pinned(Anchor.Left, 76),
                money.Pinned(Anchor.Right, -550),
                Counter(Icons.Gem, out shop.tx_gem, 270, out _).Pinned(Anchor.Right, -165)),
            Kit.Plate(Palette.Butter, 40).Bordered(Palette.Ink, 6).Sized(380, 100).At(0, -50).Holding(Kit.Text("k_hud_shop", 58).Filling(24, 0, 24, 4)))
            .Tall(TopHeight).Across(1);
    }

    /// <summary>
    /// The icon is centred 8 from the left and 84 wide, so it reaches to 50; the text begins at 54
    /// to stay clear of it.
    /// </summary>
    static Plate Counter(string icon, out MyText amount, float width, out Image picture) =>
        Kit.Plate(Palette.Ink, 100).Bordered(Color.White.WithAlpha(0.2f)).Sized(width, 68).Holding(
            picture = Kit.Icon(icon, 84).Pinned(Anchor.Left, 8), amount = Kit.Text(size: 36, color: Color.White).Right().Filling(54, 0, 26, 0));

    static Plate Tabs(UIFM_Shop shop)
    {
        // The tabs name their section by constant, not by position, so a moved tab still carries
        // its own id.
        shop.tf_BottomItemParent = Kit.Row(14,
            Tab(ShopSection.Packs, "pack_newcomer", "k_sp_tab_packs"),
            Tab(ShopSection.Money, Icons.Money, "k_sp_money"),
            Tab(ShopSection.Experience, Icons.Experience, "k_sp_tab_experience"),
            Tab(ShopSection.Gems, Icons.Gem, "k_sp_gems"),
            Tab(ShopSection.Boxes, "box_1", "k_sp_tab_boxes")).Unfitted().Filling(20, 0, 20, 0).Node;
        return Kit.Plate(Palette.Navy, 0).Named("tabs").Tall(TabsHeight).Across(0).Holding(shop.tf_BottomItemParent);

        // The component is created before the button because its OnClick is the handler, and is
        // then attached to that button. The "free" pill starts hidden and is passed on as obj_free
        // so that it can be shown later.
        MyButton Tab(int section, string icon, string key)
        {
            var free = Kit.Pill(Palette.Coral, Kit.Title("k_sp_free", TextSize.Small).Snug(140)).Pinned(Anchor.TopRight, -50, 6).Rotated(-8).Hidden();
            var tab = new UIFM_ShopBottomItem { id = section, uif_shop = shop, obj_free = free.Node };
            return Kit.Slab($"shopTab{section}", Palette.Snow, tab.OnClick).Tall(156).Growing().With(tab)
                .Holding(Kit.Icon(icon, 92).At(0, 24), Kit.Text(key, TextSize.Small).Across(0, 16, 8), free);
        }
    }

    /// <summary>
    /// Clip is needed because the rays are 800 across on a plate 400 tall. The negative ScaleX
    /// mirrors the dancer, and the icon stays empty until a pack's picture is set.
    /// </summary>
    static UIMShopPackBuySuccess Thanks(UIMShopPackBuySuccess view) =>
        Kit.Dialog(view, Tone.Premium, Kit.Title("k_sp_thanks"),
            Kit.Plate(Palette.Butter).Tall(400).With(new Clip()).Holding(
                Kit.Rays(800).At(170, 0),
                Kit.Confetti(18),
                view.im_icon = Kit.Icon(null, 280).At(170, 0),
                view.sp_head = new Rig(RigModel.Get("person")) { PixelSize = 2.1f, ScaleX = -1 }.Play("dance", loop: true).At(-200, -170)),
            view.tx_packInfo = Kit.Paragraph(),
            Kit.Row(0, Kit.Button("thanksDone", "k_sp_great", Tone.Buy, view.OnClose)));
}
