using SkiaSharp;

namespace Leasehold.Engine.Tests;

public sealed class GlyphCacheTests : StageFixture
{
    const int Width = 540, Height = 960;

    /// <summary>
    /// Sizes, colours and turns that no other test draws, so that none of these glyphs is cached yet. A view is built
    /// ahead under a node transformed as the interface's layer is, and shown in the layer.
    /// </summary>
    [Theory]
    [InlineData("租约到期续签", 47, 0.13f, 600, 0, false)]
    [InlineData("Rent <color=#e2574c>due 19</color> today", 49, 0, 300, 0, true)]
    [InlineData("Sale -35%", 43, 0.13f, 400, 12, false)]
    public async Task AViewBuiltAheadShowsItsTextWithoutRasterisingAGlyphAtTheSizeItShrinksToAndAsItMovesByPartOfAPixel(
        string text, float size, float outline, float width, float turn, bool shrinks)
    {
        using var frames = new Frames();
        var view = new Node("view") { Scale = new(Screen.InterfaceScale) };
        var label = view.Add(new Label { Text = text, FontSize = size, MinFontSize = 20, Color = Color.Hex(0x3f9df5) });
        label.Style = new TextStyle("outlined", outline, Color.Hex(0x2f2a4a));
        (label.Node.Size, label.Node.Rotation) = (new(width, 60), turn);
        var cached = await frames.ShowBuiltAhead(view);
        Assert.True(frames.Draw());
        Assert.Equal(cached, SKGraphics.GetFontCacheUsed());
        view.LocalPosition += new Vector2(0.3f, 0);
        Assert.True(frames.Draw());
        Assert.Equal((cached, shrinks), (SKGraphics.GetFontCacheUsed(), label.ShownFontSize < size));
    }

    /// <summary>
    /// Code may colour a label that is shown otherwise than its template does. Its glyphs are ready if the rasteriser
    /// keeps them for the template's colour too, as it does for any colour with the same top three bits in each
    /// channel, and only then.
    /// </summary>
    [Theory]
    [InlineData(0xffffff, 0xfafcf0, true)]
    [InlineData(0x2f2a4a, 0x3a2c5f, true)]
    [InlineData(0xffffff, 0xffc83a, false)]
    [InlineData(0x2f2a4a, 0x00ba4b, false)]
    public async Task ALabelThatCodeColoursIsReadyWhereTheRasteriserKeepsItsGlyphsForTheColourDrawnAhead(
        uint ahead, uint shown, bool isReady)
    {
        using var frames = new Frames();
        var view = new Node("view") { Scale = new(Screen.InterfaceScale) };
        var label = view.Add(new Label { Text = $"Paid {ahead % 997}", FontSize = 53, Color = Color.Hex(ahead) });
        label.Node.Size = new(500, 80);
        var cached = await frames.ShowBuiltAhead(view);
        Assert.True(frames.Draw());
        label.Color = Color.Hex(shown);
        Assert.True(frames.Draw());
        Assert.Equal((isReady ? 0 : 1, isReady), (frames.Unready, SKGraphics.GetFontCacheUsed() == cached));
    }

    [Fact]
    public async Task TextThatCodeWritesIntoAViewComingInIsReadyOnceTheViewIsAtRest()
    {
        using var frames = new Frames();

        var view = new Node("view");
        var label = view.Add(new Label { Text = "Lease 47 <color=#3f9df5>renewed</color>", FontSize = 45, MinFontSize = 20 });
        label.Style = new TextStyle("outlined", 0.11f, Color.Hex(0x2a2f4a));
        label.Node.Size = new(260, 60);
        frames.Canvas.Add(view);
        // Drawn as stills, the frames of the view growing leave no picture of the text to a worker that would rasterise
        // its glyphs while the frame at rest is measured. The first frame at rest still draws the text as the picture
        // that it was while it moved.
        for (var scale = 0.2f; scale <= 1; scale += 0.2f)
        {
            view.Scale = new(Math.Min(scale, 1));
            frames.Draw(isStill: true);
        }
        await GlyphCache.Pending;
        var cached = SKGraphics.GetFontCacheUsed();

        Assert.True(frames.Draw());
        Assert.True(label.ShownFontSize < label.FontSize);
        Assert.Equal(cached, SKGraphics.GetFontCacheUsed());
    }

    /// <summary>
    /// A window is whole from its first frame. Text that code writes into it, on opening or later, is handed to the
    /// worker once the step's layout has sized it, turned or scaled as it is shown, and is ready when the frame draws
    /// it. So is text written into a window that grows, once the window has come to rest.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(-8, 1)]
    [InlineData(0, 0.5f)]
    public async Task TextThatCodeWritesIntoAWindowIsHandedOverBeforeTheFrameThatShowsItAtRest(float turn, float scale)
    {
        using var frames = new Frames();
        var window = new Node("window");
        var label = window.Add(new Label { Text = "Quarterly 83", FontSize = 51, Color = Color.Hex(0xf5c33f) });
        (label.Node.Size, label.Node.Rotation, window.Scale) = (new(500, 80), turn, new(scale));
        frames.Canvas.Add(window);
        await GlyphCache.Pending;

        Assert.True(frames.Draw(workerKeepsUp: true));
        label.Text = "Annual 91";
        Assert.True(frames.Draw(workerKeepsUp: true));
        (label.Text, window.Scale) = ("Weekly 57", new(scale / 4));
        window.Add(new Grows { Until = scale });
        for (var frame = 0; frame < 8; frame++)
            Assert.True(frames.Draw(workerKeepsUp: true));
        Assert.Equal((0, scale), (frames.Unready, window.Scale.X));
        // Grown in a layer of its own, as a toast is, it is drawn as it stands on its first frame.
        var toast = frames.Canvas.Add(new Canvas(1)).Node;
        (toast.Scale, toast.Rotation) = (new(scale * 0.8f), turn);
        toast.Add(new Grows { Until = scale });
        toast.Add(new Label { Text = "Toast 24", FontSize = 47 }).Node.Size = new(500, 80);
        for (var frame = 0; frame < 4; frame++)
            Assert.True(frames.Draw(workerKeepsUp: true));
        Assert.Equal((0, scale), (frames.Unready, toast.Scale.X));
    }

    /// <summary>
    /// A window scaled to nothing, as the items of a list that pop in one by one are at first, shows nothing and hands
    /// over no glyphs in a pose that has no size; shown at its size, its text is ready.
    /// </summary>
    [Fact]
    public async Task TextInAWindowScaledToNothingWaitsForItsSizeToBeHandedOver()
    {
        using var frames = new Frames();
        var window = new Node("window") { Scale = Vector2.Zero };
        var label = window.Add(new Label { Text = "Borough 62", FontSize = 55, Color = Color.Hex(0x6fd08c) });
        label.Node.Size = new(500, 80);
        frames.Canvas.Add(window);
        await GlyphCache.Pending;
        var cached = SKGraphics.GetFontCacheUsed();

        frames.Draw(workerKeepsUp: true);
        Assert.Equal((0, cached), (frames.Unready, SKGraphics.GetFontCacheUsed()));
        window.Scale = Vector2.One;
        for (var frame = 0; frame < 3; frame++)
            Assert.True(frames.Draw(workerKeepsUp: true));
        Assert.Equal(0, frames.Unready);
    }

    /// <summary>
    /// The frames of a window popping in draw its text as a picture, which the atlas rasterises at a scale of its own
    /// for each label, and so do those of a toast growing in a layer of its own, at the scale of the moment: the glyphs
    /// of each picture are handed to the worker before the frame that rasterises it, so no frame rasterises one.
    /// </summary>
    [Theory]
    [InlineData("Sublet 38", 49, 0.16f, false)]
    [InlineData("Sublease 74", 53, 0.7f, true)]
    public async Task TextDrawnAsAPictureWhileItsWindowGrowsHasItsGlyphsDrawnAhead(string text, float size, float from, bool isToast)
    {
        using var frames = new Frames();
        var window = isToast ? frames.Canvas.Add(new Canvas(1)).Node : frames.Canvas.Add(new Node("window"));
        await GlyphCache.Pending;
        var label = window.Add(new Label { Text = text, FontSize = size, Color = Color.Hex(0x8fd3e8) });
        label.Style = new TextStyle("outlined", 0.12f, Color.Hex(0x24304a));
        (label.Node.Size, window.Scale) = (new(500, 80), new(from));
        window.Add(new Grows { Until = 1 });
        for (var frame = 0; frame < 6; frame++)
            Assert.True(frames.Draw(workerKeepsUp: true));

        Assert.Equal((0, 0L, 1f), (frames.Unready, frames.Rasterised, window.Scale.X));
    }

    /// <summary>
    /// A view built ahead pops in without a step handing the worker a glyph for its frame to wait for, turned or not:
    /// the glyphs of the pictures of its texts, each at its label's own scale, are drawn ahead with the rest. A picture
    /// is not turned, so each case has a text and size of its own.
    /// </summary>
    [Theory]
    [InlineData("Leaseback 86", 59, 0)]
    [InlineData("Rent roll 47", 51, -21)]
    public async Task AViewBuiltAheadPopsInWithTheGlyphsOfItsPicturesDrawnAhead(string text, float size, float turn)
    {
        using var frames = new Frames();
        var view = new Node("view") { Scale = new(Screen.InterfaceScale) };
        var label = view.Add(new Label { Text = text, FontSize = size, Color = Color.Hex(0xa3f58f) });
        label.Style = new TextStyle("outlined", 0.14f, Color.Hex(0x3a2f24));
        (label.Node.Size, label.Node.Rotation) = (new(500, 80), turn);
        var cached = await frames.ShowBuiltAhead(view);
        view.Scale = new(0.25f);
        view.Add(new Grows { Until = 1 });
        for (var frame = 0; frame < 6; frame++)
            Assert.True(frames.Draw());

        Assert.Equal((0, 0, 1f), (frames.Unready, frames.WaitedFor, view.Scale.X));
        if (turn == 0)
        {
            await GlyphCache.Pending;
            Assert.Equal(cached, SKGraphics.GetFontCacheUsed());
        }
    }

    /// <summary>
    /// Once the atlas has given up the pictures of windows that came in, the glyphs of those pictures go, a look of its
    /// own for each label, and all else drawn is drawn again: a view built ahead is still ready at rest, and a window
    /// that comes in again has its pictures' glyphs handed over again, so that no frame rasterises one.
    /// </summary>
    [Fact]
    public async Task TheGlyphsOfPicturesGoOnceTheirWindowsAreGivenUpAndTheRestAreDrawnAgain()
    {
        using var frames = new Frames();
        var view = new Node("view") { Scale = new(Screen.InterfaceScale) };
        view.Add(new Label { Text = "Leasehold 29", FontSize = 61, Color = Color.Hex(0x3fd5f5) }).Node.Size = new(500, 80);
        await frames.ShowBuiltAhead(view);
        var window = frames.Canvas.Add(new Node("window"));
        window.Add(new Label { Text = "Freehold 13", FontSize = 63, Color = Color.Hex(0xf5a53f) }).Node.Size = new(500, 80);
        window.Add(new Grows { Until = 1 });
        GrowIn(window);
        await GlyphCache.Pending;
        var strikes = SKGraphics.GetFontCacheCountUsed();

        GlyphCache.PicturesGivenUp();
        await GlyphCache.Pending;

        Assert.InRange(SKGraphics.GetFontCacheCountUsed(), 1, strikes - 1);
        Assert.True(frames.Draw(workerKeepsUp: true));
        GrowIn(window);
        Assert.Equal((0, 0L), (frames.Unready, frames.Rasterised));

        void GrowIn(Node window)
        {
            window.Scale = new(0.25f);
            for (var frame = 0; frame < 6; frame++)
                Assert.True(frames.Draw(workerKeepsUp: true));
        }
    }

    /// <summary>
    /// Every look of the interface's labels is given the figures of numbers and prices, which code may write into any
    /// label; a picture of a label's text shows that text alone, so the worker draws it the same glyphs whether there
    /// are figures or not.
    /// </summary>
    [Fact]
    public async Task APictureOfALabelsTextWhileItsWindowGrowsIsGivenOnlyItsOwnGlyphs()
    {
        using var frames = new Frames();
        try
        {
            FontFace.Default.DrawFiguresAhead("0123456789");
            var withFigures = await GlyphBytesOfAGrowingWindow(frames, Color.Hex(0xc8e88f));
            FontFace.Default.DrawFiguresAhead("");
            Assert.Equal(await GlyphBytesOfAGrowingWindow(frames, Color.Hex(0x2f2a4a)), withFigures);
        }
        finally
        {
            GlyphCache.AddFigures([]);
        }

        // Built ahead, the text is ready at rest, as a view's is. Code then writes another, whose glyphs the frame hands
        // over at rest and in the picture, and in the look at rest only the letters are new.
        static async Task<long> GlyphBytesOfAGrowingWindow(Frames frames, Color color)
        {
            var window = new Node("window") { Scale = new(Screen.InterfaceScale) };
            var label = window.Add(new Label { Text = "Tenancy", FontSize = 57, Color = color });
            label.Node.Size = new(500, 80);
            await frames.ShowBuiltAhead(window);
            label.Text = "Tenure";
            window.Scale = new(0.25f);
            window.Add(new Grows { Until = 1 });
            var cached = SKGraphics.GetFontCacheUsed();
            Assert.True(frames.Draw(workerKeepsUp: true));
            await GlyphCache.Pending;
            window.Destroy();
            return SKGraphics.GetFontCacheUsed() - cached;
        }
    }

    /// <summary>
    /// Text that code writes in a look not seen before gives the look the figures of numbers and prices, which code may
    /// write into it next. The frame waits only for the text, and the figures follow it.
    /// </summary>
    [Fact]
    public async Task ALookThatCodeWritesInIsGivenTheFiguresAfterItsTextForTheNumbersWrittenNext()
    {
        using var frames = new Frames();
        try
        {
            FontFace.Default.DrawFiguresAhead("0123456789");
            var window = new Node("window");
            var label = window.Add(new Label { Text = "Rent", FontSize = 59, Color = Color.Hex(0xe88fc8) });
            label.Node.Size = new(500, 80);
            frames.Canvas.Add(window);
            Assert.True(frames.Draw(workerKeepsUp: true));
            await GlyphCache.Pending;
            var cached = SKGraphics.GetFontCacheUsed();

            label.Text = "7305";
            Assert.True(frames.Draw(workerKeepsUp: true));
            Assert.Equal((0, cached), (frames.Unready, SKGraphics.GetFontCacheUsed()));
        }
        finally
        {
            GlyphCache.AddFigures([]);
        }
    }

    /// <summary>Grows the node that holds it in each step, as a window popping in grows, up to a scale.</summary>
    sealed class Grows : Component
    {
        public float Until { get; init; }

        protected internal override void OnFrame() =>
            Node.Parent!.Scale = new(Math.Min(Until, Node.Parent.Scale.X + Until / 4));
    }

    /// <summary>Frames of the interface, the first of which tells the cache how the interface is drawn.</summary>
    sealed class Frames : IDisposable
    {
        readonly Renderer _renderer = new();
        readonly SKSurface _surface = SKSurface.Create(new SKImageInfo(Width, Height));

        public Frames()
        {
            Draw();
            Label.DrawnUnready += CountUnready;
        }

        public Node Canvas { get; } = Stage.Root.Add(new Canvas(0)).Node;

        /// <summary>
        /// Has a view built under the interface's scale drawn ahead, then shows it in the interface's layer; what the
        /// font cache held once the worker had drawn it.
        /// </summary>
        public async Task<long> ShowBuiltAhead(Node view)
        {
            FontFace.Default.DrawAhead(view);
            await GlyphCache.Pending;
            var cached = SKGraphics.GetFontCacheUsed();
            view.Scale = Vector2.One;
            Canvas.Add(view);
            return cached;
        }

        /// <summary>How many labels the frames since the first drew before their glyphs were ready.</summary>
        public int Unready { get; private set; }

        /// <summary>How many glyphs the frames whose worker kept up rasterised themselves.</summary>
        public long Rasterised { get; private set; }

        /// <summary>How many steps handed the worker glyphs that their frames then waited for.</summary>
        public int WaitedFor { get; private set; }

        /// <summary>
        /// Runs a frame and says whether it shows anything. A worker that keeps up has drawn what the step handed it
        /// before the frame is drawn, however long that takes on a busy machine.
        /// </summary>
        public bool Draw(bool isStill = false, bool workerKeepsUp = false)
        {
            var pending = GlyphCache.Pending;
            Stage.Step(1 / 60f);
            WaitedFor += GlyphCache.Pending == pending ? 0 : 1;
            if (workerKeepsUp)
                GlyphCache.Pending.Wait();
            var cached = SKGraphics.GetFontCacheCountUsed();
            _renderer.Draw(_surface.Canvas, SKRect.Create(Width, Height), isStill);
            if (workerKeepsUp)
                Rasterised += SKGraphics.GetFontCacheCountUsed() - cached;
            GlyphCache.EndFrame();
            using var pixels = _surface.PeekPixels();
            return pixels.GetPixelSpan<uint>().ToArray().Any(pixel => (pixel & 0x00ffffff) != 0);
        }

        public void Dispose()
        {
            Label.DrawnUnready -= CountUnready;
            _renderer.Dispose();
            _surface.Dispose();
        }

        void CountUnready(Label label) => Unready++;
    }
}
