namespace Leasehold.Content;

/// <summary>Registers the pooled assistant panels and rows, and holds the pieces that they share.</summary>
static class AssistantPanels
{
    public static void Install()
    {
        Register(AssistantOffices.Panel);
        Register(AssistantOffices.Row);
        Register(AssistantCatalogue.Panel);
        Register(AssistantCatalogue.Card);
        Register(AssistantLevelUp.Panel);
    }

    /// <summary>Names the object for the binder's field of that name.</summary>
    public static T Bound<T>(this T target, string field) where T : SceneObject => target.Named($"{field}#{typeof(T).Name}");

    /// <summary>A dim backdrop that closes its panel.</summary>
    public static MyButton Backdrop(float opacity) => Kit.Scrim(opacity).Tappable("", null).Still().Bound("bg");

    public static MyText TapOutsideHint() => Kit.Outlined("k_zl_tap_outside", 32).Wide(900);

    /// <summary>A card's face, which code gives the frame of its assistant.</summary>
    public static Image Frame() => new Image(Sprites.Get(AssistantDisplay.EmptyFrame)) { CatchesPointer = false }.Sized(300, 400);

    public static Image Portrait(string field) => Kit.Icon(null, 236).Bound(field).At(0, 36);

    public static Image LevelPlate(string field, string textField) =>
        Kit.Icon(null, 120).Tall(56).Bound(field).Pinned(Anchor.TopLeft, 58, -44)
            .Holding(Kit.Title(size: 30).Bound(textField).Filling(8, 0, 18, 4));

    public static Stack Bonus(string iconField, string textField, float size) =>
        Kit.Pill(Palette.Navy, Kit.Icon(null, size * 1.25f).Bound(iconField), Kit.Text(size: size, color: Color.White).Snug(260).Bound(textField))
            .Named("bonus");

    /// <summary>The cards held against those needed, after the assistant's head.</summary>
    public static Node CardProgress(float width, Color fill) =>
        Kit.Group("progress",
            Kit.Bar(Kit.Fill(fill).Bound("expBar"), Kit.Outlined(size: TextSize.Small).Bound("expTxt"), track: Palette.Navy)
                .Named("jindudi").Filling(24, 0, 0, 0),
            Kit.Icon(null, 58).Bound("expIcon").Pinned(Anchor.Left, 22, 2)).Sized(width, 40);

    public static Plate Plus() => Kit.Plate(Palette.Green, 100).Bordered(Color.White, 5).Sized(64, 64).Holding(Kit.Icon(Icons.Plus, 38));

    public static Plate Outline(Color color, float width) =>
        new Plate { IsHollow = true, CornerRadius = 34, CatchesPointer = false }.Bordered(color, width);

    public static Rig Cheer(string field) => new Rig(RigModel.Get("assistant_cheer")).Play("none").Bound(field).Floating();

    static void Register<T>(Func<T> build) where T : UIBasePanel =>
        Templates.Register(MzUIManager.TemplateFolder + typeof(T).Name, () => build().With(new MzSprite()));
}
