namespace Leasehold.Content;

// Buttons. A name is what scripts and tutorials find a button by.
public static partial class Kit
{
    public const float ButtonHeight = 116;

    const float Lip = 10;

    public static Color ColorOf(this Tone tone) => tone switch
    {
        Tone.Buy => Palette.Green,
        Tone.Navigate => Palette.Blue,
        Tone.Danger => Palette.Coral,
        Tone.Select => Palette.Gold,
        Tone.Premium => Palette.Plum,
        Tone.Plain => Palette.Heather,
        _ => Palette.Mist,
    };

    /// <summary>A chunky button with words on it.</summary>
    public static MyButton Button(string name, string key, Tone tone, Action? click) => Button(name, tone, click, ButtonText(key));

    /// <summary>A chunky button whose content, such as a label over a price, is stacked on its face.</summary>
    public static MyButton Button(string name, Tone tone, Action? click, params IEnumerable<SceneObject> content) =>
        Slab(name, tone.ColorOf(), click).Sized(340, ButtonHeight)
            .With(new Stack(Axis.Vertical) { Spacing = -4, Padding = new(16, 0, 16, Lip) })
            .Holding(content);

    /// <summary>A chunky button with nothing on it yet.</summary>
    public static MyButton Slab(string name, Color color, Action? click) =>
        new Plate { Color = color, CornerRadius = 30, Lip = Lip, Gloss = 0.2f }.Tappable(name, click);

    public static MyText ButtonText(string key = "", float size = 40) => Title(key, size);

    /// <summary>A button that plays an advert, with the advert's badge beside its words.</summary>
    public static MyButton AdvertButton(string name, MyText words, Action? click, Tone tone = Tone.Premium) =>
        Button(name, tone, click, Row(10, AdvertIcon(60), words.Snug(250))).Wide(380);

    /// <summary>The badge of a reward for an advert: a voucher instead, for owners of the no-ads pack.</summary>
    public static Node AdvertIcon(float size) =>
        Group("advertBadge").Looks(Icon(Icons.Voucher, size).Hidden(), Icon(Icons.Advert, size)).Sized(size, size).With(new ADButton());

    public static MyButton IconButton(string name, string icon, Tone tone, Action? click, float size = 96) =>
        Slab(name, tone.ColorOf(), click).Sized(size, size).Holding(Icon(icon, size * 0.62f).At(0, Lip / 2));

    public static MyButton CloseButton(Action? click, string name = "close") => IconButton(name, Icons.Close, Tone.Danger, click);

    /// <summary>Makes any object a button. One without a graphic of its own gets an invisible one over its rectangle.</summary>
    public static MyButton Tappable(this SceneObject face, string name, Action? click)
    {
        (face.Get<Graphic>() ?? face.Node.Attach(new Image { Color = Color.Clear })).Catching();
        var button = face.Node.Attach(new MyButton { matGray = true }).Named(name);
        if (click is not null)
            button.Clicked.Add(click);
        return button;
    }

    /// <summary>Takes away the press animation and the grey look, for a backdrop or a whole card.</summary>
    public static MyButton Still(this MyButton button)
    {
        (button.useScaleAction, button.matGray) = (false, false);
        return button;
    }

    /// <summary>A tab for a row of them. Child 0 is the unselected look, and child 1, hidden at first, the selected one.</summary>
    public static MyButton Tab(string name, string key, Action? click)
    {
        return new Node().Tappable(name, click).Tall(100).Growing().Looks(
            Look(Palette.Sand, Text(key, 38, Palette.Muted)),
            Look(Palette.Blue, ButtonText(key, 38)).Hidden());

        static Plate Look(Color color, MyText words) =>
            new Plate { Color = color, CornerRadius = 30, Lip = Lip, Gloss = 0.2f }.Filling().Holding(words.Filling(16, 0, 16, Lip));
    }

    /// <summary>A tick box with words beside it.</summary>
    public static Toggle Toggle(string name, MyText words, Action click)
    {
        var tick = Icon(Icons.Check, 52);
        var toggle = Row(14, Plate(Color.White, 16).Bordered(Palette.Muted, 4).Sized(64, 64).Holding(tick), words.Left().Growing()).Unfitted().Tall(64)
            .With(new Image { Color = Color.Clear }).Named(name).Node.Attach(new Toggle(tick.Node));
        toggle.Clicked.Add(click);
        return toggle;
    }

    /// <summary>A list of choices that unfolds downward.</summary>
    public static Dropdown Dropdown(string name, params IEnumerable<string> options)
    {
        var caption = Text().Filling(24, 0, 76, 0);
        var list = Column(8).OnCard(10).Named("options").Across(0, -8).Pivoted(Anchor.Top).With(new Canvas(Layer.AbovePanels)).Hidden();
        var dropdown = Card().Catching().Named(name).Sized(400, 96)
            .Holding(caption, Icon(Icons.Next, 44).Rotated(-90).Pinned(Anchor.Right, -46), list)
            .Node.Attach(new Dropdown(caption, list.Node, index =>
                Plate(Palette.Sky, 20).Tall(88).Holding(Text().Filling()).Tappable($"option{index}", null)));
        dropdown.Options.AddRange(options);
        return dropdown;
    }
}
