using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>One texture of an atlas, filled from the top: each picture goes where the page is least full.</summary>
sealed class AtlasPage(Atlas owner, SKSurface? surface, SKSizeI size, bool isShared) : IDisposable
{
    const int ColumnWidth = 8;

    /// <summary>Pictures bring their own clear margin, so a page never has to be cleared.</summary>
    static readonly SKPaint Replace = new() { BlendMode = SKBlendMode.Src };

    /// <summary>How far down each column is filled.</summary>
    readonly int[] _filled = new int[Columns(size.Width)];
    SKImage? _image;
    bool _isGivenUp;

    /// <summary>A page that is a large picture's texture itself, and takes no other picture.</summary>
    public AtlasPage(Atlas owner, SKImage texture) : this(owner, null, new(texture.Width, texture.Height), isShared: false)
        => _image = texture;

    /// <summary>Null once the page has been given up.</summary>
    public Atlas? Owner => _isGivenUp ? null : owner;

    /// <summary>False for the page of one large picture.</summary>
    public bool IsShared => isShared;

    public SKImage Image => _image ??= surface!.Snapshot();

    /// <summary>Whether the page is this very texture, which it takes no other picture beside.</summary>
    public bool IsTexture(SKImage? image) => surface is null && _image == image;

    public long Pixels => (long)size.Width * size.Height;

    /// <summary>Whether a good part of it is still free.</summary>
    public bool IsRoomy => FilledPixels < Pixels / 2;

    /// <summary>The pixels that pictures have taken, with the room that their places leave between them.</summary>
    public long FilledPixels { get; private set; }

    /// <summary>True for a page made ahead and not yet filled.</summary>
    public bool IsEmpty => FilledPixels == 0;

    public long UsedInFrame { get; set; } = long.MinValue;

    /// <summary>Whether it has held a picture that the world showed, which cannot wait to be made again.</summary>
    public bool IsWorlds { get; set; }

    /// <summary>Copies the picture into free space and says where; null when there is none.</summary>
    public SKPointI? Add(SKImage picture)
    {
        if (surface is null || Reserve(picture.Width, picture.Height) is not { } place)
            return null;
        // Writing to a surface while its snapshot is held would copy the whole page.
        _image?.Dispose();
        _image = null;
        surface.Canvas.DrawImage(picture, place.X, place.Y, default(SKSamplingOptions), Replace);
        return place;
    }

    /// <summary>Has the driver allocate the texture now rather than at its first use.</summary>
    public void Prepare() => surface?.Canvas.Clear();

    /// <summary>Gives this page up, and hands its texture to an empty one.</summary>
    public AtlasPage Recycle()
    {
        GiveUp();
        return new(owner, surface, size, isShared);
    }

    public void Dispose()
    {
        GiveUp();
        surface?.Dispose();
        NativeHeap.Freed(Pixels * 4);
    }

    void GiveUp()
    {
        _isGivenUp = true;
        _image?.Dispose();
    }

    static int Columns(int width) => (width + ColumnWidth - 1) / ColumnWidth;

    SKPointI? Reserve(int width, int height)
    {
        var (span, first, top) = (Columns(width), 0, int.MaxValue);
        for (var start = 0; start + span <= _filled.Length; start++)
        {
            var depth = 0;
            for (var i = start; i < start + span && depth < top; i++)
                depth = Math.Max(depth, _filled[i]);
            if (depth < top)
                (first, top) = (start, depth);
        }
        if (top > size.Height - height)
            return null;
        foreach (ref var column in _filled.AsSpan(first, span))
        {
            FilledPixels += (top + height - column) * ColumnWidth;
            column = top + height;
        }
        return new SKPointI(first * ColumnWidth, top);
    }
}
