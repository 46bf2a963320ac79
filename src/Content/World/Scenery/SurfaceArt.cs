/*
 * Draws a patch in layers: a flat base colour, then the pattern of its kind, then upright details
 * for grass and water. Patch first cuts the work down to the part near the view and clips to it,
 * so the pattern code may draw whole cells that stick out. Cells numbers a grid from the tile
 * origin, and noise depends on those numbers alone, so a patch drawn in several views gets the
 * same details in each.
 */
namespace Leasehold.Content;

/// <summary>Draws patches of floor and ground. Patterns are laid out on the building's tiles, so neighbours line up.</summary>
static class SurfaceArt
{
    static readonly Color Marking = Palette.Cream.WithAlpha(0.9f);
    /// <summary>
    /// Sprinkle picks with &amp; 3, so this must keep four entries for each to be used and none to
    /// be missed.
    /// </summary>
    static readonly Color[] Petals = [Color.White, Palette.Butter, Palette.Blossom, Palette.Gold];

    /// <param name="view">The part of the world that is wanted.</param>
    public static void Patch(this Sketch sketch, Patch patch, Rect view)
    {
        var ((kind, color), area) = patch;
        var near = IsoShapes.TilesUnder(view).Inflated(2);
        if (!near.Overlaps(area))
            return;
        // The overlap of the two areas. The test above has ruled out areas that don't meet, for
        // which the corners would be swapped.
        var seen = Rect.Between(Vector2.Max(near.Min, area.Min), Vector2.Min(near.Max, area.Max));
        Color light = color.Toward(Palette.Sunlight, 0.2f), dark = color.Toward(Palette.Shade, 0.09f);

        sketch.Flat(color, seen);
        sketch.Clipped(IsoShapes.Diamond(seen), _ =>
        {
            // Only the pattern is drawn through the tile projection. Sprinkle works in world
            // units, or its tufts would lie flat on the ground.
            sketch.Transformed(IsoShapes.ToWorld, _ => Pattern(sketch, kind, area, seen, color, light, dark));
            if (kind is SurfaceKind.Grass or SurfaceKind.Water)
                Sprinkle(sketch, kind, seen, color);
        });
    }

    /// <summary>The cells of a grid that reach into an area.</summary>
    public static IEnumerable<(int X, int Y, Rect Cell)> Cells(Rect area, float width, float depth)
    {
        // Floor rather than a cast, so that areas at negative tiles start early enough. From 2.5
        // to 5 with a width of 2, the columns are 1 and 2, which cover 2 to 6; a cell that would
        // begin exactly on the far edge is left out.
        for (var y = (int)MathF.Floor(area.Min.Y / depth); y * depth < area.Max.Y; y++)
        {
            for (var x = (int)MathF.Floor(area.Min.X / width); x * width < area.Max.X; x++)
                yield return (x, y, new Rect(x * width, y * depth, width, depth));
        }
    }

    /// <summary>What lies flat, in tiles.</summary>
    static void Pattern(Sketch sketch, SurfaceKind kind, Rect area, Rect seen, Color color, Color light, Color dark)
    {
        // Repeating cells are taken from seen to save work, but whatever is placed by the patch's
        // edges uses area, or it would shift with the view. Plain has no case and keeps the base
        // colour.
        switch (kind)
        {
            case SurfaceKind.Grass:
                // Half of each 4-tile cell is painted, which gives stripes 2 tiles wide with gaps
                // as wide.
                foreach (var (_, _, stripe) in Cells(seen, 4, 400))
                    sketch.Rectangle(light.WithAlpha(0.2f), stripe with { Size = new(2, stripe.Height) });
                break;
            case SurfaceKind.Sand:
                foreach (var (x, y, cell) in Cells(seen, 1, 1))
                    sketch.Ellipse(x % 2 == 0 ? dark : light, Within(cell, x, y), new(0.04f + 0.08f * IsoShapes.Noise(x, y)));
                break;
            case SurfaceKind.Water:
                // Shallows along the two far banks.
                foreach (var reach in (ReadOnlySpan<float>)[0.35f, 1.2f, 2.6f])
                {
                    // The bands overlap, so the water lightens in steps: three layers up to 0.35
                    // tiles from a bank, two up to 1.2, one up to 2.6. Where the two banks meet,
                    // both sets add up.
                    sketch.Rectangle(Palette.Sunlight.WithAlpha(0.16f), area with { Size = new(area.Width, reach) });
                    sketch.Rectangle(Palette.Sunlight.WithAlpha(0.16f), area with { Size = new(reach, area.Height) });
                }
                break;
            case SurfaceKind.Planks:
                foreach (var (x, y, cell) in Cells(seen.Inflated(2.5f), 2.5f, 0.5f))
                {
                    // Rows are shifted by 0, 0.83 or 1.66 tiles so that the joints are staggered.
                    // At negative rows the remainder is negative and the shift goes the other way;
                    // the spare cells from the inflated area fill the gap on either side.
                    var plank = cell with { Min = cell.Min + new Vector2(y % 3 * 0.83f, 0) };
                    sketch.Rectangle(Color.Lerp(color, light, IsoShapes.Noise(x, y)), plank);
                    sketch.Rectangle(dark, plank, lineWidth: 0.03f);
                }
                break;
            case SurfaceKind.Tiles:
                // Shows through as the joints: each tile is drawn 0.025 smaller on every side,
                // which leaves 0.05 between neighbours.
                sketch.Rectangle(dark, seen);
                foreach (var (x, y, cell) in Cells(seen, 1, 1))
                    sketch.Rectangle(Color.Lerp(color, light, IsoShapes.Noise(x, y)), cell.Inflated(-0.025f), 0.06f);
                break;
            case SurfaceKind.Checker:
                // Negative cells alternate correctly too, because an odd sum leaves 1 or -1 and
                // never 0.
                foreach (var (_, _, cell) in Cells(seen, 1, 1).Where(each => (each.X + each.Y) % 2 == 0))
                    sketch.Rectangle(color.Toward(Palette.Sunlight, 0.4f), cell);
                break;
            case SurfaceKind.Paving:
                sketch.Rectangle(dark, seen);
                foreach (var (x, y, cell) in Cells(seen.Inflated(1), 2, 1))
                {
                    // Odd rows move by one tile, half a slab, as in a brick wall. The & gives 1
                    // for negative odd rows as well, so the shift is never backward.
                    var slab = cell with { Min = cell.Min + new Vector2(y & 1, 0) };
                    sketch.Rectangle(Color.Lerp(color, light, IsoShapes.Noise(x, y)), slab.Inflated(-0.03f), 0.1f);
                }
                break;
            case SurfaceKind.Carpet:
                foreach (var (_, _, cell) in Cells(seen, 1, 1).Where(each => (each.X + each.Y) % 2 == 0))
                    sketch.Rectangle(light.WithAlpha(0.55f), cell);
                break;
            case SurfaceKind.Rug:
                sketch.Rectangle(Marking, area.Inflated(-0.22f), 0.1f, lineWidth: 0.08f);
                sketch.Rectangle(light, area.Inflated(-0.5f), 0.1f);
                break;
            case SurfaceKind.Hazard:
                sketch.Rectangle(Palette.Gold, area);
                foreach (var (_, _, cell) in Cells(seen, 0.5f, 0.5f).Where(each => (each.X + each.Y) % 2 == 0))
                    sketch.Rectangle(Palette.Navy, cell);
                // Comes last and covers the middle, so that the gold and navy squares remain only
                // as a border 0.16 tiles wide.
                sketch.Rectangle(color, area.Inflated(-0.16f));
                break;
            case SurfaceKind.Road:
                Lanes(sketch, area, seen);
                break;
            case SurfaceKind.Crossing:
                // Bars 0.5 deep start every 0.9 tiles. A crossing 4 deep has them at 0.55, 1.45,
                // 2.35 and 3.25; the limit keeps the last one inside the patch.
                for (var y = area.Min.Y + 0.55f; y < area.Max.Y - 0.6f; y += 0.9f)
                    sketch.Rectangle(Marking, new(area.Min.X + 0.4f, y, area.Width - 0.8f, 0.5f), 0.08f);
                break;
            case SurfaceKind.Parking:
                // Lines stand 3 tiles apart and have a fixed length of 4.4, whatever the depth of
                // the patch; on a shallower one the clip cuts them. A width of 10 gets four lines.
                for (var x = area.Min.X + 0.45f; x < area.Max.X; x += 3)
                    sketch.Rectangle(Marking, new(x, area.Min.Y + 0.3f, 0.1f, 4.4f));
                break;
            case SurfaceKind.Court:
                var lines = area.Inflated(-0.7f);
                sketch.Rectangle(light, lines);
                sketch.Rectangle(Marking, lines, lineWidth: 0.1f);
                sketch.Rectangle(Marking, Rect.Around(area.Center, new(0.1f, lines.Height)));
                sketch.Ellipse(Marking, area.Center, new(1.2f), lineWidth: 0.1f);
                break;
        }
    }

    /// <summary>Dashes down the middle of a road, whichever way it runs.</summary>
    static void Lanes(Sketch sketch, Rect area, Rect seen)
    {
        // A square patch counts as running along y.
        var along = area.Width > area.Height ? Vector2.UnitX : Vector2.UnitY;
        var across = Vector2.One - along;
        // Dashes are centred on multiples of 3 tiles, not on the patch's start, so road pieces in
        // a row continue each other. If seen starts at 7, the first centre is 6 and its dash
        // covers 5.25 to 6.75. The extra 1 at the end keeps a dash whose centre lies just outside
        // but whose tip reaches in.
        for (var at = MathF.Floor(Vector2.Dot(seen.Min, along) / 3) * 3; at < Vector2.Dot(seen.Max, along) + 1; at += 3)
            sketch.Rectangle(Marking, Rect.Around(along * at + across * area.Center, along * 1.5f + across * 0.16f), 0.08f);
    }

    /// <summary>What stands upright on the screen: tufts and flowers, or ripples.</summary>
    static void Sprinkle(Sketch sketch, SurfaceKind kind, Rect seen, Color color)
    {
        foreach (var (x, y, cell) in Cells(seen, 1.7f, 1.7f))
        {
            var (at, roll) = (Iso.ToWorld(Within(cell, x, y)), IsoShapes.Noise(x, y));
            // Leaves about 42 in 100 cells with something in them. The same roll later sets how
            // pale a ripple is, and gives a flower to tufts below 0.09, about 9 in 100 of all
            // cells.
            if (roll > 0.42f)
                continue;
            sketch.Transformed(Matrix3x2.CreateTranslation(at), _ =>
            {
                if (kind == SurfaceKind.Water)
                {
                    sketch.Path(color.Toward(Color.White, 0.2f + roll), "M-.36 0q.12-.09 .24 0t.24 0t.24 0", 0.045f);
                    return;
                }
                sketch.Path(color.Toward(Palette.Gain, 0.5f), "M-.07 0l-.04 .11M0 0v.16M.07 0l.04 .11", 0.03f);
                if (roll < 0.09f)
                {
                    // The & keeps the index from 0 to 3 for negative cells as well, where a
                    // remainder could be negative.
                    sketch.Ellipse(Petals[(x + y) & 3], new(0, 0.18f), new(0.07f, 0.06f));
                    sketch.Ellipse(Palette.Coral, new(0, 0.18f), new(0.025f));
                }
            });
        }
    }

    /// <summary>
    /// A fixed spot in the cell, up to but not on its far edges. The two salts keep x and y from
    /// being equal, and both apart from the unsalted roll of the same cell.
    /// </summary>
    static Vector2 Within(Rect cell, int x, int y) =>
        cell.Min + cell.Size * new Vector2(IsoShapes.Noise(x, y, salt: 1), IsoShapes.Noise(x, y, salt: 2));
}
