namespace Leasehold.Content;

/// <summary>The small nodes that maps are made of. Their parents sit at the world's origin, so places are absolute.</summary>
static class WorldNodes
{
    /// <summary>World units to a pixel of the world's SVG files and rigs.</summary>
    public const float PixelSize = 0.01f;

    public static Node Point(string name, Vector2 tile) => new Node(name).At(Iso.ToWorld(tile));

    public static Node Picture(Sprite sprite, Vector2 position, WorldLayer layer = WorldLayer.Standing, float bias = 0) =>
        new Node(sprite.Name).At(position).With(new Image(sprite), new WorldGroup(layer) { Bias = bias });

    public static Node Prop(Placement prop) => new Node(prop.Model.Name).Holding(Pieces(prop));

    /// <summary>A model's pieces, or those that pass a test, each sorted in depth on its own.</summary>
    public static IEnumerable<Node> Pieces(Placement placed, Func<FurniturePiece, bool>? wanted = null) =>
        placed.Model.Pieces(placed.Level, placed.Facing)
            .Where(piece => wanted?.Invoke(piece) ?? true)
            .Select(piece => Picture(piece.Sprite, Iso.ToWorld(placed.Corner + piece.Tile), piece.Flat ? WorldLayer.Floor : WorldLayer.Standing));

    public static Rig Rig(string model, Vector2 position, WorldLayer layer) =>
        new Rig(RigModel.Get(model)) { PixelSize = PixelSize }.Named(model).At(position).With(new WorldGroup(layer));
}
