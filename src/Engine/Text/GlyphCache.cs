using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// The cache of rasterised glyphs, which every thread shares. It is large enough for the glyphs of a language's views,
/// and a worker fills it with them before the views are first shown, so that a frame rasterises none: those of the views'
/// texts, the figures of numbers and prices in every look, what a label shows that it had not drawn, while its window
/// comes in, and the glyphs of the pictures that the atlas makes of text while it grows. What to draw is told it on the
/// frame's thread, which owns the shapes of words.
/// </summary>
static class GlyphCache
{
    /// <summary>
    /// Filled ahead, the glyphs of simplified Chinese, the language with the most, take about 5 MB in a window half as
    /// tall as the screen, and by their area four times that on a display as tall; the rest is for text written while
    /// playing and in the world. The default of 2 MB had each view's text evict the last's.
    /// </summary>
    const long Bytes = 32L << 20;

    /// <summary>
    /// A look that so many labels of the views have is given every glyph of the language, since a label that code writes
    /// may show any of its texts. The views have about a dozen such looks; the rest are each a label or two.
    /// </summary>
    const int CommonLook = 10;

    /// <summary>Where the worker draws. Glyphs laid over each other at its centre are all rasterised.</summary>
    const int ScratchSide = 64;

    /// <summary>
    /// How long a frame waits, before it draws the interface, for the worker to draw the glyphs of text written since
    /// the last: longer than they take, and too short for a frame to be missed over what has still to be drawn ahead.
    /// </summary>
    static readonly TimeSpan WrittenWait = TimeSpan.FromMilliseconds(20);

    static readonly Dictionary<TextLook, int> Labels = [];
    static readonly Dictionary<(TextLook Look, Typeface Typeface), HashSet<ushort>> Drawn = [];
    static readonly List<(TextLook, Typeface, ushort[])> Shown = [];

    /// <summary>
    /// The figures that the looks of text shown are given, drawn after that text: a frame waits for what it shows, and
    /// the shop's first frame waited 6 ms for 129 outlined glyphs in three new looks of its prices, nearly all figures.
    /// </summary>
    static readonly List<(TextLook, Typeface, ushort[])> ShownFigures = [];

    /// <summary>Text is laid out with y down.</summary>
    static readonly Matrix3x2 TextDown = Matrix3x2.CreateScale(1, -1);

    static TaskCompletionSource? _shownDrawn;

    /// <summary>Complete once the worker has drawn the glyphs of the text written since the last frame.</summary>
    static Task _written = Task.CompletedTask;

    /// <summary>The interface's transform from its units to the device's pixels, less its translation.</summary>
    static Matrix3x2 _toDevice = Matrix3x2.Identity;

    /// <summary>What the interface's glyphs are drawn with, less its translation.</summary>
    static Matrix3x2 _pose = Matrix3x2.Identity;

    /// <summary>What numbers and prices are written with, which any label may show: every look is given them.</summary>
    static ShapedWord[] _figures = [];

    /// <summary>What the worker has been given to draw; complete once it has drawn it all.</summary>
    internal static Task Pending { get; private set; } = Task.CompletedTask;

    /// <summary>Sets the cache's size, before any text is drawn.</summary>
    public static void Size() => SKGraphics.SetFontCacheLimit(Bytes);

    /// <summary>
    /// The transform from the interface's units to the device's pixels that a frame draws the interface with, told as
    /// it begins to draw it: it waits, for a moment at most, for the glyphs of the text written since the last frame. A
    /// new transform, on a window that changed size, has every glyph drawn again, those of turned labels too.
    /// </summary>
    public static void DrawnWith(Matrix3x2 toDevice)
    {
        _written.Wait(WrittenWait);
        _written = Task.CompletedTask;
        toDevice = toDevice with { Translation = default };
        if (toDevice == _toDevice)
            return;
        _toDevice = toDevice;
        _pose = TextDown * Matrix3x2.CreateScale(Screen.InterfaceScale) * toDevice;
        DrawAgain();
    }

    /// <summary>
    /// The transform, less its translation, that the glyphs of a label whose node has this transform to the interface's
    /// world are drawn with: multiplied as a frame multiplies it, so that the worker's glyphs are the very ones drawn.
    /// </summary>
    public static Matrix3x2 PoseOf(Matrix3x2 world) => PoseOf(world, _toDevice);

    /// <summary>
    /// Notes that the labels of a view have their looks, and has the glyphs of their texts drawn in them, in one job.
    /// </summary>
    public static void Add(IEnumerable<(TextLook Look, ShapedWord[] Words)> labels)
    {
        var fresh = new List<(TextLook, Typeface, ushort[])>();
        foreach (var (look, words) in labels)
        {
            // A picture's look shows one label's text, and is given no other.
            if (!look.IsInPixels)
                Labels[look] = Labels.GetValueOrDefault(look) + 1;
            Collect([look], words, fresh);
        }
        Draw(fresh);
    }

    /// <summary>
    /// Has the glyphs of words that a label shows drawn in their looks, those not drawn in them before. A text that shows
    /// nothing new costs no more than looking its glyphs up.
    /// </summary>
    /// <returns>Complete once the worker has drawn them.</returns>
    public static Task AddShown(IEnumerable<(TextLook Look, ShapedWord Word)> runs)
    {
        var shown = Shown.Count;
        foreach (var (look, word) in runs)
        {
            if (!IsDrawn(look, word))
                Collect([look], [word], Shown, ShownFigures);
        }
        return Shown.Count > shown ? (_shownDrawn ??= new(TaskCreationOptions.RunContinuationsAsynchronously)).Task : Pending;
    }

    /// <summary>
    /// Hands the worker what the frame's labels showed that it had not drawn, once the frame is drawn, so that the worker
    /// does not hold the cache's lock while the frame needs it.
    /// </summary>
    public static void EndFrame()
    {
        HandOverShown();
        HandOverFigures();
    }

    /// <summary>
    /// Hands the worker the glyphs of text written since the last frame, for the frame to wait for, and then the
    /// figures of their looks, which it does not wait for.
    /// </summary>
    public static void HandOverWritten()
    {
        if (HandOverShown())
            _written = Pending;
        HandOverFigures();
    }

    static void HandOverFigures()
    {
        if (ShownFigures.Count > 0)
            HandOver(ShownFigures);
    }

    /// <returns>Whether there was anything to hand over.</returns>
    static bool HandOverShown()
    {
        if (Shown.Count == 0)
            return false;
        HandOver(Shown);
        var drawn = _shownDrawn!;
        _shownDrawn = null;
        Pending = Pending.ContinueWith(_ => drawn.TrySetResult(), TaskScheduler.Default);
        return true;
    }

    /// <summary>Queues a copy of the runs for the worker, and empties the list for the next frame.</summary>
    static void HandOver(List<(TextLook, Typeface, ushort[])> runs)
    {
        Draw([.. runs]);
        runs.Clear();
    }

    /// <summary>
    /// Lets go of the glyphs of the pictures of text that the atlas made while windows came in, once it has given up
    /// those windows' pictures. Each label has a look of its own in them, at its own scale in the atlas's pixels: after a
    /// tour of every view they were 134 of the 237 looks drawn in, and took some 10 MB of the rasteriser's memory. The
    /// cache lets go of nothing but everything at once, so the other looks are drawn again, as for a new transform.
    /// </summary>
    public static void PicturesGivenUp()
    {
        if (Drawn.Keys.Where(static drawn => drawn.Look.IsInPixels).ToList() is not { Count: > 0 } pictures)
            return;
        pictures.ForEach(drawn => Drawn.Remove(drawn));
        Pending = Pending.ContinueWith(static _ => SKGraphics.PurgeFontCache(), TaskScheduler.Default);
        DrawAgain();
    }

    /// <summary>Has every glyph drawn so far drawn again, in its look.</summary>
    static void DrawAgain() => Draw([.. Drawn.Select(static drawn => (drawn.Key.Look, drawn.Key.Typeface, drawn.Value.ToArray()))]);

    /// <summary>Whether a label's glyphs, drawn with this transform less its translation, are those that the worker draws.</summary>
    public static bool IsDrawnAs(Matrix3x2 pose) => pose == _pose;

    /// <summary>
    /// Has the glyphs of numbers and prices drawn in every look of labels noted so far, and in every look noted later,
    /// but those of the pictures of their texts.
    /// </summary>
    public static void AddFigures(ShapedWord[] figures)
    {
        _figures = figures;
        Add([.. Drawn.Keys.Select(static drawn => drawn.Look).Where(static look => !look.IsInPixels).Distinct()], []);
    }

    /// <summary>
    /// Has the glyphs of shaped words filled in each look that many labels have. Their outlines are left to the labels'
    /// own texts: outlining every glyph of Chinese took several megabytes a look, where filling took a few hundred
    /// kilobytes.
    /// </summary>
    public static void AddCommon(IEnumerable<ShapedWord> words) =>
        Add([.. Labels.Where(static look => look.Value >= CommonLook).Select(static look => look.Key with { Style = TextStyle.Plain }).Distinct()], words);

    /// <summary>Has the glyphs drawn in the looks, those not drawn in them before.</summary>
    static void Add(TextLook[] looks, IEnumerable<ShapedWord> words)
    {
        var fresh = new List<(TextLook, Typeface, ushort[])>();
        Collect(looks, words, fresh);
        Draw(fresh);
    }

    static bool IsDrawn(TextLook look, ShapedWord word)
    {
        if (!Drawn.TryGetValue((look, word.Typeface), out var drawn))
            return false;
        foreach (var glyph in word.Glyphs)
        {
            if (!drawn.Contains(glyph))
                return false;
        }
        return true;
    }

    /// <summary>
    /// Adds to <paramref name="fresh"/> the glyphs of the words, and of the figures, not drawn in the looks before: the
    /// figures to <paramref name="figuresTo"/> instead where given, less those that the words have. A picture of a
    /// label's text shows that text alone, and is made and handed over again for a text that code writes, so its look
    /// is given no figures: in the outlined pictures of a window popping in, they were most of what a frame waited for.
    /// </summary>
    static void Collect(
        TextLook[] looks, IEnumerable<ShapedWord> words, List<(TextLook, Typeface, ushort[])> fresh,
        List<(TextLook, Typeface, ushort[])>? figuresTo = null)
    {
        var pictures = Array.FindAll(looks, static look => look.IsInPixels);
        if (pictures.Length < looks.Length)
        {
            var plain = Array.FindAll(looks, static look => !look.IsInPixels);
            CollectIn(plain, words, fresh);
            CollectIn(plain, _figures, figuresTo ?? fresh);
        }
        if (pictures.Length > 0)
            CollectIn(pictures, words, fresh);
    }

    static void CollectIn(TextLook[] looks, IEnumerable<ShapedWord> words, List<(TextLook, Typeface, ushort[])> fresh)
    {
        foreach (var typeface in words.GroupBy(static word => word.Typeface))
        {
            foreach (var look in looks)
            {
                if (!Drawn.TryGetValue((look, typeface.Key), out var drawn))
                    Drawn[(look, typeface.Key)] = drawn = [];
                var glyphs = typeface.SelectMany(static word => word.Glyphs).Where(drawn.Add).ToArray();
                if (glyphs.Length > 0)
                    fresh.Add((look, typeface.Key, glyphs));
            }
        }
    }

    static Matrix3x2 PoseOf(Matrix3x2 world, Matrix3x2 toDevice) => TextDown * ((world with { Translation = default }) * toDevice);

    /// <summary>Queues the drawing behind what the worker has still to draw, so that it takes no more than one core.</summary>
    static void Draw(List<(TextLook Look, Typeface Typeface, ushort[] Glyphs)> runs)
    {
        if (runs.Count == 0)
            return;
        var (pose, toDevice) = (_pose, _toDevice);
        Pending = Pending.ContinueWith(_ => Log.Guard(() => Draw(runs, pose, toDevice)), TaskScheduler.Default);
    }

    static void Draw(List<(TextLook Look, Typeface Typeface, ushort[] Glyphs)> runs, Matrix3x2 pose, Matrix3x2 toDevice)
    {
        using var scratch = SKSurface.Create(new SKImageInfo(ScratchSide, ScratchSide));
        using var builder = new SKTextBlobBuilder();
        using var paint = Painter.ShapePaint();
        var centre = Matrix3x2.CreateTranslation(ScratchSide / 2f, ScratchSide / 2f);
        foreach (var (look, typeface, glyphs) in runs)
        {
            var drawn = look.Pose is { } world ? look.IsInPixels ? world : PoseOf(world, toDevice) : pose;
            scratch.Canvas.SetMatrix(Painter.ToSkia(drawn * centre));
            using var font = typeface.NewFont(look.Size);
            var run = builder.AllocateRawPositionedRun(font, glyphs.Length);
            glyphs.CopyTo(run.Glyphs);
            // The builder's buffer is not cleared: a glyph left where an earlier run's memory put it may fall off the
            // scratch surface, and one that is not drawn is not rasterised.
            run.Positions.Clear();
            using var blob = builder.Build();
            if (blob is null)
                continue;
            if (look.Style.Outline > 0)
                scratch.Canvas.DrawText(blob, 0, 0, Painter.Dress(paint, look.Style.OutlineColor, 2 * look.Style.Outline * look.Size));
            scratch.Canvas.DrawText(blob, 0, 0, Painter.Dress(paint, look.Color));
        }
    }
}
