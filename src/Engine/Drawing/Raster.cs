using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>
/// A sprite's pixels at one level of detail and in one finish. Pixels made during a frame are drawn loose in it, and
/// get their place on an atlas page at the start of the next, because writing to a page between draws that read it
/// splits the frame into more passes on the graphics card.
/// </summary>
sealed class Raster(int level, Finish finish, Atlas owner, SKImage loose) : IDisposable
{
    static long _serials;

    SKImage? _loose = loose;

    /// <summary>New for every raster, and again when its pixels move onto a page.</summary>
    public ulong Serial { get; private set; } = NextSerial();

    public int Level => level;

    public Finish Finish => finish;

    /// <summary>The last frame of its atlas that showed it from a shared page.</summary>
    public long ShownInFrame { get; set; } = long.MinValue;

    /// <summary>Null while the pixels are loose.</summary>
    public AtlasPage? Page { get; private set; }

    /// <summary>Where the pixels are in <see cref="Image"/>.</summary>
    public SKRect Source { get; private set; } = SKRect.Create(Atlas.Padding, Atlas.Padding, loose.Width - 2 * Atlas.Padding, loose.Height - 2 * Atlas.Padding);

    public SKImage Image => Page?.Image ?? _loose!;

    /// <summary>Null once its page has been given up.</summary>
    public Atlas? Owner => Page is null ? owner : Page.Owner;

    public long Pixels => (long)Source.Width * (long)Source.Height;

    /// <summary>The loose pixels, for putting on a page.</summary>
    public SKImage? Loose => _loose;

    /// <summary>Where the part of the sprite is, given in fractions of it.</summary>
    public SKRect SourceOf(Rect part) => SKRect.Create(
        Source.Left + part.Min.X * Source.Width,
        Source.Top + part.Min.Y * Source.Height,
        part.Width * Source.Width,
        part.Height * Source.Height);

    /// <summary>Moves the pixels to where they have been copied on a page.</summary>
    public void Place(AtlasPage page, SKPointI place)
    {
        var source = Source;
        source.Offset(place.X, place.Y);
        (Source, Page, Serial) = (source, page, NextSerial());
        // A texture made ahead becomes the page itself, which lets it go.
        if (page.IsTexture(_loose))
            _loose = null;
        else
            Dispose();
    }

    static ulong NextSerial() => (ulong)Interlocked.Increment(ref _serials);

    public void Dispose()
    {
        if (_loose is null)
            return;
        NativeHeap.Freed(_loose.Info.BytesSize64);
        _loose.Dispose();
        _loose = null;
    }
}
