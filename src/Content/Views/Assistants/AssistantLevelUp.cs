/*
 * Builds the level-up panel: two cards side by side, the bonus before and after, and the buttons,
 * over a backdrop that closes it. The level-up button is made first because its sprites for both
 * conditions are set on it directly; the rest is one tree. Bound adds the static type to each
 * name, as in "lvUp#MyButton", so changing a helper's return type also changes the names that the
 * binder sees.
 */
namespace Leasehold.Content;

/// <summary>The chosen assistant in the spotlight, over the bonus now and the bonus to come.</summary>
static class AssistantLevelUp
{
    /// <summary>
    /// Shared by the rays, the cards and the sparkles, so that they stay centred on one another.
    /// </summary>
    const float CardsY = 270;

    public static AssitLevelUp Panel()
    {
        var levelUp = Button("bt_green").Bound("lvUp").Holding(
            Kit.ButtonText("k_lv_max", 36).Bound("lvmaxTxt").Filling(20, 0, 20, 10),
            Kit.Group("",
                Kit.ButtonText("k_zl_level_up").Across(1, -10, 20),
                AssistantPanels.CardProgress(290, Palette.Gold).At(0, -24)).Bound("state2").Filling());
        (levelUp.sprEnable, levelUp.sprDisable, levelUp.matGray) = (Sprites.Get("bt_green"), Sprites.Get("bt_grey"), false);

        // The cards' row is 700 wide and scaled by 1.45, so it takes up 1015. Of the 18 sparks,
        // those at 0, 3, 6 and so on are stars, six in all. The burst starts hidden because
        // showing it is what sets it off.
        return new AssitLevelUp().Filling().Holding(
            AssistantPanels.Backdrop(0.92f),
            Kit.Rays(1100).At(0, CardsY),
            Kit.Row(40, Card("itemcard1", "levelbg1", "icon", "asName", "level"), Card("itemcard2", "levelbg2", "icon2", "asName2", "level2"))
                .Named("horGroup").Wide(700).Scaled(1.45f).At(0, CardsY),
            Kit.Row(28,
                AssistantPanels.Bonus("buffIcon1", "buffAdd1", 52).Named("before"),
                Kit.Icon(Icons.Up, 84).Rotated(-90),
                AssistantPanels.Bonus("buffIcon2", "buffAdd2", 52).Named("after"),
                AssistantPanels.Cheer("figureLvUpEff")).OnCard(32, Palette.Cream).Named("di").Wide(930).At(0, -150),
            Kit.Row(40, levelUp, Button("bt_lan").Bound("manage").Holding(Kit.ButtonText(size: 48).Bound("managerTxt").Filling(20, 0, 20, 10)))
                .Named("btnGroup").Wide(930).At(0, -360),
            AssistantPanels.TapOutsideHint().At(0, -540),
            new SparkleBurst().Holding(Enumerable.Range(0, 18).Select(i => Kit.Icon(i % 3 == 0 ? Icons.Star : Icons.Sparkle, 90)))
                .Bound("LvUpParticleEff").At(0, CardsY).Hidden());
    }

    static MyButton Button(string sprite) => new Image(Sprites.Get(sprite)).Sized(400, 140).Tappable("", null);

    /// <summary>
    /// Frame leaves the pointer uncaught; Catching turns that on, so that a tap on a card does not
    /// fall through to the backdrop and close the panel.
    /// </summary>
    static Image Card(string frame, string plate, string portrait, string name, string level) =>
        AssistantPanels.Frame().Catching().Bound(frame).Holding(
            AssistantPanels.Portrait(portrait).At(0, 10),
            Kit.Plate(Color.White, 22).Named("infobg").Tall(80).Across(0, 18, 18).Holding(Kit.Text(size: 38).Bound(name).Filling(8)),
            AssistantPanels.LevelPlate(plate, level));
}
