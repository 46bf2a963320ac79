/*
 * Builds one window that holds samples of the kit's widgets and takes a single picture of it,
 * without entering the game. Walk first prepares the widgets that need a particular state, then
 * adds the window to the current scene, steps the game and gives each sample text the font of its
 * own language.
 */
namespace Leasehold.Dev;

/// <summary>The kit's widgets, with text in every script.</summary>
sealed class KitGallery : GalleryPage
{
    static readonly (MyLanguage Language, string Words)[] Samples =
    [
        (MyLanguage.English, "The <color=#23a445>rent</color> is due every thirty seconds."),
        (MyLanguage.Russian, "<color=#23a445>Аренда</color> поступает каждые тридцать секунд."),
        (MyLanguage.ChineseSimplified, "<color=#23a445>租金</color>每三十秒到账一次，直接存入金库。"),
        (MyLanguage.Japanese, "<color=#23a445>家賃</color>は三十秒ごとに直接入金されます。"),
        (MyLanguage.Korean, "<color=#23a445>임대료</color>는 삼십 초마다 들어옵니다."),
        (MyLanguage.Thai, "<color=#23a445>ค่าเช่า</color>จะเข้าบัญชีทุกสามสิบวินาที"),
    ];

    protected override void Walk(GameDriver game)
    {
        game.Wait(0.5f);
        var fill = Kit.Fill(Palette.Gold);
        // Set by hand to match the 62/100 written on the bar below.
        fill.FillAmount = 0.62f;
        var stars = Kit.Stars(5, 64);
        // Switches off a child of the fifth star, so the row shows it in another state than the
        // other four.
        stars.Node.Children[^1].Children[0].SetActive(false);
        var selected = Kit.Tab("first", "k_hud_shop", null);
        selected.Node.Children[1].SetActive(true);
        var dot = Kit.Dot();
        dot.Node.SetActive(true);
        var disabled = Button("Disabled", Tone.Buy);
        disabled.Interactable = false;
        // The list matters: the window and the font loop below must share the same labels, and a
        // bare query would build a second set when read again.
        var samples = Samples.Select(sample => Kit.Paragraph().Saying(sample.Words).Left()).ToList();

        Scenes.Current.Add(new Canvas(Layer.Console).Holding(Kit.Scrim(1), Kit.Window(Tone.Navigate, Kit.Title().Saying("Widget kit"), Kit.CloseButton(null),
            Kit.Column(8, samples).OnCard(),
            Kit.Grid(270, 110, 16, [.. Enum.GetValues<Tone>().Select(tone => Button($"{tone}", tone)), disabled, Button("News", Tone.Navigate).Holding(dot)]),
            Kit.Row(20,
                Kit.Button("priced", Tone.Buy, null, Kit.ButtonText(size: 34).Saying("Upgrade"), Kit.Amount(Icons.Money, Kit.ButtonText(size: 36).Saying("12,000"))),
                Kit.AdvertButton("advert", Kit.ButtonText().Saying("Double"), null)),
            Kit.Row(16, selected, Kit.Tab("second", "k_hud_map", null)),
            Kit.Bar(fill, Kit.Text(size: TextSize.Small).Saying("62/100")),
            Kit.Row(24, stars, Kit.Pill(Palette.Sky, Kit.Text(color: Palette.Blue).Saying("Lv 2").Snug()), Kit.Amount(Icons.Gem, Kit.Outlined().Saying("320"))),
            Kit.Heading(Kit.Caption().Saying("Choices")),
            Kit.Row(24, Kit.Toggle("toggle", Kit.Text().Saying("Switch"), () => { }).Growing(), Kit.Dropdown("dropdown", "First", "Second")),
            Kit.Grid(76, 76, 8, Sprites.FileNames.Where(name => name.StartsWith("icon_")).Select(name => Kit.Icon(name, 76))))));
        game.Step();
        // Pairs by position, so the first label gets the font for English and the last the one for
        // Thai.
        foreach (var (text, sample) in samples.Zip(Samples))
            text.SetFont(sample.Language);
        game.Wait(0.1f);
        Shot("widgets");
    }

    /// <summary>
    /// The words double as the button's name.
    /// </summary>
    static MyButton Button(string words, Tone tone) => Kit.Button(words, tone, null, Kit.ButtonText().Saying(words));
}
