namespace Leasehold.Content;

// Dialogs and sheets.
public static partial class Kit
{
    public const float WindowWidth = 920, HeaderHeight = 136;

    const float WindowRadius = 48;

    /// <summary>Dims the screen and stops the pointer.</summary>
    public static Image Scrim(float opacity = 0.6f) => new Image { Color = Palette.Ink.WithAlpha(opacity) }.Named("scrim").Filling();

    /// <summary>A cream window under a coloured header, as tall as its body. Without a close button, pass null.</summary>
    public static Stack Window(Tone tone, MyText title, MyButton? close, params IEnumerable<SceneObject> body)
    {
        var header = Header(tone, close).Holding(title.Filling(close is null ? 40 : 130, 0, close is null ? 40 : 130, 0));
        return Column(0, header, Column(24, body).Named("body").Padded(new(36, 32, 36, 48)))
            .Named("window").Wide(WindowWidth)
            .With(new Plate { Color = Palette.Cream, CornerRadius = WindowRadius, Lip = 12 });
    }

    /// <summary>A view that pops up in the middle of the screen, with a close button in its header.</summary>
    public static T Dialog<T>(T view, Tone tone, MyText title, params IEnumerable<SceneObject> body) where T : UIBase
    {
        var close = CloseButton(view.OnClose);
        return Popup(view, Window(tone, title, close, body), close);
    }

    /// <summary>A view that pops up over a scrim, with any body.</summary>
    public static T Popup<T>(T view, SceneObject body, MyButton? close) where T : UIBase =>
        view.Filling().Holding(Scrim(), body)
            .With(new UIRoomAction { actionType = UIActionType.Middle, tf_actionGroup = body.Node, myButtonClose = close });

    /// <summary>
    /// A view that slides up from the bottom and leaves the world above it in sight. The heading is a row that fills the
    /// header beside the close button.
    /// </summary>
    public static T Sheet<T>(T view, Tone tone, Stack heading, params IEnumerable<SceneObject> body) where T : UIBase
    {
        var close = CloseButton(view.OnClose);
        var header = Header(tone, close).Holding(heading.Unfitted().Filling(44, 0, 150, 0));
        var sheet = Column(0, header, Column(20, body).Named("body").Padded(new(32, 24)).With(new Image { Color = Palette.Cream }))
            .Named("sheet").Across(0);
        return view.Filling().Holding(sheet)
            .With(new UIRoomAction { actionType = UIActionType.Bottom, tf_actionGroup = sheet.Node, myButtonClose = close });
    }

    /// <summary>A band with rounded top corners.</summary>
    public static Plate Header(Tone tone, MyButton? close)
    {
        // Deeper than the buttons' coral and gold, which would lose the close button and the white title.
        var color = tone switch { Tone.Danger => Palette.Crimson, Tone.Select => Palette.Amber, _ => tone.ColorOf() };
        var header = Plate(color, WindowRadius).Catching().Named("header").Tall(HeaderHeight).Holding(
            Plate(color, 0).Tall(WindowRadius).Across(0),
            Band("header_skyline", 96).Across(0),
            Plate(Palette.Shade.WithAlpha(0.14f), 0).Tall(8).Across(0));
        return close is null ? header : header.Holding(close.Pinned(Anchor.Right, -76));
    }

    /// <summary>Takes an object out of its parent's place in the draw order.</summary>
    public static T OnLayer<T>(this T target, int layer) where T : SceneObject => target.With(new Canvas(layer));

    /// <summary>Slowly turning rays, to put behind a reward.</summary>
    public static Image Rays(float size, Color? color = null) => Icon(Icons.Rays, size).Tinted(color ?? Palette.Gold).With(new Spinning());
}
