using System.Collections.Concurrent;

namespace Leasehold.Content;

/// <summary>
/// A piece of furniture at all its levels. The same solids give its world sprites and its icon. Tile positions count
/// from the corner of the footprint with the least x and y, whichever way the model faces.
/// </summary>
public sealed class FurnitureModel
{
    const float Margin = 0.03f;
    const float IconSide = 256;

    /// <summary>An icon shows at least this many world units, so that small things stay small beside their upgrades.</summary>
    const float LeastIconView = 1.1f;

    readonly ModelLibrary library;
    readonly Vector2 size;
    // An icon builds its model on a worker, while the frame's thread may build the same model for the world.
    readonly ConcurrentDictionary<(int, Facing), Lazy<ModelBuilder>> builds = [];
    readonly ConcurrentDictionary<(int, Facing), Lazy<FurniturePiece[]>> pieces = [];
    readonly ConcurrentDictionary<(int, Facing), Lazy<Sprite>> wholes = [];

    internal FurnitureModel(ModelLibrary library, string name, Vector2 size, List<Statement> body) =>
        (this.library, Name, this.size, Body) = (library, name, size, body);

    public string Name { get; }

    internal List<Statement> Body { get; }

    /// <summary>The tiles it takes along x and y, its user's place included.</summary>
    public Vector2 Footprint(Facing facing) => Vector2.Abs(facing.Turn(size));

    /// <summary>The places of its users, which are the same at every level.</summary>
    public IReadOnlyList<Seat> Seats(Facing facing) => Build(0, facing).Seats;

    /// <summary>Its top, in tiles above the floor.</summary>
    public float Height(int level) => Build(level, Facing.DownLeft).Solids.Max(solid => solid.Max.Z);

    /// <summary>The sprites to stand in the world, each sorted in depth by its own tile.</summary>
    public IReadOnlyList<FurniturePiece> Pieces(int level, Facing facing) =>
        Cached(pieces, level, facing, () => [.. Cut(Build(level, facing).Chunks, $"{Name}_{level}_{facing}")]);

    /// <summary>All of it as one sprite in world units, with its origin at the footprint's corner.</summary>
    public Sprite Whole(int level, Facing facing) => Cached(wholes, level, facing, () =>
    {
        var chunks = Build(level, facing).Chunks;
        return Picture($"{Name}_{level}_{facing}", [.. FloorOf(chunks), .. Standing(chunks)], Vector2.Zero);
    });

    /// <summary>A square picture for panels.</summary>
    public Sprite Icon(int level)
    {
        var bounds = new Rect(0, 0, IconSide, IconSide);
        // Building and drawing a model read only the model, and take long enough to hold up the panel that first shows
        // it, so both happen where the icon is drawn.
        return Sprite.Drawn($"{Name}_{level}_icon", bounds, sketch =>
        {
            var whole = Whole(level, Facing.DownLeft);
            var scale = IconSide / Math.Max(LeastIconView, Math.Max(whole.Size.X, whole.Size.Y));
            sketch.Sprite(whole, Rect.Around(bounds.Center, whole.Size * scale));
        }).MadeAhead();
    }

    internal ModelBuilder Build(int level, Facing facing) =>
        Cached(builds, level, facing, () => new ModelBuilder(library, this, level, facing));

    static IEnumerable<FurniturePiece> Cut(List<Chunk> chunks, string name)
    {
        foreach (var group in chunks.GroupBy(chunk => chunk.Seat))
        {
            if (FloorOf([.. group]) is [_, ..] floor)
                yield return new FurniturePiece(Picture($"{name}_floor", floor, Vector2.Zero), Vector2.Zero, Flat: true, group.Key);
            foreach (var chunk in group.Where(chunk => chunk.Kind != ChunkKind.Floor))
                yield return new FurniturePiece(Picture(name, Standing([chunk]), chunk.Anchor), chunk.Anchor, Flat: false, group.Key);
        }
    }

    /// <summary>Rugs, then the shadows that fall on them.</summary>
    static List<Solid> FloorOf(List<Chunk> chunks) =>
    [
        .. chunks.Where(chunk => chunk.Kind == ChunkKind.Floor).SelectMany(chunk => chunk.Solids),
        .. chunks.Where(chunk => chunk.CastsShadow).Select(chunk => new Shadow(chunk.Base.Min, chunk.Base.Max)),
    ];

    static List<Solid> Standing(List<Chunk> chunks) =>
        DepthOrder.Sort([.. chunks.Where(chunk => chunk.Kind != ChunkKind.Floor).SelectMany(chunk => chunk.Solids)]);

    static Sprite Picture(string name, List<Solid> backToFront, Vector2 originTile)
    {
        var shift = Matrix3x2.CreateTranslation(-Iso.ToWorld(originTile));
        var extent = backToFront.Select(solid => solid.Extent).Aggregate((all, one) => all.Union(one));
        return Sprite.Packed(name, extent.Inflated(Margin).Transformed(shift),
            sketch => sketch.Transformed(shift, shifted => backToFront.ForEach(solid => solid.Draw(shifted))));
    }

    static T Cached<T>(ConcurrentDictionary<(int, Facing), Lazy<T>> cache, int level, Facing facing, Func<T> make) =>
        cache.GetOrAdd((level, facing), _ => new(make)).Value;
}
