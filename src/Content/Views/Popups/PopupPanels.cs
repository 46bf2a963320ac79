/*
 * Builds the node trees of two reward popups and a tip box, and registers a factory for each under
 * the template folder plus its class name, so a tree is made when its factory runs. Both reward
 * popups share the frame made by Celebration. The item picture and its count come from Reward,
 * used once in the first popup and repeated by Scheme in the second.
 */
namespace Leasehold.Content;

/// <summary>The reward popups and the tip box.</summary>
static class PopupPanels
{
    /// <summary>
    /// Distance between tile centres, across and down. Scheme multiplies it by halves, so a pair of
    /// tiles sits at -235 and 235.
    /// </summary>
    const float TilePitch = 470;

    public static void Install()
    {
        Templates.Register(MzUIManager.TemplateFolder + nameof(UIGetItem), () => Reward(Celebration(new UIGetItem()), 1.35f));
        // Makes a group for every count from 1 to Layouts. Scheme hides them, so the popup shows
        // just its frame until one group is shown.
        Templates.Register(MzUIManager.TemplateFolder + nameof(UIGetItem2), () =>
            Celebration(new UIGetItem2()).Holding(Enumerable.Range(1, UIGetItem2_View.Layouts).Select(Scheme)));
        Templates.Register(MzUIManager.TemplateFolder + nameof(UIMiniTips), Tips);
    }

    /// <summary>A dark backdrop that closes its panel.</summary>
    public static MyButton Backdrop(string name, float opacity) =>
        Kit.Scrim(opacity).Tappable($"{name}#MyButton", null).Still();

    static T Celebration<T>(T panel) where T : UIBasePanel =>
        panel.Filling().Holding(
            Backdrop("close", 0.94f),
            Kit.Confetti(44),
            Kit.Outlined("k_rw_gained", 96, Palette.Gold).Wide(900).At(0, 620).With(new PopIn()),
            Kit.Icon(Icons.Sparkle, 90).At(-430, 720), Kit.Icon(Icons.Sparkle, 64).At(430, 520),
            Kit.Outlined("k_rw_tap").Wide(900).At(0, -680));

    /// <summary>
    /// The scale changes the pictures and the place of the count, but not the text size of 54. At
    /// 1.35 the rays are 810 and the pill sits at -222.75.
    /// </summary>
    static T Reward<T>(T panel, float scale) where T : UIBasePanel =>
        panel.With(new MzSprite()).Holding(
            Kit.Icon(Icons.Rays, 600 * scale).Tinted(Palette.Gold).Named("eff#Node").At(0, 40),
            Kit.Icon(null, 320 * scale).Named("itemBigBg#Image").At(0, 40).With(new PopIn()),
            Kit.Pill(Palette.Navy, Kit.Icon(null, 68).Named("itemIcon#Image"), Kit.Outlined(size: 54).Snug(310 * scale).Named("itemNum#MyText"))
                .Named("itemBg").At(0, -165 * scale));

    /// <summary>Two tiles to a row, with an odd one centred.</summary>
    static Node Scheme(int count) =>
        Kit.Group($"scheme{count - 1}", Enumerable.Range(0, count).Select(index =>
        {
            var x = index == count - 1 && count % 2 == 1 ? 0 : index % 2 - 0.5f;
            // Integer division turns the index into a row. Three tiles land at (-235, 235), (235,
            // 235) and (0, -235); one or two stay at height 0.
            var y = count > 2 ? 0.5f - index / 2 : 0;
            // Groups are numbered from 0 but tiles from 1, so "scheme2" holds UIItem1 to UIItem3.
            return Reward(new UIItem(), count == 1 ? 1.35f : 0.95f).Named($"UIItem{index + 1}").At(x * TilePitch, y * TilePitch);
        })).Hidden();

    static UIMiniTips Tips() =>
        new UIMiniTips().Filling().Holding(
            Backdrop("bg", 0.6f),
            Kit.Group("group",
                Kit.Column(0, Kit.Paragraph().Named("content#MyText"))
                    .Padded(new(44, 310, 44, 0)).Backed(Palette.Cream, 48).Named("ban#SizeFitter").Wide(Kit.WindowWidth).Pivoted(Anchor.Top),
                RentTrail().Sized(Kit.WindowWidth - 64, 250).At(0, -157)).Pinned(Anchor.Top, 0, -300).With(new PopIn()));

    /// <summary>Coins on their way from an office to the vault.</summary>
    static Plate RentTrail() =>
        Kit.Plate(Palette.Butter).Holding(Kit.Icon("room_1", 290).At(-260, 0), Kit.Icon("phone_vault", 210).At(280, 0))
            .Holding(Enumerable.Range(0, 3).Select(coin => Kit.Icon(Icons.Money, 56 + coin * 12).At(-66 + coin * 84, -7).Bobbing(0.7f + coin * 0.15f)));
}
