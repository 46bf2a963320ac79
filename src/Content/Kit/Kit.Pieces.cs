namespace Leasehold.Content;

// Pictures, cards, pills and bars. None of them catches the pointer.
public static partial class Kit
{
    public const float CardRadius = 28;

    /// <summary>A picture fitted into a square. Without a name, code sets the sprite.</summary>
    public static Image Icon(string? sprite, float size) =>
        new Image(sprite is null ? null : Sprites.Get(sprite)) { KeepsAspect = true, CatchesPointer = false }
            .Named(sprite ?? "icon").Sized(size, size);

    public static Plate Plate(Color color, float radius = CardRadius) =>
        new Plate { Color = color, CornerRadius = radius, CatchesPointer = false }.Named("plate");

    /// <summary>A white card, to be given a size.</summary>
    public static Plate Card() => Plate(Color.White).Bordered(Palette.Sand).Named("card");

    /// <summary>Puts a row or column on a white card that grows with it.</summary>
    public static T OnCard<T>(this T group, float padding = 24, Color? color = null) where T : LayoutGroup =>
        group.Padded(padding).Backed(color ?? Color.White, CardRadius, Palette.Sand);

    /// <summary>Draws a rounded plate on the object's own node, behind its children.</summary>
    public static T Backed<T>(this T target, Color color, float radius = CardRadius, Color? border = null) where T : SceneObject =>
        target.With(new Plate { Color = color, CornerRadius = radius, CatchesPointer = false, Border = border is null ? 0 : 3, BorderColor = border ?? color });

    public static Plate Bordered(this Plate plate, Color color, float width = 3)
    {
        (plate.BorderColor, plate.Border) = (color, width);
        return plate;
    }

    /// <summary>A picture on a tinted square.</summary>
    public static Plate Tile(SceneObject picture, float size, Color? color = null) =>
        Plate(color ?? Palette.Sky, 24).Named("tile").Sized(size, size).Holding(picture);

    /// <summary>A capsule round a few words or icons.</summary>
    public static Stack Pill(Color color, params IEnumerable<SceneObject> content) =>
        Row(8, content).Named("pill").Snug().Padded(new(22, 6)).Backed(color, radius: 100);

    /// <summary>An amount with its icon before it.</summary>
    public static Stack Amount(string icon, MyText text, float maxWidth = 400) =>
        Row(8, Icon(icon, text.FontSize * 1.35f), text.Snug(maxWidth)).Named("amount").Snug();

    /// <summary>The coloured part of a <see cref="Bar"/>; code sets its fill amount.</summary>
    public static Plate Fill(Color color) =>
        new Plate { Color = color, CornerRadius = 100, Gloss = 0.3f, CatchesPointer = false }.Named("fill");

    /// <summary>
    /// A bar's fill that has only just begun to grow, cut to a sliver of a pixel, at the size of the views' longest
    /// bars: a graphics driver builds a program for it that it would otherwise build as a bar starts to fill.
    /// </summary>
    public static Plate BeginningFill()
    {
        var fill = Fill(Palette.Gold);
        fill.FillAmount = 0.004f;
        return fill.Sized(736, 56);
    }

    public static Plate Bar(Image fill, MyText? label = null, float height = 40, Color? track = null) =>
        Plate(track ?? Palette.Sand, 100).Named("bar").Tall(height).Holding(label is null ? [fill.Filling()] : [fill.Filling(), label.Filling(12, 0, 12, 0)]);

    /// <summary>A row of star slots; child 0 of each is the filled star.</summary>
    public static Stack Stars(int count, float size) =>
        Row(4).Looks(Enumerable.Range(0, count).Select(_ => Icon(Icons.EmptyStar, size).Looks(Icon(Icons.Star, size)))).Named("stars").Snug();

    /// <summary>A notification dot for its parent's top right corner, hidden until there is news.</summary>
    /// <param name="inset">From the corner of what it sits on to the dot's middle, along each edge.</param>
    public static Plate Dot(float inset = 8) =>
        Plate(Palette.Coral, 100).Bordered(Color.White, 5).Named("dot").Sized(42, 42).Pinned(Anchor.TopRight, -inset, -inset).Floating()
            .With(new Pulsing()).Hidden();

    /// <summary>A heading inside a list, with a rule on either side.</summary>
    public static Stack Heading(MyText text) =>
        Row(20, Plate(Palette.Sand).Tall(6).Growing(), text.Snug(700), Plate(Palette.Sand).Tall(6).Growing()).Named("heading");
}
