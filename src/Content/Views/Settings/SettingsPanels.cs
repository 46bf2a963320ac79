/*
 * Registers templates for the settings window and the reputation popup, and builds both as trees
 * of named nodes. Unlike builders that fill fields of their view, these leave the view's fields
 * alone: a control is told by its name, often with a suffix such as "#MyButton" or "#Node".
 * Changing a name or suffix is therefore a change of behaviour, not of style. No click handler is
 * passed to the settings buttons here.
 */
namespace Leasehold.Content;

/// <summary>The settings and the reputation illustration.</summary>
static class SettingsPanels
{
    public static void Install()
    {
        // The key is the folder plus the class name, so renaming the view class changes the path
        // under which the template is found.
        Templates.Register(MzUIManager.TemplateFolder + nameof(UISetting), Settings);
        Templates.Register(MzUIManager.TemplateFolder + nameof(UIShengWang), Reputation);
    }

    static UISetting Settings()
    {
        // Centred at 214 and 392 wide, the list spans 18 to 410. That clears the label, which
        // spans -304 to -4, and lines up with the right edge of the switches, whose row is 392 +
        // 36 + 392 = 820 wide.
        var language = Kit.Dropdown("language#Dropdown").Wide(392).At(214, -70);
        // Runs as an option is shown, since the option's text doesn't exist while the window is
        // being built. The component is attached to that text and also holds it in myText.
        language.OptionShown += (_, option) =>
        {
            // The lookup is asserted to succeed: an option without a MyText inside would throw on
            // the next line.
            var name = option.GetInChildren<MyText>()!;
            name.updateMaterial = false;
            name.With(new UISettingLanguage { myText = name });
        };
        var window = new Plate { Color = Palette.Cream, CornerRadius = 48, Lip = 12, CatchesPointer = false };
        return new UISetting().Filling().Holding(Kit.Scrim(), window.Named("panel").Sized(Kit.WindowWidth, 900).With(new PopIn()).Holding(
            Kit.Header(Tone.Navigate, Kit.CloseButton(null, "close#MyButton")).Named("title").Across(1).Holding(Kit.Title("k_sz_title").Filling(130, 0, 130, 0)),
            Kit.Row(36, Switch("music", Palette.Plum), Switch("sound", Palette.Green)).Named("soundeffects").Wide(840).At(0, 150),
            Kit.Icon("setting_language", 92).At(-364, -70),
            Kit.Text(size: 34).Saying("Language / 语言").Left().Wide(300).At(-154, -70),
            Kit.Row(36, Unused("reP"), Link("privacy", "k_privacy_policy"), Link("help", "k_sz_help"), Unused("cdk"), Unused("login"))
                .Named("btnGroup").Wide(840).At(0, -250),
            Kit.Group("i", Kit.Text().Named("playerName#MyText"), Unused("saveSetting")).Hidden(),
            Kit.Caption().Named("version#MyText").Wide(800).At(0, -380),
            language));

        // Two links of 392 with a gap of 36 take 820 of the row's 840, so a third visible one
        // would not fit at this width.
        static MyButton Link(string name, string key) => Kit.Button($"{name}#MyButton", key, Tone.Navigate, null).Wide(392);

        // Keeps a node of the given name in the tree, though hidden and without a handler, so that
        // a lookup by that name still finds a button.
        static MyButton Unused(string name) => Kit.Slab($"{name}#MyButton", Palette.Sand, null).Hidden();
    }

    /// <summary>
    /// One name yields four: "music" gives the node "music#MyButton", the picture "setting_music",
    /// the text key "k_sz_music" and the cover "musicDis#Node". A new switch needs its picture and
    /// text under the same scheme. The crossed-out cover isn't hidden here, so the switch looks off
    /// until the cover is turned off.
    /// </summary>
    static MyButton Switch(string name, Color color) =>
        Kit.Slab($"{name}#MyButton", color, null).Sized(392, 240).Holding(
            Kit.Icon($"setting_{name}", 130).At(0, 38),
            Kit.ButtonText($"k_sz_{name}").Wide(350).At(0, -64),
            Kit.Plate(Palette.Ink.WithAlpha(0.5f), 30).Named($"{name}Dis#Node").Filling().Holding(Kit.Icon(Icons.Cross, 110).At(0, 38)));

    static UIShengWang Reputation()
    {
        // Each point is shared by a reputation icon and its burst, and the rays use total as well,
        // so moving a point moves them together. The node "controlPoint#Node" has a fixed position
        // of its own and has to be moved by hand.
        Vector2 room = new(-320, -110), total = new(0, 360);
        // The small bar's track, fill and text repeat the offset (0, -106) and the width 170;
        // change them together or they drift apart.
        return new UIShengWang().Filling().Holding(PopupPanels.Backdrop("close", 0.94f), Kit.Group("group",
            Kit.Outlined("k_sw_title", TextSize.Huge, Palette.Gold).Wide(900).At(0, 640),
            Kit.Rays(620).At(total),
            Kit.Plate(Palette.Cream, 48).Named("i1").Sized(Kit.WindowWidth, 500).At(0, -150).Holding(
                Kit.Plate(Palette.Sky).Sized(560, 350).At(150, 50).Holding(Kit.Icon("room_1", 420)),
                Kit.Icon(Icons.Up, 76).Rotated(90).At(-172, 40),
                Kit.Plate(Palette.Sand, 100).Named("i2").Sized(560, 56).At(150, -180).Holding(
                    Kit.Fill(Palette.Green).Named("bar2#Image").Filling().Holding(Kit.Outlined().Named("jindu2#MyText").Wide(200)))),
            Burst("effSwXIao", 360).At(room),
            Burst("effSwDa", 720).At(total),
            Kit.Group("shengwang1#Node",
                Kit.Icon(Icons.Reputation, 150),
                Kit.Plate(Palette.Sand, 100).Sized(170, 40).At(0, -106),
                Kit.Fill(Palette.Gold).Named("bar1#Image").Sized(170, 40).At(0, -106),
                Kit.Outlined(size: TextSize.Small).Named("jindu1#MyText").Wide(170).At(0, -106)).At(room),
            Kit.Icon(Icons.Reputation, 260).Named("shengwang2#Node").At(total).Holding(Kit.Outlined(size: 96).Named("sw2#MyText").Wide(200)),
            new Node("controlPoint#Node").At(-340, 180),
            Kit.Icon(Icons.Reputation, 90).Named("eff#Node").Hidden(),
            Kit.Paragraph("k_sw_info", 40, Color.White).Wide(880).At(0, -530),
            Kit.Outlined("k_rw_tap").Wide(900).At(0, -720)));

        // Starts hidden and already carries its Flash. The two bursts differ only in name and
        // size, 360 at the room's icon and 720 at the total.
        static Image Burst(string name, float size) =>
            Kit.Icon(Icons.Rays, size).Tinted(Palette.Gold).With(new Flash()).Named($"{name}#Node").Hidden();
    }
}
