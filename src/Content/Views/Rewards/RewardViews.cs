/*
 * Builds the missions list, the double mission reward, the offline reward and the money-full
 * dialog, and passes their factories to the router together with those of PackViews. Showcase
 * draws the picture at the top of most of these dialogs and of the two packs. Claim and
 * AdvertClaim make buttons of equal size, so that a plain claim and an advert claim can stand side
 * by side. The builders lay out nodes and store them in the view's fields; the click handlers
 * belong to the views.
 */
namespace Leasehold.Content;

/// <summary>The missions, the offline reward and the money-full dialog.</summary>
static class RewardViews
{
    public static void Install(UIMgr router)
    {
        router.IUimMissionView = new("UIM_Mission", () => Missions(new()));
        router.IUimMissionDoubleAwardView = new("UIM_MissionDoubleAward", () => DoubleAward(new()));
        // This name is not taken from the class UIMPack_offLine, so renaming the class leaves it
        // as it is.
        router.UimPackOffLine = new("UIM_离线奖励", () => Offline(new()));
        router.UimPackMoneyFullView = new("UIM_MoneyFullView", () => MoneyFull(new()));
        // Registers the packs as well, so a caller needs no separate call to PackViews.Install.
        PackViews.Install(router);
    }

    /// <summary>A picture before turning rays.</summary>
    public static Plate Showcase(string picture, float height = 340) =>
        Kit.Plate(Palette.Butter).Tall(height).With(new Clip()).Holding(Kit.Rays(900), Kit.Icon(picture, height - 40).At(0, -7).Bobbing());

    /// <summary>
    /// Showcase makes its picture 40 lower than the height it is given, so 260 leaves 220 for the
    /// missions picture. The secretary, the money and the gems are laid over it.
    /// </summary>
    static UIM_Mission Missions(UIM_Mission view)
    {
        // The view receives a factory rather than finished rows, and the column stored in
        // tf_missionItemParent starts empty. Each run of the factory makes a separate row.
        view.pre_missionItem = new("mission", () => Mission(new()));
        return Kit.Dialog(view, Tone.Navigate, view.tx_titleName = Kit.Title("k_hud_missions"),
            Showcase("hud_missions", 260).Holding(
                Kit.Icon("bust_secretary", 250).Docked(Anchor.BottomLeft, 40, -14),
                Kit.Icon("shop_money_1", 170).At(230, -30), Kit.Icon("zuanshi_2", 130).At(330, -56)),
            view.tf_missionItemParent = Kit.Column(20).Node);
    }

    /// <summary>
    /// A row has two faces in the same fixed height of 214: a task, and a message that everything
    /// is done. The message starts hidden.
    /// </summary>
    static UIM_MissionItem Mission(UIM_MissionItem row)
    {
        // The four buttons share one spot and start hidden, so showing one means hiding the one
        // shown before, or they overlap. The last two have no handler. The money and gem awards
        // also lie on top of each other in the tile. The bump lambda may mention tx_info before it
        // is assigned below, because the field is read when the lambda runs.
        row.obj_GroupMission = Kit.Group("task",
            Kit.Tile(row.obj_IconMoney = Award("chaopiao_3"), 170, Palette.Butter).Holding(row.obj_IconGem = Award("zuanshi_2")).At(-320, 0)
                .Bumping(() => row.tx_info.Text),
            row.tx_info = Kit.Text(size: 36).Left().Sized(400, 110).At(-14, 34),
            Kit.Bar(row.im_progress = Kit.Fill(Palette.Gold), row.tx_progressNum = Kit.Text(size: TextSize.Small)).Wide(400).At(-14, -56),
            row.obj_LingQuBtn = Button("claimMission", "k_claim", Tone.Buy, row.OnClickLingQu),
            row.obj_QianWangBtn = Button("goToMission", "k_rw_go", Tone.Navigate, row.OnClickGoTo),
            row.obj_canNotLingQuBtn = Button("missionUnfinished", "k_claim", Tone.Unavailable, null),
            row.obj_YiLingQuBtn = Button("missionClaimed", "k_claimed", Tone.Unavailable, null));
        row.obj_GroupNoMission = Kit.Row(24, Kit.Icon("shop_experience_2", 160), Kit.Text("k_rw_all_done", TextSize.Large).Snug(600)).Snug().Hidden().Node;
        return row.Tall(214).Backed(Color.White, border: Palette.Sand).Holding(row.obj_GroupMission, row.obj_GroupNoMission);

        // The amount under the picture has no field of its own in the row; it is reached through
        // the node returned here.
        static Node Award(string picture) => Kit.Icon(picture, 124).At(0, 18).Looks(Kit.Outlined().Wide(160).At(0, -76)).Node;

        static Node Button(string name, string key, Tone tone, Action? click) =>
            Kit.Button(name, key, tone, click).Sized(200, 104).At(306, 0).Hidden().Node;
    }

    /// <summary>
    /// The column that carries the ADButton holds two messages, of which the no-adverts one starts
    /// hidden.
    /// </summary>
    static UIM_MissionDoubleAward DoubleAward(UIM_MissionDoubleAward view) =>
        Kit.Dialog(view, Tone.Premium, view.tx_titleName = Kit.Title("k_rw_double_title"),
            Showcase("zuanshi_4").Holding(Kit.Confetti(16)),
            Kit.Column(0).Looks(Kit.Paragraph("k_rw_noads_1").Hidden(), view.tx_info = Kit.Paragraph("k_rw_double_info")).With(new ADButton()),
            Kit.Row(28,
                Claim("claimSingle", Icons.Gem, view.tx_num = Kit.ButtonText(), view.OnClickLingQu),
                view.obj_AdBtn = AdvertClaim("claimDouble", Kit.ButtonText("k_rw_double"), Icons.Gem, view.tx_doubleNum = Kit.ButtonText(), view.OnClickLingQuAD)));

    /// <summary>
    /// Null is passed for the close button to both the window and the popup, so the ways out
    /// offered here are the two claims and the later button. tx_Money2_1 in the pill and tx_Money2
    /// in the advert button are separate texts, and setting one leaves the other unchanged. The
    /// "×3" is literal text, not a key.
    /// </summary>
    static UIMPack_offLine Offline(UIMPack_offLine view) =>
        Kit.Popup(view, Kit.Window(Tone.Select, view.tx_title = Kit.Title("k_rw_offline"), null,
            Showcase("chaopiao_3", 380).Holding(
                Kit.Pill(Palette.Plum, Kit.AdvertIcon(44), view.tx_Money2_1 = Kit.ButtonText(size: 32).Snug(220)).Docked(Anchor.TopRight, -16, -16)),
            view.tx_timeTitle = Kit.Text("k_rw_offline_time", TextSize.Large),
            Kit.Bar(view.im_progress = Kit.Fill(Palette.Gold), view.tx_time = Kit.Text(size: 32), 56),
            Kit.Row(28,
                view.obj_lingQu = Claim("claimOffline", Icons.Money, view.tx_Money1 = Kit.ButtonText(), view.OnClickLingQu),
                view.obj_ADlingQu = AdvertClaim("claimTriple", Kit.ButtonText().Saying("×3"), Icons.Money, view.tx_Money2 = Kit.ButtonText(), view.OnClickADLingQu)),
            view.obj_ShaoHouLingQu = Kit.Button("claimLater", "k_rw_later", Tone.Plain, view.OnClickShaoHouLingQu).Tall(96).Node), null);

    /// <summary>
    /// Placed on its own layer above the panels, which the other dialogs in this class do not ask
    /// for.
    /// </summary>
    static UIM_MoneyFullView MoneyFull(UIM_MoneyFullView view) =>
        Kit.Dialog(view, Tone.Danger, Kit.Title("k_rw_full"),
            Kit.Row(24, Kit.Tile(Kit.Icon("phone_vault", 200), 220, Palette.Butter), Kit.Paragraph("k_rw_full_info").Left().Growing()).OnCard(),
            Kit.Row(28,
                Kit.Button("cancelFull", "k_rw_later", Tone.Plain, view.OnClose),
                Kit.Button("confirmFull", "k_claim", Tone.Buy, view.OnClickQueRen))).OnLayer(Layer.AbovePanels);

    static Node Claim(string name, string icon, MyText amount, Action click) =>
        Kit.Button(name, Tone.Buy, click, Kit.ButtonText("k_claim"), Kit.Amount(icon, amount, 280)).Sized(400, 156).Node;

    /// <summary>
    /// The words come in as a finished text, so a caller can pass a keyed label or a literal one.
    /// The icon, gap and label need at most 54 + 8 + 280 = 342 of the button's 400.
    /// </summary>
    static Node AdvertClaim(string name, MyText words, string icon, MyText amount, Action click) =>
        Kit.Button(name, Tone.Premium, click, Kit.Row(8, Kit.AdvertIcon(54), words.Snug(280)), Kit.Amount(icon, amount, 280)).Sized(400, 156).Node;
}
