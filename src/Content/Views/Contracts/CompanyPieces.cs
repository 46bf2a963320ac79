namespace Leasehold.Content;

/// <summary>What the screens about companies share.</summary>
static class CompanyPieces
{
    const int StarSlots = 5;

    /// <summary>A logo with its level badge on the top left corner. Code sets both sprites.</summary>
    public static Image Logo(float size, out Image logo, out Image badge) =>
        logo = Kit.Icon(null, size).Holding(badge = Kit.Icon(null, size * 0.38f).Pinned(Anchor.TopLeft, size * 0.1f, size * -0.1f));

    public static Node Stars(float size) => Kit.Stars(StarSlots, size).Node;

    /// <summary>Keeps a snug piece at the left of a column.</summary>
    public static Stack AtLeft(SceneObject piece) => Kit.Row(0, piece, Kit.Spacer());

    /// <summary>
    /// A company's card in a list or a panel: the logo; the name over a description of a fixed height over one more line;
    /// and at the right what can be done with the company.
    /// </summary>
    public static Stack CompanyCard(float spacing, SceneObject logo, SceneObject name, out MyText info, float infoHeight,
        SceneObject below, params IEnumerable<SceneObject> actions) =>
        Kit.Row(spacing, [logo, Kit.Column(2, name, info = Kit.Caption().Left().Tall(infoHeight), below).Growing(), .. actions]);

    /// <summary>The card at the top of a dialog: the logo, and a few lines beside it.</summary>
    public static Stack Letterhead(Image logo, params IEnumerable<SceneObject> lines) =>
        Kit.Row(28, logo, Kit.Column(8, lines).Growing()).OnCard(32);

    /// <summary>An icon, some words and, at the right, their value.</summary>
    public static Stack Fact(string icon, MyText words, params IEnumerable<SceneObject> value) =>
        Kit.Row(18, [Kit.Icon(icon, 60), words.Left().Growing(), .. value]);

    public static Stack StarBar(out Image fill, out MyText percent) => Kit.Row(18,
        Kit.Icon(Icons.Experience, 60),
        Kit.Bar(fill = Kit.Fill(Palette.Plum), percent = Kit.Outlined(size: TextSize.Small), 44).Growing());

    public static MyButton PriceButton(string name, string key, Tone tone, Action click, string currency, out MyText price) =>
        Kit.Button(name, tone, click, Kit.ButtonText(key, 36), Kit.Amount(currency, price = Kit.ButtonText(size: 38), 280))
            .Sized(400, 140);
}
