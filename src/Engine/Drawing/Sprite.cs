using SkiaSharp;

namespace Leasehold.Engine;

/// <summary>A vector picture. It is made when first needed, and rasterised once for each size it is seen at.</summary>
public sealed class Sprite
{
    readonly Lazy<(Rect Bounds, SpriteArt Art)> _art;
    readonly Rect? _knownBounds;

    /// <param name="isPacked">Whether its picture is kept packed once it has been drawn.</param>
    internal Sprite(string name, Func<(Rect, SKPicture)> make, Rect? bounds = null, bool isPacked = false)
    {
        (Name, _knownBounds) = (name, bounds);
        _art = new(() =>
        {
            var (made, picture) = make();
            return (made, isPacked ? new(null, new PackedPicture(picture)) : new(picture, null));
        });
    }

    public string Name { get; }

    /// <summary>
    /// What it covers in its own units, y up. An SVG's origin is the origin of its view box's coordinates.
    /// </summary>
    public Rect Bounds => _knownBounds ?? _art.Value.Bounds;

    public Vector2 Size => Bounds.Size;

    /// <summary>Whether its picture is kept packed, and is packed by now.</summary>
    internal bool IsPacked => _art.IsValueCreated && _art.Value.Art.IsPacked;

    /// <summary>What it is drawn from, made now if it is not yet: any thread may then lend its picture out.</summary>
    internal SpriteArt Art => _art.Value.Art;

    /// <summary>Whether the picture may be made on any thread.</summary>
    internal bool IsMadeAnywhere { get; private set; }

    /// <summary>Its rasters in the atlas that drew it last.</summary>
    internal List<Raster> Rasters { get; } = [];

    /// <summary>A sprite drawn by code, inside the bounds.</summary>
    public static Sprite Drawn(string name, Rect bounds, Action<Sketch> draw) =>
        new(name, () => (bounds, Sketch.Record(bounds, draw)), bounds);

    /// <summary>
    /// A sprite drawn by code whose picture is kept packed once it has been drawn, and read back whenever it is drawn
    /// again, as at another size: for pictures of many shapes whose pixels are made seldom, such as the squares of a
    /// backdrop, furniture and walls.
    /// </summary>
    public static Sprite Packed(string name, Rect bounds, Action<Sketch> draw) =>
        new(name, () => (bounds, Sketch.Record(bounds, draw)), bounds, isPacked: true);

    /// <summary>
    /// Starts making the picture on a worker thread, so that the frame that first draws the sprite need not, and has its
    /// pixels made there too where it may show a frame late. Only for a sprite whose drawing reads nothing that the game
    /// changes.
    /// </summary>
    public Sprite MadeAhead()
    {
        IsMadeAnywhere = true;
        if (!_art.IsValueCreated)
            ThreadPool.QueueUserWorkItem(static art => Make(art), _art, preferLocal: false);
        return this;
    }

    public override string ToString() => Name;

    static void Make(Lazy<(Rect, SpriteArt)> art)
    {
        try
        {
            _ = art.Value;
        }
        catch (Exception)
        {
            // The sprite remembers the failure, and reports it on the frame's thread when it is drawn.
        }
    }
}

/// <summary>What a sprite is drawn from: its picture, or its packed picture.</summary>
readonly struct SpriteArt(SKPicture? picture, PackedPicture? packed)
{
    /// <summary>Whether it is kept packed, and is packed by now.</summary>
    public bool IsPacked => packed is { IsRecorded: false };

    /// <summary>The picture, to draw on this thread and dispose of when drawn.</summary>
    public LentPicture Lend() => packed?.Lend() ?? new(picture!);
}
