namespace Leasehold.Content;

/// <summary>The building's floor and the low wall around it.</summary>
static class HallArt
{
    public const float EntranceWidth = 4;

    const float Thickness = 0.35f, Height = 0.42f;

    /// <summary>The outer wall in pieces a tile long, with a gap for the entrance.</summary>
    public static IEnumerable<Rect> Edges(MapPlan plan)
    {
        var tiles = plan.Halls.SelectMany(hall => SurfaceArt.Cells(hall, 1, 1)).Select(each => each.Cell.Center).ToHashSet();
        var entrance = Rect.Around(plan.Entrance, new(EntranceWidth, 1));
        return from tile in tiles
               from side in Enum.GetValues<Facing>()
               let step = side.Step()
               let middle = tile + step / 2
               where !tiles.Contains(tile + step) && !entrance.Contains(middle)
               select Rect.Around(middle, Vector2.One - Vector2.Abs(step) + new Vector2(Thickness));
    }

    public static void Draw(MapPlan plan, Backdrop backdrop)
    {
        var style = plan.HallStyle;
        foreach (var hall in plan.Halls)
        {
            var shadow = hall.Inflated(0.4f) with { Min = hall.Min + new Vector2(0.1f, -0.25f) };
            backdrop.Add(Marks.Flat(shadow, Marks.Ground, (sketch, _) => sketch.Flat(IsoShapes.Shadow, shadow)));
            backdrop.Add(Marks.Patch(new(style.Floor, hall.Inflated(0.05f)), Marks.Hall));
        }
        foreach (var rug in plan.Rugs)
            backdrop.Add(Marks.Patch(rug, Marks.Hall));

        // Pieces overlap, so the wall is laid face by face: a later kind of face hides the inner ones of an earlier kind.
        var edges = Edges(plan).OrderBy(edge => edge.Center.X + edge.Center.Y).ToList();
        foreach (var edge in edges)
        {
            backdrop.Add(Marks.Flat(edge, Marks.Kerb, (sketch, _) =>
            {
                sketch.LeftFace(style.Wall, edge, 0, Height);
                sketch.RightFace(style.Wall, edge, 0, Height);
            }));
        }
        foreach (var edge in edges)
            backdrop.Add(Marks.Flat(edge, Marks.Kerb, (sketch, _) => sketch.Flat(Iso.Top(style.Trim), edge, Height)));
    }
}
