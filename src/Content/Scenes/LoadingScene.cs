/*
 * Lays out the loading screen and hands its parts to a LoadingHUDControl. The control is made
 * first, because the bar and the privacy panel store nodes in it or bind buttons to its methods
 * while the tree is being built. The privacy panel is built every time but starts hidden.
 */
namespace Leasehold.Content;

/// <summary>The title picture with its bar, and the privacy panel of a first start.</summary>
static class LoadingScene
{
    const float BarWidth = 820, BarHeight = 64, BarRim = 9;

    public static Node Build()
    {
        var control = new LoadingHUDControl { canvasGroup = new() };
        // The backdrop is a square as wide as the screen is high, so on an upright screen it
        // covers the full width and runs past both sides.
        return new Node().Holding(control.OnLayer(Layer.Loading).With(control.canvasGroup).Holding(
            control.iBackground = new Image(Sprites.Get("loading_backdrop")).Sized(Screen.Height, Screen.Height),
            Logo().Pinned(Anchor.Top, 0, -340),
            Bar(control).Pinned(Anchor.Bottom, 0, 170),
            control.goPrivacyPanel = PrivacyPanel(control).Hidden()));
    }

    static Stack Logo() => Kit.Column(-14,
        Kit.Icon("logo_emblem", 0).Sized(400, 200),
        Kit.Outlined(size: 164, color: Palette.Cream).Saying(GameSetting.ProductName),
        Kit.Outlined("k_loading_tagline", TextSize.Large, Palette.Gold)).Named("logo").Wide(1000);

    static Plate Bar(LoadingHUDControl control)
    {
        // The fill sits inside the progress node, which is inset by the rim: 820 by 64 less 9 on
        // each side leaves 802 by 46.
        var fill = Kit.Fill(Palette.Gold).Filling();
        control.sProgress = new(fill.Node);
        return Kit.Plate(Palette.Navy, BarHeight).Bordered(Palette.Ink, 5).Named("bar").Sized(BarWidth, BarHeight).Holding(
            control.sProgress.Filling(BarRim).Holding(fill),
            control.tProgress = Kit.Outlined(size: 38).Filling());
    }

    /// <summary>
    /// The window has no close action. The language tabs and links leave the panel's state alone,
    /// and only the agree button calls Click_Agree.
    /// </summary>
    static Node PrivacyPanel(LoadingHUDControl control) => Kit.Group("privacy",
        Kit.Window(Tone.Navigate, Kit.Title("k_privacy_title"), close: null,
            Kit.Row(24, Choice(MyLanguage.English, "English"), Choice(MyLanguage.ChineseSimplified, "简体中文")),
            Kit.Row(24, Kit.Icon("icon_privacy", 160), Kit.Text("k_privacy_info").Left().Tall(250).Growing()).OnCard(),
            Kit.Row(24,
                Link("policy", "k_privacy_policy", () => control.OnPrivacyServiceClick(LoadingHUDControl.PolicyLink)),
                Link("terms", "k_privacy_terms", () => control.OnPrivacyServiceClick(LoadingHUDControl.TermsLink))),
            Kit.Button("agree", "k_privacy_accept", Tone.Buy, control.Click_Agree).Sized(560, 132))
            .Docked(Anchor.Bottom, 0, 90).With(new MzUIPopup { duration = 0.3f })).Filling();

    /// <summary>Each language is named in itself, so that it can be found from the other.</summary>
    static MyButton Choice(MyLanguage language, string ownName)
    {
        var tab = Kit.Tab(language.ToString(), key: "", () => DataMgr.gameLanguage = language);
        var isChosen = () => DataMgr.gameLanguage == language;
        // Hidden texts are included because a tab has a part that is shown only while chosen, and
        // its words must be replaced too.
        foreach (var words in tab.GetAllInChildren<MyText>(includeInactive: true))
            words.Saying(ownName);
        // The callback reads the current language each time it runs, so a tab can also lose its
        // mark when the other is chosen. It relies on the tab's second child being the chosen
        // look; reordering the children in Kit.Tab would toggle the wrong one.
        tab.GetInChildren<MyText>()!.SetT(_ => tab.Node.Children[1].SetActive(isChosen()));
        return tab;
    }

    static MyButton Link(string name, string key, Action open) =>
        Kit.Text(key, color: Palette.Blue).Tall(64).Growing().Tappable(name, open);
}
