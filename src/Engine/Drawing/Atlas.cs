using System.Diagnostics;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// The pixels of the sprites in use. Detail comes in steps of half an octave, so a sprite stays sharp on any display and
/// at any zoom, and is never shrunk enough to shimmer.
/// </summary>
sealed class Atlas(GRRecordingContext? gpu) : IDisposable
{
    const int SmallestRaster = 8, LargestShared = 400, LargestRaster = 3072, Padding = 2;

    const float LevelsPerOctave = 2;

    /// <summary>
    /// A sprite seen only this share of a level too large is stretched rather than given the next one.
    /// </summary>
    const float LevelSlack = 0.1f;

    /// <summary>A page holds all that a busy screen shows, because every change of page costs a draw call.</summary>
    const int SmallPage = 2560, LargePage = 4096, TallestFrameForSmallPage = 1100;

    /// <summary>The page being filled, the one before it, and some large pictures.</summary>
    const float PagesKept = 3;

    /// <summary>
    /// What a frame spends on pixels that can wait. The rest make do with what they have until the next one.
    /// </summary>
    static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(4);

    readonly List<AtlasPage> _pages = [];
    long _frame, _pixels;
    AtlasPage? _current;
    int _pageSize;
    TimeSpan _timeLeft;

    /// <summary>Set while the camera zooms: the sizes that it passes through are not worth rasterising.</summary>
    public bool IsZooming { get; set; }

    long SharedPagePixels => (long)_pageSize * _pageSize;

    /// <summary>Starts a frame. A still picture has no later frame to sharpen in.</summary>
    public void BeginFrame(float frameHeight, bool isStill)
    {
        _pageSize = frameHeight <= TallestFrameForSmallPage ? SmallPage : LargePage;
        _frame++;
        _timeLeft = isStill ? TimeSpan.MaxValue : FrameBudget;
        DropIdlePages();
    }

    /// <summary>Null for a sprite that can wait, has no pixels yet, and comes when the frame's time is spent.</summary>
    public Raster? Get(Sprite sprite, float pixelsPerUnit, Finish finish, bool canWait)
    {
        var level = LevelFor(sprite, pixelsPerUnit);
        var raster = Nearest(sprite, level, finish);
        var hasTime = _timeLeft > TimeSpan.Zero;
        var isLeftBehind = raster is not null && IsLeftBehind(raster.Page);
        var needsPixels = raster is null
            ? hasTime || !canWait
            : hasTime && !IsZooming && (raster.Level != level || isLeftBehind);
        if (needsPixels)
        {
            var start = Stopwatch.GetTimestamp();
            if (isLeftBehind)
                sprite.Rasters.Remove(raster!);
            raster = Rasterise(sprite, level, finish);
            sprite.Rasters.Add(raster);
            _timeLeft -= Stopwatch.GetElapsedTime(start);
        }
        raster?.Page.UsedInFrame = _frame;
        return raster;
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    static int LevelFor(Sprite sprite, float pixelsPerUnit)
    {
        var longest = Math.Max(sprite.Size.X, sprite.Size.Y);
        var scale = Math.Clamp(pixelsPerUnit * longest, SmallestRaster, LargestRaster) / longest;
        return (int)MathF.Ceiling(LevelsPerOctave * MathF.Log2(scale) - LevelSlack);
    }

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
            if (raster.Page.Owner != this)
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
    /// While there are too many pixels, gives up large pictures and then shared pages, the stalest first.
    /// </summary>
    void DropIdlePages()
    {
        while (_pixels > PagesKept * SharedPagePixels)
        {
            var stalest = _pages.MinBy(static page => (page.IsShared, page.UsedInFrame))!;
            if (!IsIdle(stalest))
                return;
            _pixels -= stalest.Pixels;
            _pages.Remove(stalest);
            stalest.Dispose();
            if (_current == stalest)
                _current = null;
        }
    }

    Raster Rasterise(Sprite sprite, int level, Finish finish)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(sprite.Size * MathF.Pow(2, level / LevelsPerOctave)));
        using var scratch = SKSurface.Create(Info(new((int)size.X + 2 * Padding, (int)size.Y + 2 * Padding)));
        scratch.Canvas.SetMatrix(Painter.ToSkia(Painter.Mapping(sprite.Bounds, new Rect(new Vector2(Padding), size))));
        using var paint = finish.ToPaint();
        scratch.Canvas.DrawPicture(sprite.Picture, paint);
        using var picture = scratch.Snapshot();

        var (page, place) = Store(picture);
        return new(level, finish, page, SKRect.Create(place.X + Padding, place.Y + Padding, size.X, size.Y));
    }

    (AtlasPage Page, SKPointI Place) Store(SKImage picture)
    {
        if (Math.Max(picture.Width, picture.Height) > LargestShared)
        {
            var own = AddPage(new(picture.Width, picture.Height), isShared: false);
            return (own, own.Add(picture)!.Value);
        }
        if (_current?.Add(picture) is { } place)
            return (_current, place);
        _current = NextSharedPage();
        return (_current, _current.Add(picture)!.Value);
    }

    /// <summary>Making a texture this large stalls a frame, so two are made at the start and take turns.</summary>
    AtlasPage NextSharedPage()
    {
        var size = new SKSizeI(_pageSize, _pageSize);
        if (!_pages.Exists(static page => page.IsShared) && gpu is not null)
        {
            AddPage(size, isShared: true).Prepare();
            AddPage(size, isShared: true).Prepare();
        }
        var spare = _pages.FindIndex(
            page => page.IsShared && page.Pixels == SharedPagePixels && page != _current && IsIdle(page));
        if (spare < 0)
            return AddPage(size, isShared: true);
        return _pages[spare] = _pages[spare].Recycle();
    }

    AtlasPage AddPage(SKSizeI size, bool isShared)
    {
        var surface = gpu is null ? SKSurface.Create(Info(size)) : SKSurface.Create(gpu, false, Info(size));
        var page = new AtlasPage(this, surface, size, isShared);
        _pages.Add(page);
        _pixels += page.Pixels;
        return page;
    }

    static SKImageInfo Info(SKSizeI size) =>
        new(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
}
