/*
 * Makes the backdrop marks for a room's ground in its different states: the finished floor, the
 * empty plot, a shade over the room and a picture board. Each method returns a mark whose callback
 * does the drawing later, and the order from Marks decides what covers what. Within a callback,
 * later shapes cover earlier ones.
 */
namespace Leasehold.Content;

/// <summary>A room's floor, built or not.</summary>
static class FloorArt
{
    static readonly Surface Screed = new(SurfaceKind.Sand, Palette.Screed);

    /// <summary>
    /// The mark's area is widened because the drawing leaves the room: the mat ends 0.8 + 0.45 =
    /// 1.25 tiles beyond the front wall, within the margin of 1.5.
    /// </summary>
    public static BackdropMark Built(RoomPlan room) => Marks.Flat(room.Area.Inflated(1.5f), Marks.Room, (sketch, view) =>
    {
        var area = room.Area;
        sketch.Flat(IsoShapes.Shadow, new(area.Min, area.Size + new Vector2(0.65f, 0.42f)));
        sketch.Patch(new(room.Style.Floor, area.Inflated(WallArt.Thickness)), view);
        // Rugs are in the layout's own tiles and rooms may share a layout, so a moved copy is
        // drawn and the layout's patch stays unchanged.
        foreach (var rug in room.Layout.Rugs)
            sketch.Patch(rug with { Area = new(room.Corner + rug.Area.Min, rug.Area.Size) }, view);
        var mat = Rect.Around(room.Door + new Vector2(0, 0.8f), new(RoomPlan.DoorWidth - 0.3f, 0.9f));
        sketch.Patch(new(new(SurfaceKind.Rug, room.Style.Trim), mat), view);

        // The light comes from the upper left, so that wall throws the longer shadow.
        sketch.Flat(IsoShapes.Shadow, area with { Size = new(0.7f, area.Height) });
        // Starts where the first strip ends; overlapping translucent strips would darken the
        // corner twice.
        sketch.Flat(IsoShapes.Shadow, new(area.Min.X + 0.7f, area.Min.Y, area.Width - 0.7f, 0.25f));
    });

    /// <summary>Bare screed inside a dashed line.</summary>
    public static BackdropMark Plot(RoomPlan room) => Marks.Flat(room.Area, Marks.Room, (sketch, view) =>
    {
        var area = room.Area;
        sketch.Patch(new(Screed, area), view);
        var line = area.Inflated(-0.3f);
        // The cells are counted from zero rather than from the room's corner, so x and y are
        // places within the room, and the tests below can find its edges.
        foreach (var (x, y, cell) in SurfaceArt.Cells(new(Vector2.Zero, area.Size), 1, 1))
        {
            var middle = area.Min + cell.Center;
            // The first row sets the dashes of both edges that run along x, leaving out the corner
            // cells: a room 6 wide gets them in columns 1 to 4.
            if (y == 0 && x > 0 && x < area.Width - 1)
                Dashes(new(0.55f, 0.12f), middle with { Y = line.Min.Y }, middle with { Y = line.Max.Y });
            if (x == 0 && y > 0 && y < area.Height - 1)
                Dashes(new(0.12f, 0.55f), middle with { X = line.Min.X }, middle with { X = line.Max.X });
        }

        void Dashes(Vector2 size, params ReadOnlySpan<Vector2> middles)
        {
            foreach (var middle in middles)
                sketch.Flat(Color.White, Rect.Around(middle, size));
        }
    });

    /// <summary>
    /// Lies above the floor or plot, which use Marks.Room, and so darkens either.
    /// </summary>
    public static BackdropMark Dimmed(RoomPlan room) =>
        Marks.Flat(room.Area, Marks.Shade, (sketch, _) => sketch.Flat(IsoShapes.Shadow, room.Area));

    /// <summary>Shows on a plot what is to be built there. It lies over the plot's shade, so that it stays bright.</summary>
    public static BackdropMark Hoarding(RoomPlan room, RoomType type) => Marks.Flat(room.Area, Marks.Kerb, (sketch, _) =>
        sketch.Billboard(room.Area.Center + new Vector2(1.2f, 2), Sprites.Get($"room_{(int)type}"), room.Style.Trim));

    /// <summary>A framed picture on two posts, facing the street.</summary>
    static void Billboard(this Sketch sketch, Vector2 middle, Sprite picture, Color frame)
    {
        const float Width = 3, Bottom = 0.45f, Top = 2.6f, Border = 0.12f, PictureSize = 1.5f;
        var board = Rect.Around(middle, new(Width, 0.12f));
        sketch.Flat(IsoShapes.Shadow, board with { Size = new(Width + 0.3f, 0.5f) });
        // The posts stand a third of the width from the middle, one tile to each side, and end
        // where the board begins.
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            sketch.Block(Palette.Wood, Rect.Around(middle + new Vector2(side * Width / 3, 0), new(0.14f)), 0, Bottom);
        sketch.Block(frame, board, Bottom, Top);
        sketch.LeftFace(Palette.Cream, Rect.Around(middle, board.Size - new Vector2(2 * Border, 0)), Bottom + Border, Top - Border);

        var center = Iso.ToWorld(middle.X, board.Max.Y, (Bottom + Top) / 2);
        // Puts the picture in the plane of the board: its x axis falls with the slope of the
        // tiles' x axis, its y axis stays upright, shortened to 0.9, and its origin is the middle
        // of the board's front.
        var onBoard = new Matrix3x2(1, -Iso.HalfHeight / Iso.HalfWidth, 0, 0.9f, center.X, center.Y);
        sketch.Transformed(onBoard, face => face.Sprite(picture, Rect.Around(Vector2.Zero, new(PictureSize))));
    }
}
