/*
 * Builds the full-screen scene in which a box is opened, and sets its starting state: the count,
 * the single card and the summary are hidden, and the open button doesn't respond. The scene
 * object holds the parts in its fields and supplies the handlers, OnClickBox for a tap anywhere
 * and OnClose for the two ways out. The summary's grid is kept as BoxCardMoreParent, beside the
 * template for the cards of a summary. Children are listed from back to front.
 */
namespace Leasehold.Content;

/// <summary>The stage on which a box drops and gives up its cards.</summary>
static class BoxOpening
{
    /// <summary>
    /// BoxY is the height from which the rest of the stage is measured: the podium stands at -540,
    /// the count at -330 and the light behind at -320. The card size serves the frames of both card
    /// kinds as well as the cells of the summary grid.
    /// </summary>
    const float BoxY = -520, CardWidth = 300, CardHeight = 380;

    public static UIFM_ShopZhuLiBox Create()
    {
        // Handlers that refer to scene can't be bound inside its own initializer, so the buttons
        // are added afterwards. Each summary card gets its own array of key pictures, as
        // BoxViews.Keys builds a new one per read.
        var scene = new UIFM_ShopZhuLiBox
        {
            boxSkin = ["0", "1", "2"],
            boxAnim = new("luo", "closed", "open", "open_last", "opened", "emptied"),
            pre_ShopZhuLiBoxCardMore = new("summaryCard", () => SummaryCard(new() { sp_keys = BoxViews.Keys })),
            figure_Box = new Rig(RigModel.Get("box")) { PixelSize = 2.6f }.Catching(false).At(0, BoxY),
            UifmShopZhuLiBoxCard = SingleCard(new() { sp_keys = BoxViews.Keys }),
        };
        // Fills the screen, so the tap need not hit the box itself.
        scene.btn_BoxOpen = new Node().Tappable("openBox", scene.OnClickBox).Still().Filling()
            .Holding(Kit.Outlined("k_sp_tap", TextSize.Large).Across(0, 150, 60));
        // Off from the start, so a tap has no effect until the scene turns it on.
        scene.btn_BoxOpen.Interactable = false;

        // The count and its card come and go together, so the card hangs on the text.
        scene.txt_AwardNum = Kit.Outlined(size: TextSize.Huge).Left().Wide(130).At(460, BoxY + 190).Hidden()
            .Holding(Kit.Icon("box_cards_0", 110).Pinned(Anchor.Left, -62));

        // Three cards across take 3 × 300 + 2 × 12 = 924 of the column's 1000; a fourth would need
        // 1236.
        scene.BoxCardMoreParent = Kit.Grid(CardWidth, CardHeight, 12).Node;
        scene.obj_AwardShow = Backdrop("summary", 0).Hidden().Holding(
            Kit.Confetti(36),
            Kit.Column(26, Kit.Outlined("k_sp_you_got", TextSize.Huge, Palette.Gold), scene.BoxCardMoreParent,
                Kit.Row(0, Kit.Button("collectBox", "k_sp_great", Tone.Buy, scene.OnClose))).Wide(1000)).Node;

        // The order matters for pointer and picture alike: the open button and the summary both
        // fill the screen, so the close button comes last to stay in reach above them.
        return scene.Filling().Holding(
            Backdrop("stage", BoxY + 200), Kit.Icon("box_podium", 860).At(0, BoxY - 20), scene.figure_Box, scene.txt_AwardNum,
            scene.UifmShopZhuLiBoxCard, scene.btn_BoxOpen, scene.obj_AwardShow,
            Kit.CloseButton(scene.OnClose, "closeBox").Pinned(Anchor.TopRight, -76, -76));
    }

    /// <summary>
    /// The rays are 800 × 3.4 = 2720 pixels across once scaled, and lightY sets the height of their
    /// centre.
    /// </summary>
    static Image Backdrop(string name, float lightY) =>
        new Image { Color = Palette.Midnight }.Named(name).Filling().Holding(Kit.Rays(800, Palette.Plum.WithAlpha(0.6f)).Scaled(3.4f).At(0, lightY));

    /// <summary>
    /// The scale of 1.8 turns the shared 300 by 380 card into one of 540 by 684. It starts hidden,
    /// and its icon has no picture until one is set.
    /// </summary>
    static UIFM_ShopZhuLiBoxCard SingleCard(UIFM_ShopZhuLiBoxCard card) =>
        card.Named("award").At(0, 400).Scaled(1.8f).Hidden().With(new PopIn()).Holding(
            Kit.Rays(640),
            card.im_iconK = Frame(CardWidth, CardHeight),
            card.im_icon = Kit.Icon(null, 256).At(0, 14),
            card.im_diBanK = Frame(260, 64).At(0, -128).Holding(card.tx_num = Kit.Outlined(size: TextSize.Large).Filling()),
            Kit.Icon(Icons.Sparkle, 420).Tinted(Color.White).With(new Flash(0.4f)));

    /// <summary>
    /// Keys and assistants share one card. Both groups are built and neither is hidden here, so
    /// whoever fills the card has to show one and hide the other; icon, frames and count serve
    /// both.
    /// </summary>
    static UIFM_ShopZhuLiBoxCardMore SummaryCard(UIFM_ShopZhuLiBoxCardMore card)
    {
        card.obj_groupKey = Kit.Group("key", card.tx_keyName = Kit.Outlined(size: 30).Wide(236).At(0, -78));
        card.obj_groupSp = Kit.Group("assistant",
            card.im_LvK = Frame(120, 52).At(-84, 158).Holding(card.tx_lv = Kit.Outlined(size: TextSize.Small).Filling()),
            card.obj_resMoneyLayout = Bonus(Icons.Money),
            card.obj_resExpLayout = Bonus(Icons.Experience),
            card.tx_ZhuLiName = Kit.Outlined(size: 32).Wide(236).At(0, -78),
            Kit.Bar(card.im_ZhuLiProgress = Kit.Fill(Palette.Green), card.tx_ZhuLiProgress = Kit.Outlined(size: TextSize.Small), 40, Palette.Navy)
                .Wide(210).At(18, -142),
            card.im_ZhuLiSpHead = Kit.Icon(null, 70).At(-98, -142));
        // The name frame comes before the two groups because both place their name at the same (0,
        // -78), on top of it.
        return card.With(new PopIn(stagger: 0.06f)).Holding(
            card.im_DiBanK = Frame(CardWidth, CardHeight),
            card.im_icon = Kit.Icon(null, 256).Scaled(0.84f).At(0, 56),
            card.im_NameK = Frame(260, 64).At(0, -78),
            card.obj_groupSp, card.obj_groupKey,
            card.tx_awardNum = Kit.Outlined(size: 46, color: Palette.Gold).Right().Wide(130).At(68, 150));
    }

    /// <summary>
    /// Returns the row's node alone, and neither field nor name marks the amount: it is the text
    /// between the icon and the percent sign, so keep that order. Both bonuses use the same offset
    /// and would overlap if shown together.
    /// </summary>
    static Node Bonus(string icon) =>
        Kit.Row(2).Looks(Kit.Icon(icon, 38), Kit.Outlined(size: TextSize.Small).Snug(), Kit.Outlined(size: TextSize.Small).Saying("%").Snug())
            .Snug().Padded(new(12, 2)).Backed(Palette.Ink.WithAlpha(0.7f), 100).At(0, -24).Node;

    /// <summary>
    /// Has no picture or colour of its own; the card's fields keep the frames so that these can be
    /// set later. It lets the pointer through.
    /// </summary>
    static Image Frame(float width, float height) => new Image().Catching(false).Named("frame").Sized(width, height);
}
