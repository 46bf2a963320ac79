/*
 * Builds the main screen's HUD and fills the fields of UIMainMenu with its parts. Create makes the
 * top, bottom and right parts in turn and gathers them under one node that fills the screen. Small
 * helpers give counters, main buttons and offer tabs a common shape. Node names matter beyond this
 * class: HudArea finds the clock and the income by name, and main buttons derive their pictures
 * from theirs. DebugPanel later reads several of the fields set here, so the HUD has to be
 * complete first.
 */
namespace Leasehold.Content;

/// <summary>The HUD: counters along the top, offers down the right and the main buttons along the bottom.</summary>
static class Hud
{
    /// <summary>
    /// CounterHeight and IconInset are used both to draw a counter and, in WithIcon, to work out
    /// how far its icon sticks out. Keep them shared, or the frame will no longer fit the drawing.
    /// </summary>
    const float CounterHeight = 68, IconInset = 8, SideSize = 124;

    /// <summary>
    /// Keeps a main button's dot on its rounded corner, so that a tutorial's ring round the whole button, dot and all,
    /// stays on the screen.
    /// </summary>
    const float MainDotInset = 24;

    public static UIMainMenu Create()
    {
        var hud = new UIMainMenu();
        hud.tf_mainMenuTop = Top(hud);
        hud.tf_mainMenuBottom = Bottom(hud);
        hud.tf_mainMenuMoveRightTirget = RightColumn(hud);
        // An empty node that only marks a position, 90 in from the right edge and 320 down.
        hud.tf_rightPackCunQianGuan = new Node("piggyBankPlace").Pinned(Anchor.TopRight, -90, -320);
        return hud.Named("Hud").Filling().Holding(hud.tf_mainMenuTop, hud.tf_mainMenuMoveRightTirget, hud.tf_mainMenuBottom, hud.tf_rightPackCunQianGuan);
    }

    static Node Top(UIMainMenu hud)
    {
        // The icons are created ahead of their counters because their nodes are also stored in the
        // HUD's icon position fields.
        Image reputation = Kit.Icon(Icons.Reputation, 92), money = Kit.Icon(Icons.Money, 84), gems = Kit.Icon(Icons.Gem, 84);
        (hud.tf_ShengWangIconPos, hud.tf_MoneyIconPos, hud.tf_gemIconPos) = (reputation.Node, money.Node, gems.Node);
        (hud.obj_timeSun, hud.obj_timeMoon) = (Kit.Icon(Icons.Sun, 88).Node, Kit.Icon(Icons.Moon, 76).Hidden().Node);
        var buyMoney = Plus("buyMoney", () => hud.OnClickShop(ShopSection.Money));

        // The lambdas read the HUD's texts when they are called, not now: Counter creates those
        // texts further down. Reading a text directly at this point would fail on a null field.
        reputation.Bumping(() => hud.tx_ShengWang.Text, 0.35f);
        money.Bumping(() => hud.tx_Money.Text);
        gems.Bumping(() => hud.tx_Gem.Text);

        // This text has an alpha group of its own, so it can fade without touching the counters.
        // It starts hidden.
        hud.tx_flyinCome = Kit.Outlined(size: 44, color: Palette.Gold).Wide(400).With(new AlphaGroup());
        hud.tf_flyinCome = hud.tx_flyinCome.Hidden().Node;
        // Marks a point 90 above the payment text's origin. Both sit in the same group, so moving
        // the group keeps the distance between them.
        hud.tf_flyinComePos = new Node("risen").At(0, 90);

        // The names "clock" and "income" are not just labels: HudArea looks for them, because
        // these two have no button to be recognised by. Renaming either would drop it from the
        // covered areas.
        return Kit.Group("top",
            Kit.TopShade(300),
            Counter(reputation, out hud.tx_ShengWang, 190).Tappable("reputation", hud.OnClickShengWang).Docked(Anchor.TopLeft, 56, -40),
            WithIcon(Counter(money, out hud.tx_Money, 410, buyMoney), 84, 306, -40).Tappable("money", hud.OnClickMoney),
            Counter(gems, out hud.tx_Gem, 270, Plus("buyGems", hud.OnClickShopGemBTN)).Tappable("gems", hud.OnClickShopGemBTN).Docked(Anchor.TopRight, -30, -40),
            Counter(Kit.Icon(Icons.Power, 80).Bumping(() => hud.tx_Power.Text), out hud.tx_Power, 210).Tappable("power", hud.OnClickPowerBTN).Docked(Anchor.TopLeft, 56, -132),
            Counter(Kit.Group("sky", hud.obj_timeSun, hud.obj_timeMoon), out hud.tx_time, 200).Named("clock").Docked(Anchor.TopRight, -30, -132),
            Kit.Plate(Palette.Navy, 100).Named("income").Sized(330, 52).Docked(Anchor.TopLeft, 340, -120)
                .Holding(hud.tx_InCome = Kit.Text(size: 30, color: Palette.Mint).Filling(16, 0, 16, 0)),
            Kit.Group("payment", hud.tf_flyinCome, hud.tf_flyinComePos).Pinned(Anchor.TopLeft, 505, -296)).Filling();
    }

    /// <summary>
    /// Draws the pill, its icon and a right-aligned amount. The icon's centre lies 8 inside the
    /// left edge, so the widest one, 92, reaches to 8 + 46 = 54, where the text's margin ends. With
    /// a plus button the right margin grows from 26 to 76: the button is 56 wide and centred 34
    /// from the edge, so it covers 6 to 62.
    /// </summary>
    static Plate Counter(SceneObject icon, out MyText amount, float width, MyButton? plus = null)
    {
        amount = Kit.Text(size: 36, color: Color.White).Right().Filling(54, 0, plus is null ? 26 : 76, 0);
        var pill = Kit.Plate(Palette.Navy, 100).Sized(width, CounterHeight).Holding(icon.Pinned(Anchor.Left, IconInset), amount);
        return plus is null ? pill : pill.Holding(plus);
    }

    /// <summary>
    /// The counter in a rectangle that also holds its icon, which sticks out of the pill, so that whatever frames the
    /// counter (a tutorial's hole) frames the icon too. The pill stands where docking its top left corner would put it.
    /// </summary>
    static Node WithIcon(Plate pill, float iconSize, float x, float y)
    {
        // How far the icon reaches past the pill to the left and above. For the money icon that is
        // 84 / 2 - 8 = 34 and (84 - 68) / 2 = 8. The Max keeps the height from shrinking when an
        // icon is lower than the pill.
        var overhang = new Vector2(iconSize / 2 - IconInset, Math.Max(0, (iconSize - CounterHeight) / 2));
        // The horizontal overhang counts once, as the icon sticks out on the left only; the
        // vertical one counts twice, above and below. The money counter grows from 410 by 68 to
        // 444 by 84.
        var size = pill.Node.Size + new Vector2(overhang.X, 2 * overhang.Y);
        // Pinned places the centre, so half the size is added back to the corner. For money at
        // (306, -40) the centre is (306 - 34 + 222, -40 + 8 - 42) = (494, -74), and the pill,
        // docked to the right side, still begins at 306.
        return Kit.Group("counter", pill.Docked(Anchor.Right)).Sized(size.X, size.Y)
            .Pinned(Anchor.TopLeft, x - overhang.X + size.X / 2, y + overhang.Y - size.Y / 2);
    }

    static MyButton Plus(string name, Action click) =>
        Kit.Plate(Palette.Green, 100).Sized(56, 56).Holding(Kit.Icon(Icons.Plus, 36)).Tappable(name, click).Pinned(Anchor.Right, -34);

    /// <summary>
    /// The alpha group created here is the one DebugPanel picks up as canvasGroup3. The buttons are
    /// stored as nodes because they begin hidden and are switched on one by one.
    /// </summary>
    static Node Bottom(UIMainMenu hud) =>
        Kit.Row(64,
                hud.obj_btn_renwu = MainButton("missions", "k_hud_missions", hud.OnClickMission).Dotted(RedPointType.任务红点, MainDotInset).Node,
                hud.obj_btn_shop = MainButton("shop", "k_hud_shop", () => hud.OnClickShop(ShopSection.Packs)).Dotted(RedPointType.商城图标红点, MainDotInset).Node,
                hud.obj_btn_phone = MainButton("phone", "k_hud_phone", hud.OnClickPhone).Dotted(RedPointType.手机图标红点, MainDotInset).Node,
                hud.obj_btn_map = MainButton("map", "k_hud_map", hud.OnClickMap).Dotted(RedPointType.世界图标红点, MainDotInset).Node)
            .Named("bottom").Across(0, 44).With(hud.cg_bottomBtn = new AlphaGroup()).Node;

    /// <summary>
    /// The name also picks the picture: "shop" loads "hud_shop". A new button therefore needs a
    /// sprite whose name follows that pattern. The button is hidden at first, and HudArea skips it
    /// until it is active.
    /// </summary>
    static MyButton MainButton(string name, string key, Action click) =>
        Kit.Slab(name, Palette.Snow, click).Sized(184, 184).Hidden().Holding(
            Kit.Icon($"hud_{name}", 124).At(0, 24),
            Kit.Outlined(key).Across(0, 14, 6));

    static Node RightColumn(UIMainMenu hud)
    {
        hud.obj_rightPackLayout = SideEntries.Create().Docked(Anchor.TopRight, -28, -250).Hidden();
        var tools = Kit.Column(18,
            Kit.Slab("settings", Palette.Navy, hud.OnClickSetting).Sized(96, 96).Holding(Kit.Icon("hud_settings", 68).At(0, 4)),
            Kit.Slab("catalogue", Palette.Navy, hud.OnClickCompanyBooks).Sized(96, 96).Holding(Kit.Icon("hud_catalogue", 72).At(0, 4))
                .Dotted(RedPointType.公司图鉴红点));
        // Each tab is stored in the HUD so that it can be driven separately.
        var offers = Kit.Column(16,
            hud.IUIFigureBtn_Richman = Offer("richManOffer", "bust_richman", Icons.Money, Tone.Select),
            hud.IUIFigureBtn_meeting = Offer("meetingOffer", "ui_yg_0", Icons.Experience, Tone.Navigate),
            hud.IUIFigureBtn_moonChange = Offer("nightOffer", Icons.Moon, Icons.Time, Tone.Premium),
            hud.IUIFigureBtn_offLineIncome = Offer("offlineOffer", Icons.Time, Icons.Money, Tone.Buy));
        // The column is exactly as wide as a tab, UIFigureBtn.Slide, and touches the right edge. A
        // different width would shift the tabs away from the edge they come out of.
        return Kit.Group("right", hud.obj_rightPackLayout,
            offers.Wide(UIFigureBtn.Slide).Docked(Anchor.TopRight, 0, -760),
            tools.Wide(SideSize).Docked(Anchor.BottomRight, -20, 290)).Filling();
    }

    /// <summary>A tab that pokes in from the edge: who is offering, and what.</summary>
    static UIFigureBtn Offer(string name, string figure, string reward, Tone tone)
    {
        var offer = new UIFigureBtn();
        // No click handler is passed here; the button is stored in myButton, through which one can
        // be set.
        offer.myButton = Kit.Slab(name, tone.ColorOf(), null).Sized(220, 136).At(26, 0)
            .Holding(Kit.Icon(figure, 108).At(-44, 6), Kit.Icon(reward, 54).At(38, -20).With(new Pulsing()));
        // The button sits in an inner group that can slide while the outer node keeps its place in
        // the column, so one tab's movement does not disturb the others.
        offer.tf_moveTirget = Kit.Group("slide", offer.myButton);
        return offer.Sized(UIFigureBtn.Slide, 136).Holding(offer.tf_moveTirget);
    }
}
