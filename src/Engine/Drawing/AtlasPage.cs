using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
sealed class AtlasPage(Atlas owner, SKSurface surface, SKSizeI size, bool isShared) : IDisposable
{
    /// <summary>Pictures bring their own clear margin, so a page never has to be cleared.</summary>
    static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    readonly List<(int Top, int Height, int Used)> _shelves = [];
    SKImage? _image;
    bool _isGivenUp;

    /// <summary>Null once the page has been given up.</summary>
    public Atlas? Owner => _isGivenUp ? null : owner;

    /// <summary>False for the page of one large picture.</summary>
    public bool IsShared => isShared;

    public SKImage Image => _image ??= surface.Snapshot();

    public long Pixels => (long)size.Width * size.Height;

    /// <summary>Whether a good part of it is still free.</summary>
    public bool IsRoomy => Bottom < size.Height * 0.7f;

    public long UsedInFrame { get; set; } = long.MinValue;

    int Bottom => _shelves.Count == 0 ? 0 : _shelves[^1].Top + _shelves[^1].Height;

    /// <summary>Copies the picture into free space and says where; null when there is none.</summary>
    public SKPointI? Add(SKImage picture)
    {
        if (Reserve(picture.Width, picture.Height) is not { } place)
            return null;
        // Writing to a surface while its snapshot is held would copy the whole page.
        _image?.Dispose();
        _image = null;
        surface.Canvas.DrawImage(picture, place.X, place.Y, default(SKSamplingOptions), Replace);
        return place;
    }

    /// <summary>Has the driver allocate the texture now rather than at its first use.</summary>
    public void Prepare() => surface.Canvas.Clear();

    /// <summary>Gives this page up, and hands its texture to an empty one.</summary>
    public AtlasPage Recycle()
    {
        GiveUp();
        return new(owner, surface, size, isShared);
    }

    public void Dispose()
    {
        GiveUp();
        surface.Dispose();
    }

    void GiveUp()
    {
        _isGivenUp = true;
        _image?.Dispose();
    }

    SKPointI? Reserve(int width, int height)
    {
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= height * 1.4f + 4 && shelf.Used + width <= size.Width);
        if (index < 0)
        {
            if (Bottom + height > size.Height || width > size.Width)
                return null;
            index = _shelves.Count;
            _shelves.Add((Bottom, height, 0));
        }
        var (top, shelfHeight, used) = _shelves[index];
        _shelves[index] = (top, shelfHeight, used + width);
        return new SKPointI(used, top);
    }
}
