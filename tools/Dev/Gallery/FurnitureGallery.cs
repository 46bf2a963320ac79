/*
 * Lays pictures out as cells on sheets instead of walking through the game's screens. Walk goes
 * from facilities by level to room icons, props and seats, splitting the long lists into numbered
 * sheets. For the seats, InUse builds a small scene in each cell from the model's pieces and one
 * rig for each seat, and its local functions turn tile positions into pixels on a common scale.
 */
namespace Leasehold.Dev;

/// <summary>Sheets of every facility at every level, the rooms' icons, the props, and seats in use from each side.</summary>
sealed class FurnitureGallery : SheetPage
{
    const int ModelsToASheet = 5;
    const int SeatedLevel = 6;
    const float PixelsToAUnit = 70;
    const float RigPixelsToAUnit = 100;

    protected override void Walk(GameDriver game)
    {
        var library = Furniture.Library;
        var facilities = library.Facilities.Values;
        // Twelve facilities would make sheets of 5, 5 and 2, named levels-1 to levels-3.
        foreach (var (index, some) in facilities.Chunk(ModelsToASheet).Index())
        {
            Sheet(game, $"levels-{index + 1}", new(216, 192),
                from model in some
                from level in Enumerable.Range(0, Furniture.Levels)
                select Cell($"{model.Name} {level}", new Image(model.Icon(level)).Sized(172, 172).At(0, 10)));
        }

        Sheet(game, "rooms", new(360, 380), Enum.GetValues<RoomType>().Select(type =>
            Cell($"{type}", new Image(Sprites.Get($"room_{(int)type}")).Sized(340, 340).At(0, 12))));

        // Leaves out the models already on the level sheets and those with a zero footprint.
        Sheet(game, "props", new(154, 170),
            from model in library.Models.Values.Except(facilities)
            where model.Footprint(Facing.DownLeft) != Vector2.Zero && !model.Name.StartsWith("room_", StringComparison.Ordinal)
            select Cell(model.Name, new Image(model.Icon(0)).Sized(140, 140).At(0, 12)));

        var withSeats = facilities.Where(model => model.Seats(Facing.DownLeft).Count > 0);
        foreach (var (index, some) in withSeats.Chunk(ModelsToASheet + 1).Index())
        {
            Sheet(game, $"seats-{index + 1}", new(270, 300),
                from model in some
                from facing in Enum.GetValues<Facing>()
                select Cell($"{model.Name} {facing}", InUse(model, facing)));
        }
    }

    /// <summary>The model's pieces with someone in each seat, in the order that the world sorts them.</summary>
    static IEnumerable<SceneObject> InUse(FurnitureModel model, Facing facing)
    {
        var middle = model.Footprint(facing) / 2;
        // A greater X + Y sorts later, so a piece at (2, 1) lies behind one at (2, 2). Flat pieces
        // go beneath the rest. OrderBy keeps ties in order, so a person covers an upright piece of
        // the same depth.
        var pieces = model.Pieces(SeatedLevel, facing).Select(piece => (
            Depth: piece.Flat ? float.MinValue : piece.Tile.X + piece.Tile.Y,
            Picture: (SceneObject)Placed(new Image(piece.Sprite), piece)));
        var people = model.Seats(facing).Select((seat, index) =>
            (Depth: seat.Tile.X + seat.Tile.Y, Picture: (SceneObject)Person(seat, index)));
        return pieces.Concat(people).OrderBy(item => item.Depth).Select(item => item.Picture);

        Vector2 Pixels(Vector2 tile) => Iso.ToWorld(tile - middle) * PixelsToAUnit - new Vector2(0, 30);

        Image Placed(Image image, FurniturePiece piece)
        {
            var size = piece.Sprite.Size * PixelsToAUnit;
            var centre = Pixels(piece.Tile) + piece.Sprite.Bounds.Center * PixelsToAUnit;
            return image.Sized(size.X, size.Y).At(centre.X, centre.Y);
        }

        Rig Person(Seat seat, int index)
        {
            var (look, feet) = (seat.Facing.Look(), Pixels(seat.Tile));
            // 70 / 100 = 0.7 brings the rig to the furniture's scale.
            const float scale = PixelsToAUnit / RigPixelsToAUnit;
            // The rig is mirrored when look.X is positive, and a negative look.Y picks the back
            // view of the pose.
            return new Rig(RigModel.Get("person")) { Skin = $"worker_{index}", ScaleX = -look.X * scale, ScaleY = scale }
                .Play((seat.Height > 0 ? "sit" : "idle") + (look.Y < 0 ? "_back" : ""), loop: true).At(feet.X, feet.Y);
        }
    }
}
