using System.Diagnostics;
using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// The pixels of the sprites in use. Detail comes in steps of half an octave, so a sprite stays sharp on any display and
/// at any zoom, and is never shrunk enough to shimmer.
/// </summary>
sealed class Atlas(GRRecordingContext? gpu) : IDisposable
{
    const int LargestShared = 400, LargestRaster = 3072, Padding = 2;

    /// <summary>A page holds all that a busy screen shows, because every change of page costs a draw call.</summary>
    const int SmallPage = 2560, LargePage = 4096, TallestFrameForSmallPage = 1100;

    /// <summary>The page being filled, the one before it, and some large pictures.</summary>
    const float PagesKept = 3;

    /// <summary>What a frame spends on pixels that can wait. The rest make do with what they have until the next one.</summary>
    static readonly TimeSpan FrameBudget = TimeSpan.FromMilliseconds(4);

    readonly List<AtlasPage> _pages = [];
    long _frame, _pixels;
    AtlasPage? _current;
    int _pageSize;
    TimeSpan _timeLeft;

    /// <summary>Set while the camera zooms: the sizes that it passes through are not worth rasterising.</summary>
    public bool IsZooming { get; set; }

    /// <summary>Starts a frame. A still picture has no later frame to sharpen in.</summary>
    public void BeginFrame(float frameHeight, bool isStill)
    {
        _pageSize = frameHeight <= TallestFrameForSmallPage ? SmallPage : LargePage;
        _frame++;
        _timeLeft = isStill ? TimeSpan.MaxValue : FrameBudget;
        while (_pixels > PagesKept * _pageSize * _pageSize && _pages.MinBy(static page => (page.IsShared, page.UsedInFrame)) is { } oldest
            && oldest.UsedInFrame < _frame - 1)
        {
            _pixels -= oldest.Pixels;
            _pages.Remove(oldest);
            oldest.Dispose();
            if (_current == oldest)
                _current = null;
        }
    }

    /// <summary>Null for a sprite that can wait, has no pixels yet, and comes when the frame's time is spent.</summary>
    public Raster? Get(Sprite sprite, float pixelsPerUnit, Finish finish, bool canWait)
    {
        var longest = Math.Max(sprite.Size.X, sprite.Size.Y);
        var level = (int)MathF.Ceiling(2 * MathF.Log2(Math.Clamp(pixelsPerUnit * longest, 8, LargestRaster) / longest) - 0.1f);
        Raster? nearest = null;
        for (var i = sprite.Rasters.Count - 1; i >= 0; i--)
        {
            var raster = sprite.Rasters[i];
            if (raster.Page.Owner != this)
                sprite.Rasters.RemoveAt(i);
            else if (raster.Finish == finish && (nearest is null || Math.Abs(raster.Level - level) < Math.Abs(nearest.Level - level)))
                nearest = raster;
        }
        // What is still in use moves up from a full page, or the frame would keep switching between the two.
        var isLeftBehind = nearest is { Page.IsShared: true } && nearest.Page != _current && _current is { IsRoomy: true };
        var hasTime = _timeLeft > TimeSpan.Zero;
        if (nearest is null ? hasTime || !canWait : hasTime && !IsZooming && (nearest.Level != level || isLeftBehind))
        {
            var start = Stopwatch.GetTimestamp();
            if (isLeftBehind)
                sprite.Rasters.Remove(nearest!);
            sprite.Rasters.Add(nearest = Rasterise(sprite, level, finish));
            _timeLeft -= Stopwatch.GetElapsedTime(start);
        }
        nearest?.Page.UsedInFrame = _frame;
        return nearest;
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    Raster Rasterise(Sprite sprite, int level, Finish finish)
    {
        var scale = MathF.Pow(2, level / 2f);
        var size = new SKSizeI(Math.Max(1, (int)MathF.Round(sprite.Size.X * scale)), Math.Max(1, (int)MathF.Round(sprite.Size.Y * scale)));
        var padded = new SKSizeI(size.Width + 2 * Padding, size.Height + 2 * Padding);
        using var scratch = SKSurface.Create(Info(padded));
        scratch.Canvas.SetMatrix(Painter.ToSkia(Painter.Mapping(sprite.Bounds, new Rect(Padding, Padding, size.Width, size.Height))));
        using var paint = finish.ToPaint();
        scratch.Canvas.DrawPicture(sprite.Picture, paint);
        using var picture = scratch.Snapshot();

        var isShared = Math.Max(padded.Width, padded.Height) <= LargestShared;
        var page = isShared ? _current : null;
        if (page?.Add(picture) is not { } place)
        {
            page = isShared ? _current = NextSharedPage() : AddPage(padded, isShared);
            place = page.Add(picture)!.Value;
        }
        return new(level, finish, page, SKRect.Create(place.X + Padding, place.Y + Padding, size.Width, size.Height));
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
        var idle = _pages.FindIndex(page => page.IsShared && page.Pixels == (long)_pageSize * _pageSize && page != _current && page.UsedInFrame < _frame - 1);
        return idle < 0 ? AddPage(size, isShared: true) : _pages[idle] = _pages[idle].Recycle();
    }

    AtlasPage AddPage(SKSizeI size, bool isShared)
    {
        var surface = gpu is null ? SKSurface.Create(Info(size)) : SKSurface.Create(gpu, false, Info(size));
        var page = new AtlasPage(this, surface, size, isShared);
        _pages.Add(page);
        _pixels += page.Pixels;
        return page;
    }

    static SKImageInfo Info(SKSizeI size) => new(size.Width, size.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
}
