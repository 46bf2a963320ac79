/*
 * Builds the window that lists the assistants and the card that fills its grid. AssistantPanels
 * registers both methods as template builders, so each call must return a fresh tree. Neither sets
 * texts or click handlers that depend on the game's state: they give the pieces names through
 * Bound, by which the panel's fields find them.
 */
namespace Leasehold.Content;

/// <summary>The catalogue of assistants, and its card.</summary>
static class AssistantCatalogue
{
    public static UIAssitList Panel()
    {
        // Three cards fit across the window: 3 * 300 + 2 * 16 = 932 of its 1020. The cell is as
        // large as AssistantPanels.Frame.
        var grid = Kit.Grid(300, 400, 16).Padded(new(0, 12));
        var cards = Kit.List(grid).Tall(1100);
        grid.Bound("Content");
        var window = Kit.Window(Tone.Premium, Kit.Title("k_zl_choose"), Kit.CloseButton(null).Bound("close"),
            Kit.Row(16,
                Kit.IconButton("", Icons.Info, Tone.Navigate, null).Bound("help").Hidden(),
                Kit.Paragraph("k_zl_cards_info", 32, Palette.Muted).Left().Growing(),
                Kit.Button("", Tone.Navigate, null,
                    Kit.Row(8, Kit.ButtonText(size: 36).Bound("modeTxt").Growing(), Kit.Icon(Icons.Next, 40))).Bound("switchBtn").Tall(96)),
            cards,
            Kit.Button("", Tone.Buy, null, Kit.Row(14, Kit.Icon("hud_shop", 72), Kit.ButtonText("k_zl_get_cards").Snug(440))).Bound("buy").Wide(600));
        // The scrim is plain here, without the bound "bg" button of AssistantPanels.Backdrop; the
        // window has its own close button instead.
        return new UIAssitList().Filling().Holding(Kit.Scrim(), window.Wide(1020).Bound("group"));
    }

    /// <summary>
    /// The groups state1 and state2 fill the same strip, so showing both would overlap their texts.
    /// The "manage" button comes last and covers the whole card.
    /// </summary>
    public static AssitCardItem Card()
    {
        var card = new AssitCardItem();
        return card.With(new Image()).Holding(
            AssistantPanels.Portrait("icon").Holding(Kit.Outlined(size: 96).Saying("?").Bound("mask").Filling(0, 0, 0, 50)),
            Kit.Plate(Color.White, 22).Named("infobg").Tall(116).Across(0, 18, 18).Holding(
                Kit.Group("", Kit.Caption().Bound("stxt1").Filling(8)).Bound("state1").Filling(),
                Kit.Group("",
                    Kit.Text(size: 32).Bound("asName").Across(1, -16, 8),
                    AssistantPanels.CardProgress(236, Palette.Green).At(0, -28)).Bound("state2").Filling()),
            AssistantPanels.Bonus("buffIcon", "buffAdd", TextSize.Small).Bound("buffbg").At(0, -56),
            Kit.Icon(Icons.Lock, 68).Bound("lockImg").Pinned(Anchor.TopRight, -54, -56),
            AssistantPanels.Outline(Palette.Green, 16).Bound("select").Filling(-4)
                .Holding(Kit.Icon(Icons.Check, 60).Pinned(Anchor.TopRight, -50, -116)),
            AssistantPanels.LevelPlate("levelbg", "level"),
            Kit.Icon("assistant_on_duty", 60).Bound("rongyu").Pinned(Anchor.TopRight, -50, -50),
            new Node().Tappable("", null).Still().Bound("manage").Filling());
    }
}
