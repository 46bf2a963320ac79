/*
 * Exercises views, panels and the nodes they are built from. Some tests play a running game and
 * click, hold or press keys in it, while the binding and gallery tests build small node trees by
 * hand and look at the result or the error text. The private Labelled and Sample types at the end
 * are the least a panel needs: one has a single bound field, the other counts its openings.
 */
namespace Leasehold.Game.Tests;

public sealed class ViewTests
{
    [Fact]
    public void AClosingViewTakesNoSecondClickOrBackKey() => FreshGame.Play(game =>
    {
        game.EnterGame();
        var (paid, closed) = (0, 0);
        var view = new UIBase();
        // The button both pays and starts the closing, so a second click that got through would
        // show as a second payment.
        var pay = Kit.Button("pay", "", Tone.Buy, () =>
        {
            paid++;
            view.OnClose();
        });
        UIMgr.instance._parentUIMid.Add(Kit.Dialog(view, Tone.Buy, Kit.Title(), pay));
        view.OnSetData(null, UIMgr.instance);
        view.OnOpen(() => closed++);
        game.Wait(0.5f);

        game.Click(pay);
        var place = Screen.FromInterface(pay.Node.Position);
        // The second click goes to the button's place on the screen rather than to the button. Y
        // is turned over because the two positions are measured from opposite edges.
        game.Click(place with { Y = Screen.Height - place.Y });
        game.Press(Key.Escape);
        // The view still counts as open while it closes; half a second later it is gone and its
        // callback has run once.
        Assert.True(UIMgr.instance.getUIOpen());
        game.Wait(0.5f);

        Assert.Equal((1, 1, false), (paid, closed, view.IsAlive));
        Assert.False(UIMgr.instance.getUIOpen());
    });

    [Fact]
    public void APanelIsBoundOnceListedOnceAndReused() => FreshGame.Play(game =>
    {
        game.EnterGame();
        // The template must be registered under the folder and the type's name before OpenView, as
        // the panel is looked up by that path.
        Templates.Register(MzUIManager.TemplateFolder + nameof(Sample), () => new Sample());
        var panels = MzUIManager.Ins;

        panels.OpenView<Sample_View>();
        panels.OpenView<Sample_View>();
        var first = panels.GetView<Sample_View>()!;
        Assert.Equal(1, panels.UICount());
        panels.CloseView<Sample_View>();
        Assert.False(panels.UIIsActive());
        Assert.Null(panels.GetView<Sample_View>());

        panels.OpenView<Sample_View>();
        Assert.Same(first, panels.GetView<Sample_View>());
        // The panel is initialised once, but OnOpen runs for each OpenView call: twice while it
        // was already open or opening, and once after the close.
        Assert.Equal((1, 3), (first.Inits, first.Opens));

        // Returned twice, it must still be handed out only once.
        panels.AllCloseView();
        Pool.Ins.Recovery(first.UI);
        Assert.NotSame(Take(), Take());

        static Sample? Take() => Pool.Ins.OutPool<Sample>(MzUIManager.TemplateFolder, nameof(Sample), null);
    });

    /// <summary>
    /// A press of one second gives a single click without repeating and about twenty with it. At
    /// 0.2 seconds a repeating button has still clicked only once, and a button that is not
    /// interactable never clicks.
    /// </summary>
    [Theory]
    [InlineData(false, true, 1f, 1, 1)]
    [InlineData(true, true, 0.2f, 1, 1)]
    [InlineData(true, true, 1f, 19, 21)]
    [InlineData(true, false, 1f, 0, 0)]
    public void AHeldButtonRepeatsOnlyWhenMeantTo(bool repeats, bool usable, float seconds, int least, int most) =>
        FreshGame.Play(game =>
        {
            var clicks = 0;
            var button = Kit.Button("buy", "", Tone.Buy, () => clicks++);
            (button.useLongClick, button.Interactable) = (repeats, usable);
            // The top layer puts the button above whatever else the stage shows, so the hold at
            // the centre of the screen reaches it.
            Stage.Root.Add(new Node().OnLayer(int.MaxValue).Holding(button));

            game.Hold(Screen.Size / 2, seconds);

            Assert.InRange(clicks, least, most);
        });

    /// <summary>
    /// The label must be a direct child of the row, and both must be unique. In the first case
    /// labels#Image is no rival, since the name has to match up to the # sign. Two rows fail even
    /// though only one of them holds a label.
    /// </summary>
    [Theory]
    [InlineData("one row", null)]
    [InlineData("label deeper", "has no node named 'label#'")]
    [InlineData("two labels", "has two nodes named 'label#'")]
    [InlineData("two rows", "has two nodes named 'row'")]
    public void APanelBindsOnlyTheOneNodeAtItsFieldsPath(string layout, string? failure) => FreshGame.Isolate(() =>
    {
        static Node Label() => new Node("label#MyText").With(new MyText());
        var panel = new Labelled().Holding(layout switch
        {
            "one row" => [new Node("row").Holding(new Node("labels#Image"), Label())],
            "label deeper" => [new Node("row").Holding(new Node("card").Holding(Label()))],
            "two labels" => [new Node("row").Holding(Label(), Label())],
            _ => [new Node("row"), new Node("row").Holding(Label())],
        });

        // Record.Exception returns null when nothing is thrown, so one body serves the good layout
        // and the bad ones.
        var bound = Record.Exception(() => panel.OnInit());

        if (failure is null)
            Assert.Same(panel.Node.Find("row/label#MyText")!.Require<MyText>(), panel.label_MyText);
        else
            Assert.Contains(failure, Assert.IsType<InvalidOperationException>(bound).Message);
    });

    /// <summary>
    /// A null fault means that the children fit. Typed by place, child 0 must be an Image while
    /// typeof(Node) accepts any node. For the stars, Each applies the one type to all children and
    /// EachHolds asks for an Image as each one's first child, which the second picture lacks in the
    /// last case.
    /// </summary>
    [Theory]
    [InlineData("two looks", null)]
    [InlineData("one look", "'looks' has 1 of the 2 children that the game reads")]
    [InlineData("a text first", "child 0 of 'looks' is read as Image, and 'words' is none")]
    [InlineData("stars", null)]
    [InlineData("an empty slot", "child 1 of 'looks' is read as holding Image first, and does not")]
    public void TheGallerySaysWhereAChildReadByItsPlaceIsMissing(string layout, string? fault)
    {
        static Node Picture(string name = "picture") => new Node(name).With(new Image());
        var (looks, attribute) = layout switch
        {
            "two looks" => (new Node("looks").Looks(Picture(), new Node("any")), new LooksAttribute(typeof(Image), typeof(Node))),
            "one look" => (new Node("looks").Looks(Picture()), new LooksAttribute(typeof(Image), typeof(Node))),
            "a text first" => (new Node("looks").Looks(new Node("words").With(new MyText()), Picture()), new LooksAttribute(typeof(Image))),
            "stars" => (new Node("looks").Looks(Picture().Looks(Picture()), Picture().Looks(Picture())), Stars()),
            _ => (new Node("looks").Looks(Picture().Looks(Picture()), Picture()), Stars()),
        };

        Assert.Equal(fault, attribute.Fault(looks));

        static LooksAttribute Stars() => new(typeof(Image)) { Each = true, EachHolds = typeof(Image) };
    }

    sealed class Labelled : UIBasePanel<Labelled_View>
    {
        public MyText label_MyText = null!;

        /// <summary>
        /// Only the field and its parent's path are given; the node looked for is row/label#MyText,
        /// with the field's underscore standing where the node's name has #.
        /// </summary>
        protected override void BindNodes() => Bind(out label_MyText, "row");
    }

    sealed class Labelled_View : PanelView<Labelled>;

    sealed class Sample : UIBasePanel<Sample_View>;

    sealed class Sample_View : PanelView<Sample>
    {
        /// <summary>
        /// Counted per view object, so a reused panel shows one Init and several Opens.
        /// </summary>
        public int Inits, Opens;

        public override void OnInit(params object?[] args) => Inits++;

        public override void OnOpen(params object?[] args) => Opens++;
    }
}
