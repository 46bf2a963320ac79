/*
 * Exercises the widgets on a real stage: each test builds nodes under one canvas made in the
 * constructor, lets frames run with Run, and then reads sizes, positions or the Events list.
 * Buttons from NewButton add their names to Events when clicked, and Gesture plays a press, a move
 * and a release with time between them. Layout results are read only after a Run, as they are
 * settled by then.
 */
namespace Leasehold.Engine.Tests;

public sealed class WidgetTests : StageFixture
{
    static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// The hash is the same for all vectors, as two that count as equal must not hash apart.
    /// </summary>
    static readonly IEqualityComparer<Vector2> Near =
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f, _ => 0);

    readonly Node _canvas;

    public WidgetTests() => _canvas = Stage.Root.Add(new Canvas(0)).Node;

    [Fact]
    public void AClickNeedsAReleaseInsideAndGoesToWhatIsInFront()
    {
        // Both buttons cover the middle and the later one lies in front. The first gesture lets go
        // 400 away, outside the 200 wide button, so only the second counts.
        _canvas.Holding(NewButton("back"), NewButton("front"));
        Gesture(Middle, Middle + new Vector2(400, 0));
        Gesture(Middle, Middle);
        Assert.Equal(["front"], Events);

        // A wholly faded veil still takes the click. Only turning CatchesPointer off on its group
        // lets the click through to the button.
        var veil = _canvas.Add(new Image { Color = Color.Clear }.Filling().With(new AlphaGroup { Alpha = 0 }));
        Gesture(Middle, Middle);
        Assert.Single(Events);
        veil.Require<AlphaGroup>().CatchesPointer = false;
        Gesture(Middle, Middle);
        Assert.Equal(2, Events.Count);
    }

    [Fact]
    public void TheShownRectTakesInWhatSticksOutButNotWhatIsHiddenFadedOrClipped()
    {
        var button = _canvas.Add(new Image().Sized(200, 100)).Holding(
            new Image().Sized(80, 80).At(-110, 0),
            new Image().Sized(900, 900).Hidden(),
            new Image().Sized(900, 900).With(new AlphaGroup { Alpha = 0 }),
            new Node("list").Sized(100, 100).With(new Clip()).Holding(new Image().Sized(1000, 1000)),
            new Node("group").Holding(new Image().Sized(20, 20).At(120, 0)));
        Run(0.1f);
        var shown = button.Node.ShownRect();
        // The left edge is -110 - 40 = -150 and the right one is 120 + 10 = 130, through a group
        // without a size of its own. The button's own height gives the 50 up and down.
        Assert.Equal(new Vector2(-150, -50), shown.Min / Screen.InterfaceScale, Near);
        Assert.Equal(new Vector2(130, 50), shown.Max / Screen.InterfaceScale, Near);
    }

    [Fact]
    public void TheShownReachLeavesOutTheCornersThatARoundedPlateCutsOffButNotWhatSticksOut()
    {
        var plate = _canvas.Add(new Plate { CornerRadius = 40 }.Sized(200, 200));
        Run(0.1f);
        var middle = plate.Node.Position;
        // Each corner's arc is centred 100 - 40 = 60 from the middle on both axes, so the farthest
        // point is 60√2 + 40, about 124.9, and not the square corner's 141.4.
        Assert.Equal(60 * MathF.Sqrt(2) + 40, plate.Node.ShownReach(middle) / Screen.InterfaceScale, 0.01f);

        plate.Holding(new Image().Sized(20, 20).At(0, 130), new Image().Sized(900, 900).Hidden());
        Run(0.1f);
        Assert.Equal(new Vector2(10, 140).Length(), plate.Node.ShownReach(middle) / Screen.InterfaceScale, 0.01f);
    }

    [Fact]
    public void AFailingLayoutOrHitFilterIsLoggedAndTheClickGoesThrough()
    {
        // The broken node fills the canvas in front of the button, so the click reaches "back"
        // only if the throwing filter counts as a miss.
        _canvas.Holding(NewButton("back"), new Image().Filling().With(new Broken()));
        Gesture(Middle, Middle);
        Assert.Contains("error", Events);
        Assert.Contains("back", Events);
    }

    [Fact]
    public void ALineThatIsJustTooLongKeepsItsWholeWidthAndShrinksOnlyALittle()
    {
        var label = new Label { Text = "Everything finished", FontSize = 40 };
        // Nine tenths of the natural width calls for a size of about 40 × 0.9 = 36.
        var limit = label.Measure(float.MaxValue).X * 0.9f;
        _canvas.Add(label.Sized(0, 52).With(new SizeFitter { FitsWidth = true, MaxWidth = limit }));
        Run(0.1f);
        Assert.Equal(limit, label.Node.Size.X);
        Assert.InRange(label.ShownFontSize, 34, 36);
    }

    [Fact]
    public void AListScrollsWithinItsContentAndADragIsNoClick()
    {
        var content = new Stack(Axis.Vertical).Across(1).With(new SizeFitter { FitsHeight = true })
            .Holding(Enumerable.Range(0, 10).Select(row => NewButton($"{row}")));
        var list = _canvas.Add(new ScrollView(content.Node) { ScrollsVertically = true }.Sized(200, 600).With(new Clip()).Holding(content));
        Run(0.1f);
        Assert.Equal((2000, 1), (content.Node.Size.Y, list.VerticalPosition));

        // The release is still over the row that was pressed, so it is the drag, and not a release
        // outside, that rules out the click.
        Gesture(Middle, Middle + new Vector2(40, 60));
        Assert.Empty(Events);
        Input.TurnWheel(-50);
        Run(2);
        Assert.Equal(0, list.VerticalPosition, 0.001f);
        Assert.Equal(0, content.Node.AnchoredPosition.X);

        // At the end of the list the view shows 1400 to 2000, so its middle is at 1700, in row 8
        // (1600 to 1800). The second click is 400 off, beyond the clipped half height of 300.
        Gesture(Middle, Middle);
        Gesture(Middle + new Vector2(0, 400), Middle + new Vector2(0, 400));
        Assert.Equal(["8"], Events);
    }

    [Theory]
    [InlineData("Every company wants a <color=red>bigger</color> office than it has")]
    [InlineData("每家公司都想要一间比现在更大的办公室，越大越好。")]
    [InlineData("ทุกบริษัทต้องการสำนักงานที่ใหญ่กว่าที่มีอยู่ในตอนนี้")]
    public void TextWrapsInEveryScriptAndShrinksWhenItMust(string text)
    {
        var label = _canvas.Add(new Label { Text = text, FontSize = 40 }.Sized(300, 400));
        var wrapped = label.Measure(300);
        Assert.True(wrapped is { X: <= 300, Y: >= 100 }, $"{wrapped}");
        Assert.Equal(40, label.ShownFontSize);

        // The text took at least 100 at full size, so a height of 80 forces it to shrink.
        label.Tall(80);
        Assert.InRange(label.ShownFontSize, 18, 38);
        Assert.False(label.Overflows);
    }

    /// <summary>Its options are often filled in after its choice is set, or with its choice left at the first.</summary>
    [Fact]
    public void ADropdownShowsItsChoiceOnceItsOptionsAreIn()
    {
        var (left, set) = (NewDropdown(), NewDropdown());
        // The choice is set while there are no options, so it must be kept and not cut back to the
        // first.
        set.Value = 1;
        foreach (var dropdown in new[] { left, set })
            dropdown.Options.AddRange(["first", "second"]);
        Run(0.1f);
        Assert.Equal(("first", "second"), (left.Caption.Text, set.Caption.Text));
    }

    Dropdown NewDropdown()
    {
        var (caption, list) = (new Label(), new Node("options"));
        return _canvas.Add(new Node("dropdown").Holding(caption, list)).Attach(new Dropdown(caption, list, _ => new Button()));
    }

    static void Gesture(Vector2 from, Vector2 to)
    {
        Input.Press(from);
        Run(0.05f);
        Input.MovePointer(to);
        Run(0.05f);
        Input.Release(to);
        Run(0.05f);
    }

    Button NewButton(string name)
    {
        var button = new Button().Sized(200, 200).With(new Image());
        button.Clicked.Add(() => Events.Add(name));
        return button;
    }

    sealed class Broken : Layout, IHitFilter
    {
        public bool Accepts(Vector2 screenPoint) => throw new InvalidOperationException();

        protected override void Apply() => throw new InvalidOperationException();
    }
}
