using System.Collections.Concurrent;
using System.Diagnostics;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// The pixels of the sprites in use. Detail comes in steps of half an octave, so a sprite stays sharp on any display and
/// at any zoom, and is never shrunk enough to shimmer.
/// </summary>
sealed class Atlas(GRRecordingContext? gpu) : IDisposable
{
    public const int Padding = 2;

    const int SmallestRaster = 8, LargestShared = 400, LargestRaster = 3072;

    const float LevelsPerOctave = 2;

    /// <summary>
    /// A sprite seen only this share of a level too large is stretched rather than given the next one.
    /// </summary>
    const float LevelSlack = 0.1f;

    /// <summary>A page holds all that a busy screen shows, because every change of page costs a draw call.</summary>
    const int SmallPage = 2560, LargePage = 4096, TallestFrameForSmallPage = 1100;

    /// <summary>The page being filled, the one before it, and some large pictures; a page made ahead comes on top.</summary>
    const float PagesKept = 3;

    /// <summary>
    /// Frames, ten seconds at the full rate, after which a page that only windows have shown, and that nothing has
    /// shown since, is given up, however few pages there are: pages of the views seen once took 36 MB after a tour of
    /// them all, and a window that opens again makes its pictures anew on its first frame. Pages that the world has
    /// used stay, because it is on screen all the time, unless the page being filled is roomy: what the world shows
    /// from a page left behind moves up to that one, so nothing it showed in that time is left on it.
    /// </summary>
    const long WindowPageFrames = 600;

    /// <summary>
    /// Frames in a row that show nothing new before a page is made ahead that may never be needed, or a texture for a
    /// view's picture.
    /// </summary>
    const int CalmFrames = 60;

    /// <summary>A zoom asks for hundreds of sharper sprites at once; they must not hold up what a window lacks.</summary>
    const int MostRefinementsPending = 8;

    /// <summary>
    /// The most pixels that a frame drawn straight on a canvas draws loose: about what a view shows. Each loose picture
    /// takes a texture of its own, so the rest go straight onto pages. A frame that is recorded draws them all loose, as
    /// the recording holds the pictures of the pages that it draws from, and a page written to then is copied whole;
    /// all but a large picture whose pixels are ready, which is given its own texture at once, as nothing writes to that
    /// again. Drawn loose, it was sent to the driver twice, for the frame and for its texture on the next: 14 ms of the
    /// world map's second frame.
    /// </summary>
    const long MostLoosePixels = 1 << 20;

    /// <summary>
    /// How many levels coarser than it wants a picture that may not wait can be shown from: a window's picture seen
    /// smaller a moment ago would otherwise come in blurred, as if it were late.
    /// </summary>
    const int CoarsestStandIn = 1;

    /// <summary>A picture with a diagonal of up to so many pixels is not worth a frame's wait.</summary>
    const int LargestQuick = 220;

    /// <summary>
    /// The workers that make the pixels of a recorded frame beside the frame's thread: a core is left to the driver.
    /// </summary>
    static readonly int AsideWorkers = Math.Clamp(Environment.ProcessorCount - 2, 1, 4);

    /// <summary>What a frame spends on taking in finished pixels, and again on quick pictures.</summary>
    static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// Pictures that views built out of sight show, at the pixels per interface unit that they are shown at, to be made
    /// ahead by the next atlas that draws the interface.
    /// </summary>
    static readonly ConcurrentQueue<(Sprite Sprite, float PixelsPerUnit, Finish Finish, string View)> Wanted = new();

    /// <summary>
    /// The pixels of the views' large pictures, made on workers and kept in memory off the pages, so that a still frame
    /// draws from no more pages than before and a view's first frame only copies them onto one, or a texture made of
    /// them ahead; and the views that show each.
    /// </summary>
    readonly Dictionary<RasterOrder, (Task<SKImage> Pixels, HashSet<string> Views)> _madeAhead = [];

    readonly List<AtlasPage> _pages = [];
    readonly List<(RasterOrder Order, Task<SKImage> Pixels)> _pending = [];
    readonly List<(Sprite Sprite, Raster Raster)> _loose = [];
    long _frame, _pixels, _loosePixels;

    /// <summary>The pixels of the pictures that the frame has shown from shared pages so far, and the last frame's.</summary>
    long _shownPixels, _shownBefore;
    int _calmFrames;
    bool _hasShownNew;
    AtlasPage? _current;
    int _pageSize;
    TimeSpan _timeLeft;

    /// <summary>Whether a texture has been given back to the graphics driver since <see cref="TakeGivenBack"/> last asked.</summary>
    bool _hasGivenBack;

    /// <summary>Whether a page that only windows showed has been given up since the glyph cache was last told.</summary>
    bool _hasGivenUpWindows;

    /// <summary>
    /// Whether a picture made ahead may still be given its texture ahead: false once each has it, or the driver failed
    /// to make one, until more are wanted.
    /// </summary>
    bool _mayTextureAhead;

    /// <summary>Set while the camera zooms: the sizes that it passes through are not worth rasterising.</summary>
    public bool IsZooming { get; set; }

    public bool IsStill { get; private set; }

    /// <summary>Whether the frame is recorded, to be drawn once it is whole.</summary>
    bool _isRecorded;

    /// <summary>Whether the frame is played only once it is recorded, which the pixels that it makes are ready by.</summary>
    bool _isPlayedLater;

    /// <summary>
    /// The pixels that the frame being recorded shows, still to be made; and the workers that make them, which its
    /// playing waits for.
    /// </summary>
    readonly ConcurrentQueue<Action> _aside = new();
    readonly List<Task> _asideWorkers = [];

    /// <summary>The pictures that the frame has left out so far, as they wait for their pixels.</summary>
    public int LeftOut { get; private set; }

    /// <summary>The pictures that the frame has drawn so far.</summary>
    public int Drawn { get; private set; }

    /// <summary>
    /// The pictures that the frame's thread has rasterised itself so far, rather than find them made or have workers
    /// make them.
    /// </summary>
    public int Rasterised { get; private set; }

    long SharedPagePixels => (long)_pageSize * _pageSize;

    bool CanRefine => !IsZooming && _pending.Count < MostRefinementsPending;

    /// <summary>Starts a frame. A still picture has no later frame to sharpen in.</summary>
    /// <param name="isPlayedLater">
    /// Whether what the frame draws is recorded and played only after <see cref="EndRecording"/>, so that the pixels that
    /// it makes itself may be made on workers, side by side, until then.
    /// </param>
    public void BeginFrame(float frameHeight, bool isStill, bool isRecorded = false, bool isPlayedLater = false)
    {
        EndRecording();
        (_isRecorded, _isPlayedLater) = (isRecorded || isPlayedLater, isPlayedLater && !isStill);
        _pageSize = frameHeight <= TallestFrameForSmallPage ? SmallPage : LargePage;
        _frame++;
        (IsStill, _timeLeft) = (isStill, FrameBudget);
        (LeftOut, Drawn, Rasterised) = (0, 0, 0);
        (_calmFrames, _hasShownNew) = (_hasShownNew ? 0 : _calmFrames + 1, false);
        (_shownBefore, _shownPixels) = (_shownPixels, 0);
        OnCalmHalfFullPage();
        TextureAhead();
        PlaceLoose();
        TakeFinished();
        DropIdlePages();
    }

    /// <summary>
    /// The best pixels there are for now; better ones are made off the frame's thread. Null for a sprite that has none
    /// yet and can wait for them.
    /// </summary>
    /// <param name="isSharp">Whether pixels far coarser than wanted, as a zoom leaves in the world, will not do.</param>
    public Raster? Get(Sprite sprite, float pixelsPerUnit, Finish finish, bool canWait, bool isSharp = false)
    {
        var order = new RasterOrder(sprite, LevelFor(sprite, pixelsPerUnit), finish);
        var raster = Nearest(sprite, order.Level, finish);
        if (isSharp && !canWait && raster is not null && order.Level - raster.Level > CoarsestStandIn)
            raster = null;
        // A picture made ahead is slow to draw, however small, and a worker draws it as soon.
        var isQuick = _timeLeft > TimeSpan.Zero && !sprite.IsMadeAnywhere && sprite.Size.Length() * pixelsPerUnit <= LargestQuick;
        if (IsStill ? raster?.Level != order.Level : raster is null && (isQuick || !canWait))
        {
            var start = Stopwatch.GetTimestamp();
            var made = MadeAhead(order) ?? Ordered(order);
            var isReady = made is not null || !_isPlayedLater;
            raster = Add(order, made ?? (_isPlayedLater ? RasteriseAside(order) : RasteriseHere(order)));
            _hasShownNew = true;
            if ((_isRecorded || _loosePixels < MostLoosePixels) && !(isReady && IsOwnTexture(raster.Loose!)))
                _loose.Add((sprite, raster));
            else
                Place(raster);
            _loosePixels += raster.Pixels;
            _timeLeft -= Stopwatch.GetElapsedTime(start);
        }
        else if (raster is null || (CanRefine && (raster.Level != order.Level || raster.Page is { } page && IsLeftBehind(page))))
        {
            Request(order);
        }
        // Only the interface asks for sharp pixels, so a page that serves a picture that needs none is the world's.
        if (raster?.Page is { } used)
        {
            (used.UsedInFrame, used.IsWorlds) = (_frame, used.IsWorlds || !isSharp);
            if (used.IsShared && raster.ShownInFrame != _frame)
                (raster.ShownInFrame, _shownPixels) = (_frame, _shownPixels + raster.Pixels);
        }
        if (raster is null)
            LeftOut++;
        else
            Drawn++;
        return raster;
    }

    /// <summary>
    /// Notes a picture that a view shows, at the pixels per interface unit that it is shown at. One as large as those
    /// that take a texture of their own takes a frame the longest to rasterise, and so does one that code draws, as it
    /// draws furniture, however small: a room's icon of 260 pixels took 26 ms. Those are made ahead: kept for good if
    /// several views show it, as the rays behind rewards, and until it is first shown if only one does, which then
    /// draws it from its page as before.
    /// </summary>
    public static void MakeAhead(Sprite sprite, float pixelsPerUnit, Finish finish, string view) =>
        Wanted.Enqueue((sprite, pixelsPerUnit, finish, view));

    /// <summary>Has workers rasterise the large pictures wanted ahead that are not made yet.</summary>
    /// <param name="interfaceScale">Device pixels to an interface unit.</param>
    public void OrderAhead(float interfaceScale)
    {
        while (Wanted.TryDequeue(out var wanted))
        {
            var sprite = wanted.Sprite;
            var order = new RasterOrder(sprite, LevelFor(sprite, wanted.PixelsPerUnit * interfaceScale), wanted.Finish);
            if (!IsLarge(PaddedSize(order)) && !sprite.IsMadeAnywhere)
                continue;
            _mayTextureAhead = gpu is GRContext;
            if (_madeAhead.TryGetValue(order, out var made))
            {
                // Several views share the pixels in memory, which a texture made ahead for one of them let go.
                if (made.Views.Add(wanted.View) && IsTexture(made.Pixels))
                {
                    made.Pixels.Result.Dispose();
                    _madeAhead[order] = (Made(order), made.Views);
                }
            }
            else
                _madeAhead[order] = (Made(order), [wanted.View]);
        }
    }

    /// <summary>
    /// Orders the pixels that a picture about to come into view will want, unless it has them, so that a worker makes
    /// them meanwhile.
    /// </summary>
    public void Foresee(Sprite sprite, float pixelsPerUnit, Finish finish)
    {
        var order = new RasterOrder(sprite, LevelFor(sprite, pixelsPerUnit), finish);
        if (!IsStill && Nearest(sprite, order.Level, finish)?.Level != order.Level)
            Request(order);
    }

    /// <summary>Orders plain pixels for a sprite that has none, and says whether it had none.</summary>
    public bool Prepare(Sprite sprite, float pixelsPerUnit)
    {
        var order = new RasterOrder(sprite, LevelFor(sprite, pixelsPerUnit), new(SKColors.White, Grey: false));
        if (IsStill || Nearest(sprite, order.Level, order.Finish) is not null)
            return false;
        Request(order);
        return true;
    }

    public void Dispose()
    {
        EndRecording();
        _pages.ForEach(page => page.Dispose());
        foreach (var (pixels, _) in _madeAhead.Values)
        {
            if (pixels.IsCompletedSuccessfully)
                pixels.Result.Dispose();
        }
        _loose.ForEach(loose => loose.Raster.Dispose());
    }

    /// <summary>
    /// How much a picture with these bounds is enlarged in the pixels that it is rasterised in, to be shown at so many
    /// pixels per unit: a little differently on each axis, as its size is rounded to whole pixels.
    /// </summary>
    internal static Vector2 RasterScale(Rect bounds, float pixelsPerUnit) =>
        RasterSize(bounds, LevelFor(bounds.Size, pixelsPerUnit)) / bounds.Size;

    static int LevelFor(Sprite sprite, float pixelsPerUnit) => LevelFor(sprite.Size, pixelsPerUnit);

    static int LevelFor(Vector2 size, float pixelsPerUnit)
    {
        var longest = Math.Max(size.X, size.Y);
        var scale = Math.Clamp(pixelsPerUnit * longest, SmallestRaster, LargestRaster) / longest;
        return (int)MathF.Ceiling(LevelsPerOctave * MathF.Log2(scale) - LevelSlack);
    }

    static Vector2 RasterSize(Rect bounds, int level) =>
        Vector2.Max(Vector2.One, Vector2.Round(bounds.Size * MathF.Pow(2, level / LevelsPerOctave)));

    /// <summary>
    /// The sprite's raster that is closest to a level. Those whose page is gone are dropped on the way.
    /// </summary>
    Raster? Nearest(Sprite sprite, int level, Finish finish)
    {
        Raster? nearest = null;
        var nearestGap = int.MaxValue;
        for (var i = sprite.Rasters.Count - 1; i >= 0; i--)
        {
            var raster = sprite.Rasters[i];
            var gap = Math.Abs(raster.Level - level);
            if (raster.Owner != this)
                sprite.Rasters.RemoveAt(i);
            else if (raster.Finish == finish && gap < nearestGap)
                (nearest, nearestGap) = (raster, gap);
        }
        return nearest;
    }

    /// <summary>
    /// What is still in use moves up from a full page, or the frame would keep switching between the two.
    /// </summary>
    bool IsLeftBehind(AtlasPage page) => page.IsShared && page != _current && _current is { IsRoomy: true };

    bool IsIdle(AtlasPage page) => page.UsedInFrame < _frame - 1;

    /// <summary>
    /// While there are too many pixels, gives up idle large pictures and then idle shared pages, the stalest first. A
    /// large picture in use must not keep the shared pages that nothing uses. A page made ahead is kept until it is
    /// used, whatever else there is.
    /// </summary>
    void DropIdlePages()
    {
        while (_pixels - AheadPixels() > PagesKept * SharedPagePixels)
        {
            var stalest = _pages.Where(page => IsIdle(page) && !IsAhead(page))
                .MinBy(static page => (page.IsShared, page.UsedInFrame));
            if (stalest is null)
                break;
            Drop(stalest);
        }
        for (var i = _pages.Count - 1; i >= 0; i--)
        {
            var page = _pages[i];
            if ((!page.IsWorlds || IsLeftBehind(page)) && page != _current && !IsAhead(page)
                && page.UsedInFrame < _frame - WindowPageFrames)
            {
                _hasGivenUpWindows |= !page.IsWorlds;
                Drop(page);
            }
        }
        // Once the screen has shown nothing new for as long, as the glyph cache then draws all the rest again: not while
        // a window comes in, whose pictures are made from those glyphs, nor from one view to the next.
        if (_hasGivenUpWindows && _calmFrames >= WindowPageFrames)
        {
            GlyphCache.PicturesGivenUp();
            _hasGivenUpWindows = false;
        }
    }

    /// <summary>
    /// Gives a page up. Its texture is kept as the page made ahead where there is none, and the page being filled is
    /// half full or gone, as a texture made again stalls a frame while the driver clears it. Kept while that page is
    /// roomy, it would hold 25 MB for nothing until <see cref="OnCalmHalfFullPage"/> made it on a calm frame anyway.
    /// </summary>
    void Drop(AtlasPage page)
    {
        _pages.Remove(page);
        if (_current == page)
            _current = null;
        if (gpu is not null && IsOfPageSize(page) && AheadPixels() == 0 && _current is not { IsRoomy: true })
        {
            _pages.Add(page.Recycle());
            return;
        }
        _pixels -= page.Pixels;
        page.Dispose();
        _hasGivenBack |= gpu is not null;
    }

    /// <summary>Whether a page's texture has been given back to the graphics driver since the last time of asking.</summary>
    public bool TakeGivenBack()
    {
        var given = _hasGivenBack;
        _hasGivenBack = false;
        return given;
    }

    /// <summary>
    /// Whether the page was made ahead for pages of the size of the moment. One made for another size is never used, and
    /// goes like any idle page.
    /// </summary>
    bool IsAhead(AtlasPage page) => IsOfPageSize(page) && page.IsEmpty;

    /// <summary>Whether the page is shared and of the size that pages are made in at the moment.</summary>
    bool IsOfPageSize(AtlasPage page) => page.IsShared && page.Pixels == SharedPagePixels;

    long AheadPixels()
    {
        long pixels = 0;
        foreach (var page in _pages)
        {
            if (IsAhead(page))
                pixels += page.Pixels;
        }
        return pixels;
    }

    SKImage RasteriseHere(RasterOrder order)
    {
        Rasterised++;
        return Rasterise(order, order.Sprite.Art);
    }

    /// <summary>
    /// An image whose pixels a worker makes while the frame goes on, for a frame that is played only once they are all
    /// made: a view's first frame may show dozens of pictures that no one could foresee, such as a list's portraits or
    /// logos, which took one thread 15 ms and more one after another. The picture is taken here, as it may run the
    /// game's code.
    /// </summary>
    SKImage RasteriseAside(RasterOrder order)
    {
        var (art, size) = (order.Sprite.Art, PaddedSize(order));
        using var pixels = new SKBitmap(Info(new((int)size.X, (int)size.Y)));
        // The image shares the bitmap's pixels, which nothing reads before the worker has filled them.
        pixels.SetImmutable();
        var image = SKImage.FromBitmap(pixels);
        var memory = (Address: pixels.GetPixels(), pixels.Info, pixels.RowBytes);
        _aside.Enqueue(() => Log.Guard(() =>
        {
            using var surface = SKSurface.Create(memory.Info, memory.Address, memory.RowBytes);
            Draw(order, art, surface.Canvas);
        }));
        if (_asideWorkers.Count < AsideWorkers)
            _asideWorkers.Add(Task.Run(MakeAside));
        return image;
    }

    /// <summary>
    /// Makes the pixels that the frame recorded shows, beside the workers, and waits for them, before it is played. The
    /// frame's thread takes a share, so that it never waits on a thread pool that is busy with other work.
    /// </summary>
    public void EndRecording()
    {
        if (_asideWorkers.Count == 0)
            return;
        MakeAside();
        Task.WaitAll(_asideWorkers);
        _asideWorkers.Clear();
    }

    void MakeAside()
    {
        while (_aside.TryDequeue(out var make))
            make();
    }

    /// <summary>
    /// The pixels made ahead for the order, waited for if a worker is still on them: shared rather than copied where
    /// several views show them, and handed over where only one does. Null if there are none, or if making them failed,
    /// which rasterising them again reports.
    /// </summary>
    SKImage? MadeAhead(RasterOrder order)
    {
        if (!_madeAhead.TryGetValue(order, out var made))
            return null;
        var pixels = Awaited(made.Pixels);
        if (made.Views.Count > 1)
            return pixels is null ? null : Shared(pixels);
        _madeAhead.Remove(order);
        return pixels;
    }

    /// <summary>
    /// The pixels that a worker is making for the order, waited for, since it began on them before the frame could: null
    /// if none is, or if making them failed, which rasterising them again reports.
    /// </summary>
    SKImage? Ordered(RasterOrder order)
    {
        var index = _pending.FindIndex(pending => pending.Order == order);
        if (index < 0)
            return null;
        var pixels = _pending[index].Pixels;
        _pending.RemoveAt(index);
        return Awaited(pixels);
    }

    /// <summary>The pixels that a worker makes, once made: null if making them failed.</summary>
    static SKImage? Awaited(Task<SKImage> pixels)
    {
        ((IAsyncResult)pixels).AsyncWaitHandle.WaitOne();
        return pixels.IsCompletedSuccessfully ? pixels.Result : null;
    }

    /// <summary>An image of the same pixels, which stay the kept image's.</summary>
    static SKImage Shared(SKImage kept)
    {
        using var pixels = kept.PeekPixels();
        return SKImage.FromPixels(pixels);
    }

    static SKImage Rasterise(RasterOrder order, SpriteArt art)
    {
        var size = PaddedSize(order);
        using var scratch = SKSurface.Create(Info(new((int)size.X, (int)size.Y)));
        Draw(order, art, scratch.Canvas);
        return scratch.Snapshot();
    }

    static Vector2 PaddedSize(RasterOrder order) => RasterSize(order.Sprite.Bounds, order.Level) + new Vector2(2 * Padding);

    /// <summary>Draws the picture on an empty canvas of its padded size.</summary>
    static void Draw(RasterOrder order, SpriteArt art, SKCanvas canvas)
    {
        var bounds = order.Sprite.Bounds;
        canvas.Clear(SKColors.Transparent);
        canvas.SetMatrix(Painter.ToSkia(Painter.Mapping(bounds, new Rect(new Vector2(Padding), RasterSize(bounds, order.Level)))));
        using var paint = order.Finish.ToPaint();
        using var picture = art.Lend();
        canvas.DrawPicture(picture.Picture, paint);
    }

    void Request(RasterOrder order)
    {
        foreach (var pending in _pending)
        {
            if (pending.Order == order)
                return;
        }
        var made = _madeAhead.TryGetValue(order, out var ahead) && ahead.Pixels.IsCompletedSuccessfully ? MadeAhead(order) : null;
        _pending.Add((order, made is null ? Made(order) : Task.FromResult(made)));
    }

    /// <summary>
    /// Has a worker rasterise the order. A picture is recorded on the frame's thread, because that runs the game's code,
    /// unless it needs none of it.
    /// </summary>
    static Task<SKImage> Made(RasterOrder order)
    {
        return order.Sprite.IsMadeAnywhere
            ? Task.Run(() => Rasterise(order, order.Sprite.Art))
            : RasteriseLater(order, order.Sprite.Art);

        static Task<SKImage> RasteriseLater(RasterOrder order, SpriteArt art) => Task.Run(() => Rasterise(order, art));
    }

    /// <summary>
    /// Places the pixels that workers have finished. A still waits for them all, so that where each lands, and so every
    /// still, is the same however fast the workers were.
    /// </summary>
    void TakeFinished()
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = _pending.Count - 1; i >= 0 && (IsStill || Stopwatch.GetElapsedTime(start) < FrameBudget); i--)
        {
            var (order, pixels) = _pending[i];
            if (!pixels.IsCompleted && !IsStill)
                continue;
            _pending.RemoveAt(i);
            var raster = Add(order, pixels.Result);
            Place(raster);
            raster.Page!.UsedInFrame = _frame;
        }
    }

    /// <summary>Gives the sprite the pixels, in place of any that it has for the same order. They are loose.</summary>
    Raster Add(RasterOrder order, SKImage pixels)
    {
        var raster = new Raster(order.Level, order.Finish, this, pixels);
        order.Sprite.Rasters.RemoveAll(old => old.Level == order.Level && old.Finish == order.Finish);
        order.Sprite.Rasters.Add(raster);
        return raster;
    }

    void Place(Raster raster)
    {
        var (page, place) = Store(raster.Loose!);
        raster.Place(page, place);
    }

    /// <summary>
    /// Puts the pixels made during the last frame on pages, before anything reads the pages. Their pages count as used
    /// in that frame, or they would be the first to be given up.
    /// </summary>
    void PlaceLoose()
    {
        _loosePixels = 0;
        foreach (var (sprite, raster) in _loose)
        {
            if (sprite.Rasters.Contains(raster))
            {
                Place(raster);
                raster.Page!.UsedInFrame = Math.Max(raster.Page.UsedInFrame, _frame - 1);
            }
            else
                raster.Dispose();
        }
        _loose.Clear();
    }

    /// <summary>Whether the picture is given a texture of its own, rather than a place on a page.</summary>
    bool IsOwnTexture(SKImage picture) => gpu is GRContext && IsLarge(picture);

    static bool IsLarge(SKImage picture) => IsLarge(new Vector2(picture.Width, picture.Height));

    static bool IsLarge(Vector2 size) => Math.Max(size.X, size.Y) > LargestShared;

    (AtlasPage Page, SKPointI Place) Store(SKImage picture)
    {
        _hasShownNew = true;
        if (IsLarge(picture))
        {
            // A texture of the picture as it is: a page drawn from it would take a second texture as large, and a pass.
            // One made ahead is the texture itself.
            if (picture.IsTextureBacked)
                return (Keep(new AtlasPage(this, picture)), default);
            if (gpu is GRContext context && picture.ToTextureImage(context, mipmapped: false) is { } texture)
                return (Keep(new AtlasPage(this, texture)), default);
            var own = AddPage(new(picture.Width, picture.Height), isShared: false);
            return (own, own.Add(picture)!.Value);
        }
        if (_current?.Add(picture) is { } place)
            return (_current, place);
        _current = NextSharedPage();
        return (_current, _current.Add(picture)!.Value);
    }

    /// <summary>
    /// Once the page being filled is half full, on a frame when the screen has long shown nothing new, begins a fresh
    /// page or makes the next one ahead.
    /// </summary>
    /// <remarks>
    /// A fresh page is begun if what the last frame showed from every shared page would fill less than half of what the
    /// page being filled holds. What the frames still show then moves up to it, and the pages left behind are given up
    /// once nothing has shown them for a while. After a tour of every view, the busy scene showed 2 of the 11 million
    /// pixels on the two pages that the world had used, the rest being the views' pictures and pictures made again, and
    /// so held a page of 25 MB more than it needed. The fresh page is left roomy, so this comes again only once it is as
    /// stale.
    /// <para>
    /// Otherwise the next page is made ahead, as making a texture this large stalls a frame: on a calm frame, that of a
    /// view that has been open a while, not one opening. Made any sooner it would only hold memory, unless it is the
    /// texture of a page just given up, which <see cref="Drop"/> keeps for it. An idle older page does not stand in for
    /// it, because by the time this one is full the camera may well show that page's pictures again. Nor does it wait
    /// for room among the pixels that the atlas keeps: the large pictures of the views seen so far would otherwise leave
    /// the world to make its next page in the middle of a zoom.
    /// </para>
    /// </remarks>
    void OnCalmHalfFullPage()
    {
        if (_calmFrames < CalmFrames || _current is not { IsRoomy: false } current)
            return;
        if (_shownBefore < current.FilledPixels / 2)
            _current = NextSharedPage();
        else if (gpu is not null && AheadPixels() == 0)
            AddPage(new(_pageSize, _pageSize), isShared: true).Prepare();
    }

    /// <summary>
    /// On a calm frame, gives one large picture that a single view shows, once made ahead, the texture that its first
    /// frame in that view would make, and lets its pixels in memory go, as the texture holds them: the world map's first
    /// frame spent 16 ms on making those of its sea, islands and fog. Several views share the pixels of theirs in memory,
    /// and make a texture each. Where the driver fails to make one, the view's first frame makes it as before.
    /// </summary>
    void TextureAhead()
    {
        if (!_mayTextureAhead || _calmFrames < CalmFrames || gpu is not GRContext context)
            return;
        foreach (var (order, (pixels, views)) in _madeAhead)
        {
            if (views.Count > 1 || !IsLarge(PaddedSize(order)) || IsTexture(pixels))
                continue;
            // Still being made: tried again on the next calm frame.
            if (!pixels.IsCompleted)
                return;
            // Rasterising it again on its first frame reports the failure.
            if (!pixels.IsCompletedSuccessfully)
                continue;
            if (pixels.Result.ToTextureImage(context, mipmapped: false) is not { } texture)
                break;
            NativeHeap.Freed(pixels.Result.Info.BytesSize64);
            pixels.Result.Dispose();
            _madeAhead[order] = (Task.FromResult(texture), views);
            return;
        }
        _mayTextureAhead = false;
    }

    static bool IsTexture(Task<SKImage> pixels) => pixels.IsCompletedSuccessfully && pixels.Result.IsTextureBacked;

    AtlasPage NextSharedPage()
    {
        var size = new SKSizeI(_pageSize, _pageSize);
        if (!_pages.Exists(static page => page.IsShared) && gpu is not null)
            AddPage(size, isShared: true).Prepare();
        var spare = _pages.FindIndex(IsAhead);
        if (spare < 0)
            spare = _pages.FindIndex(page => IsOfPageSize(page) && page != _current && IsIdle(page));
        if (spare < 0)
            return AddPage(size, isShared: true);
        return _pages[spare] = _pages[spare].Recycle();
    }

    AtlasPage AddPage(SKSizeI size, bool isShared)
    {
        var surface = gpu is null ? SKSurface.Create(Info(size)) : SKSurface.Create(gpu, false, Info(size));
        return Keep(new AtlasPage(this, surface, size, isShared));
    }

    AtlasPage Keep(AtlasPage page)
    {
        _pages.Add(page);
        _pixels += page.Pixels;
        return page;
    }

    static SKImageInfo Info(SKSizeI size) =>
        new(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);

    readonly record struct RasterOrder(Sprite Sprite, int Level, Finish Finish);
}
