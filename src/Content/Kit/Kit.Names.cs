namespace Leasehold.Content;

// The name that a naming dialog offers.
public static partial class Kit
{
    const float NameCardHeight = 150, NamePhoto = 108, NameDice = 112, NameInset = 20;

    /// <summary>
    /// A name badge, clipped at the top, with a picture of who or what it names and the dice that deals another. Names are
    /// drawn, never typed, so it looks nothing like a field; the card jumps at each new name.
    /// </summary>
    public static Plate NameCard(out MyText name, string picture, Action reroll)
    {
        var words = name = Text(size: TextSize.Title).Named("name");
        words.MinFontSize = TextSize.Small;
        var (photoEnd, diceStart) = (NameInset + NamePhoto + 18, NameInset + NameDice + 18);
        return new Plate { Color = Palette.Butter, CornerRadius = CardRadius, Lip = Lip, Border = 5, BorderColor = Palette.Gold, CatchesPointer = false }
            .Named("nameCard").Tall(NameCardHeight).Bumping(() => words.Text, 0.06f)
            .Holding(
                Plate(Palette.Gold, 13).Named("clip").Sized(100, 26).Pinned(Anchor.Top, 0, 2).Holding(Plate(Palette.Cream, 5).Sized(56, 10)),
                Tile(Icon(picture, NamePhoto - 14), NamePhoto, Color.White).Bordered(Palette.Gold, 3).Docked(Anchor.Left, NameInset, Lip / 2),
                words.Filling(photoEnd, 0, diceStart, Lip),
                IconButton("reroll", "profile_dice", Tone.Select, reroll, NameDice).Pinned(Anchor.Right, -NameInset - NameDice / 2, Lip / 2).Rotated(-8));
    }
}
