/*
 * Builds the dialogs for the rich visitor, the meeting and the skipped night, along with the toast
 * and the quit question. Install registers the factories on the router. The three offers share one
 * pattern: a picture or a speaker's pitch, then a refusal beside one or more ways to accept, made
 * by the helpers at the bottom. Presses go to methods of the view, which also fills in whatever
 * texts are left without a key.
 */
namespace Leasehold.Content;

/// <summary>The three timed offers, the toast and the quit dialog.</summary>
static class OfferViews
{
    public static void Install(UIMgr router)
    {
        // Toast creates its own view, so it can be passed directly; the other builders take a view
        // and need a lambda to supply a new one.
        router._UimTips = new("UIMTips", Toast);
        router.UimExit = new("UIM_Exit", () => QuitDialog(new()));
        router.IUimRichManView = new("UIMRichManView", () => RichVisitor(new()));
        router.IUimHuiYiView = new("UIMHuiYiView", () => Meeting(new()));
        router.IUimMoonChangeViewView = new("UIMMoonChangeView", () => NightSkip(new()));
    }

    static UIMTips Toast()
    {
        var toast = new UIMTips { tx_info = Kit.Text(size: 38, color: Color.White) };
        // The bubble follows its text: short words give a narrow bubble, and a text that would
        // pass 840 is held to that width and grows in height instead.
        toast.tx_info.With(new SizeFitter { FitsWidth = true, FitsHeight = true, MaxWidth = 840 });
        // The view's OnComplete is handed to the motion, which sits on the outer node beside the
        // alpha group. The placement sits on the inner row, the node that has the bubble's real
        // size.
        return toast.At(0, 300).OnLayer(Layer.Toasts).With(new AlphaGroup(), new ToastMotion(toast.OnComplete))
            .Holding(Kit.Row(0, toast.tx_info).Snug().Padded(new(44, 22)).Backed(Palette.Ink.WithAlpha(0.92f), 44)
                .With(new ToastPlacement()));
    }

    /// <summary>Drawn above panels, because Escape can open it while one is showing.</summary>
    static UIM_Exit QuitDialog(UIM_Exit view) =>
        Kit.Dialog(view, Tone.Navigate, view.tx_titleName = Kit.Title("k_exit_title"),
            NightSky().Holding(
                Kit.Icon(Icons.Moon, 110).At(-290, 60), Kit.Icon("profile_building", 280).At(0, -6),
                Kit.Icon(Icons.Money, 70).At(190, 20).Bobbing(), Kit.Icon(Icons.Money, 50).At(260, 80).Bobbing(1.7f)),
            view.tx_info = Kit.Paragraph("k_exit_info"),
            Kit.Row(28,
                Kit.Button("stay", "k_exit_stay", Tone.Navigate, view.OnClose),
                Kit.Button("quit", "k_exit_quit", Tone.Danger, view.OnClickExit))).OnLayer(Layer.AbovePanels);

    /// <summary>
    /// Has two ways to accept, an advert and a free one, both built into the row and kept as nodes
    /// so that the view can choose between them. The pitch has fixed words, but the reward and the
    /// line below it are blank until the view writes them.
    /// </summary>
    static UIMRichManView RichVisitor(UIMRichManView view) =>
        Kit.Dialog(view, Tone.Select, Kit.Title("k_offer_rich_title"),
            Pitch("bust_richman", view.tx_info = Kit.Paragraph("k_offer_rich_info")),
            Reward(Icons.Money, view.tx_awardNum = Kit.Outlined(size: TextSize.Huge, color: Palette.Gold)),
            view.tx_zuJinNum = Kit.Text(),
            Answers(view.OnClickNo,
                view.obj_BtnAD = Accept(view.OnClickAD).Node,
                view.obj_BtnGuideFree = Kit.Button("richManFree", "k_offer_free", Tone.Buy, view.OnClickFree).Node));

    /// <summary>
    /// The pitch has no key here, unlike the rich visitor's, so the view must supply the words as
    /// well as the amount.
    /// </summary>
    static UIMHuiYiView Meeting(UIMHuiYiView view) =>
        Kit.Dialog(view, Tone.Navigate, Kit.Title("k_offer_meeting_title"),
            Pitch("ui_yg_0", view.tx_info = Kit.Paragraph()),
            Reward(Icons.Experience, view.tx_awardNum = Kit.Outlined(size: TextSize.Huge)),
            Answers(view.OnClickNo, Accept(view.OnClickAD)));

    /// <summary>
    /// The picture tells the offer from left to right: the moon, two arrows, the sun. It has no
    /// texts for the view to fill, so nothing is stored in its fields.
    /// </summary>
    static UIMMoonChangeView NightSkip(UIMMoonChangeView view) =>
        Kit.Dialog(view, Tone.Premium, Kit.Title("k_offer_night_title"),
            NightSky().Holding(
                Kit.Icon(Icons.Moon, 150).At(-220, 0), Kit.Icon(Icons.Next, 70).At(-24, 0), Kit.Icon(Icons.Next, 70).At(24, 0),
                Kit.Rays(250).At(220, 0), Kit.Icon(Icons.Sun, 170).At(220, 0)),
            Kit.Paragraph("k_offer_night_info"),
            Answers(view.OnClickNo, Accept(view.OnClickAD)));

    /// <summary>
    /// A backdrop for the quit dialog and the night offer. It already holds the skyline and the
    /// stars, and callers add their own pictures with a further Holding. The clip cuts off whatever
    /// passes the 300 high plate.
    /// </summary>
    static Plate NightSky() =>
        Kit.Plate(Palette.Twilight).Tall(300).With(new Clip()).Holding(
            Kit.Band("header_skyline", 130).Across(0),
            Kit.Icon(Icons.Sparkle, 30).At(-370, 110), Kit.Icon(Icons.Sparkle, 40).At(-130, 104),
            Kit.Icon(Icons.Sparkle, 26).At(110, 116), Kit.Icon(Icons.Sparkle, 34).At(370, 90));

    static Stack Pitch(string speaker, MyText words) =>
        Kit.Row(24, Kit.Tile(Kit.Icon(speaker, 200), 220), words.Left().Growing()).OnCard();

    /// <summary>
    /// The rays are 620 across while the plate is just 170 high, so without the clip they would
    /// spill over the neighbouring rows.
    /// </summary>
    static Plate Reward(string icon, MyText amount) =>
        Kit.Plate(Palette.Butter).Tall(170).With(new Clip()).Holding(Kit.Rays(620), Kit.Amount(icon, amount, 640));

    /// <summary>
    /// The button has the same name and label in all the offers, so only the click tells them
    /// apart.
    /// </summary>
    static MyButton Accept(Action click) => Kit.AdvertButton("accept", Kit.ButtonText("k_offer_accept"), click);

    /// <summary>
    /// The refusal is put first, and the accepting buttons follow in the order given. Callers may
    /// pass one or several: the rich visitor passes two, which gives a row of three.
    /// </summary>
    static Stack Answers(Action refuse, params IEnumerable<SceneObject> accept) =>
        Kit.Row(28, [Kit.Button("refuse", "k_offer_refuse", Tone.Plain, refuse), .. accept]);
}
