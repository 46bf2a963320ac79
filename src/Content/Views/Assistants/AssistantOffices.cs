/*
 * Builds the scrolling list of offices and the row that it repeats. Row is put together from
 * Assistant on the left, Company and Effect on the right and Desk along the bottom, all placed by
 * fixed offsets that depend on one another. Several blocks hold alternatives in the same space,
 * such as company1 and company2 or tableState1 and tableState2, and leave the choice to the code
 * that binds them by name.
 */
namespace Leasehold.Content;

/// <summary>The list of offices with their assistants, and its row.</summary>
static class AssistantOffices
{
    /// <summary>
    /// The list is one row and its margins in size: 960 + 48 = 1008 by 850 + 48 = 898. In a row,
    /// the assistant's card spans 24 to 324 and the side blocks start at 960 - 24 - 590 = 346, so a
    /// wider SideWidth would soon run into the card.
    /// </summary>
    const float RowWidth = 960, RowHeight = 850, Margin = 24, SideWidth = 590;
    const int MostStars = 5;

    public static UIAssistantInfo Panel()
    {
        var content = Kit.Column(Margin).Padded(Margin).Bound("itemContent").Across(1);
        // Only the Viewport clips. The headers and the button below are its siblings, so they can
        // stand outside the list's edges without being cut off.
        var list = new ScrollView(content.Node) { ScrollsVertically = true }.Bound("scrollView")
            .Sized(RowWidth + 2 * Margin, RowHeight + 2 * Margin).At(0, 40).With(new Image { Color = Palette.Cream }).Holding(
                Kit.Plate(Palette.Cream, 40).Tall(80).Across(0, -32),
                Kit.Group("Viewport", content).Filling().With(new Clip()),
                Header("title1", Tone.Premium, "assistant_on_duty", Kit.Title("k_zl_title"))
                    .Holding(Kit.CloseButton(null).Bound("close").Pinned(Anchor.Right, -76)),
                Header("title2", Tone.Danger, Icons.Mood(0), Kit.Title("k_zl_outgrown", 40)).Hidden(),
                Kit.Button("", "k_zl_all_offices", Tone.Navigate, null).Bound("allAssist").Wide(440).Pinned(Anchor.Bottom, 0, -124)
                    .Holding(AssistantPanels.TapOutsideHint().Floating().At(0, -120)));
        return new UIAssistantInfo().Filling().Holding(AssistantPanels.Backdrop(0.93f), Kit.Group("", list).Bound("group").Filling());

        // Both headers take the same place on top of the list, and title2 starts hidden. The title
        // keeps 140 free at either side, for the icon and the close button.
        static Plate Header(string field, Tone tone, string icon, MyText title) =>
            Kit.Header(tone, null).Bound(field).Across(1, Kit.HeaderHeight)
                .Holding(Kit.Icon(icon, 88).Pinned(Anchor.Left, 80), title.Filling(140, 0, 140, 0));
    }

    /// <summary>
    /// The card is pinned by its centre: 292 less half of its height of 400 puts its top at 92,
    /// level with the company block. That block ends at 92 + 196 = 288, and the effect block runs
    /// from 308 to 544, clear of the desk strip, which begins at 850 - 24 - 250 = 576.
    /// </summary>
    public static AssitManageItem Row() =>
        new AssitManageItem().Sized(RowWidth, RowHeight).Backed(Color.White, border: Palette.Sand).Holding(
            Desk().Named("uibottom").Tall(250).Across(0, Margin, Margin),
            Kit.Group("uitop",
                Kit.Heading(Kit.Text(size: TextSize.Large).Bound("tableName")).Across(1, -18, Margin),
                Company().Sized(SideWidth, 196).Docked(Anchor.TopRight, -Margin, -92),
                Effect().Sized(SideWidth, 236).Docked(Anchor.TopRight, -Margin, -308),
                Assistant().Pinned(Anchor.TopLeft, Margin + 150, -292)).Filling(),
            Kit.Icon(Icons.Mood(0), 76).Bound("noManyi2").Pinned(Anchor.TopLeft, 290, -130),
            AssistantPanels.Outline(Palette.Coral, 6).Bound("noManyi3").Filling());

    /// <summary>
    /// The frame does not catch the pointer, which leaves taps to the "manage" button. That button
    /// is centred on the card's lower edge, 200 below the middle, so half of it hangs outside the
    /// card.
    /// </summary>
    static Image Assistant() =>
        AssistantPanels.Frame().Bound("assit").Holding(
            AssistantPanels.Portrait("assitIcon"),
            Kit.Icon("assistant_vacancy", 200).Bound("addImg").At(0, 20).Holding(AssistantPanels.Plus().At(80, 70)),
            AssistantPanels.LevelPlate("levelbg", "assitLevel"),
            AssistantPanels.Bonus("buff2", "addexp", 34).Bound("assitBuff").At(0, -104),
            Kit.Button("", Tone.Navigate, null, Kit.ButtonText().Bound("manageState")).Bound("manage").Sized(264, 100).At(0, -200),
            Hint("tipImg2").At(0, -272));

    /// <summary>
    /// The five star icons are made up front, all with the same sprite, as slots under starGroup.
    /// </summary>
    static Plate Company() =>
        Kit.Plate(Palette.Sky).Holding(
            Kit.Row(20, Kit.Icon("panel_vacancy", 140), Kit.Text("k_zl_no_company", color: Palette.Muted).Left().Growing())
                .Unfitted().Bound("company1").Filling(Margin),
            Kit.Row(22,
                Kit.Icon(null, 136).Bound("companyIcon").Holding(Kit.Icon(null, 58).Bound("quality").Pinned(Anchor.BottomRight, -12, 12)),
                Kit.Column(8,
                    Kit.Text(size: 36).Left().Bound("companyName"),
                    Kit.Row(4).Looks(Enumerable.Range(0, MostStars).Select(_ => Kit.Icon("gsdj_an", 44))).Aligned(Anchor.Left).Bound("starGroup"),
                    Kit.Row(8,
                        Kit.Icon(Icons.Experience, 46).Bound("exp"),
                        Kit.Bar(Kit.Fill(Palette.Plum).Bound("expFil"), Kit.Outlined(size: TextSize.Small).Bound("expRate"), track: Color.White)
                            .Growing())).Growing())
                .Unfitted().Bound("company2").Filling(Margin, 0, Margin, 0));

    /// <summary>
    /// The bonus text starts at 132, past the icon's right edge at 72 + 42 = 114. Its insets of 84
    /// and 24 centre it 148 below the top of the 236 high block, level with the icon.
    /// </summary>
    static Plate Effect() =>
        Kit.Plate(Palette.Navy).Named("assitstate").Holding(
            Kit.Text("k_zl_no_assistant", color: Color.White).Bound("noNanage").Filling(32),
            Kit.Text(size: 36, color: Palette.Gold).Bound("xiaoguo").Across(1, -28, Margin),
            Kit.Icon(null, 84).Bound("buff1").Pinned(Anchor.Left, 72, -30),
            Kit.Text(size: 36, color: Color.White).Left().Bound("addbuff").Filling(132, 84, 20, 24),
            AssistantPanels.Cheer("figureEff"));

    /// <summary>
    /// Both states stop 310 short of the right edge to clear the buy button, which spans 24 to 294
    /// from that edge: its centre is at 159 and it is 270 wide. Inside the button, the floating
    /// pieces stay out of the layout of its title and price. The "+" is a text of its own, so
    /// rewardNum holds just the number.
    /// </summary>
    static Plate Desk() =>
        Kit.Plate(Palette.Butter).Holding(
            Kit.Row(20,
                Kit.Tile(Kit.Icon($"facility_{FacilityType.AssistantDesk}_0", 180).Tinted(Color.White.WithAlpha(0.5f)), 200, Palette.Sand)
                    .Holding(Kit.Icon(Icons.Lock, 72)),
                Kit.Paragraph("k_zl_no_desk", 32).Left().Growing()).Unfitted().Bound("tableState1").Filling(Margin, 0, 310, 0),
            Kit.Row(20,
                Kit.Tile(Kit.Icon(null, 184).Bound("tableIcon"), 200, Color.White)
                    .Holding(Kit.Icon(Icons.Mood(0), 56).Bound("noManyi1").Pinned(Anchor.TopRight, -22, -22)),
                Kit.Column(4,
                    Kit.Text(size: 36).Left().Bound("tableName2"),
                    Kit.Text(size: 32, color: Palette.Blue).Left().Bound("tableLevel"),
                    Kit.Paragraph(size: TextSize.Small, color: Palette.Muted).Left().Bound("tableTitle")).Growing())
                .Unfitted().Bound("tableState2").Filling(Margin, 0, 310, 0),
            Kit.Group("buyTable",
                Kit.Pill(Color.White, Kit.Icon(Icons.Reputation, 44), Kit.Text().Saying("+").Snug(), Kit.Text().Saying("1").Snug().Bound("rewardNum"))
                    .Named("reward").At(-40, -106),
                Kit.Button("", Tone.Buy, null,
                    Kit.ButtonText(size: 34).Bound("manageTitle"),
                    Kit.Row(8, Kit.Icon(Icons.Gem, 46).Bound("gemImg"), Kit.ButtonText(size: 36).Snug(170).Bound("tablePrice")),
                    Kit.ButtonText("k_lv_max", 32).Bound("manji1").Floating().Filling(16, 0, 16, 10),
                    Hint("tipImg1").Floating().At(88, -104)).Bound("buy").Sized(270, 124))
                .Pinned(Anchor.Right, -159, 40));

    /// <summary>
    /// The name comes out as, for example, "tipImg1#Image", since the icon is an Image when Bound
    /// is called.
    /// </summary>
    static Image Hint(string field) => Kit.Icon(Icons.Up, 72).Bound(field);
}
