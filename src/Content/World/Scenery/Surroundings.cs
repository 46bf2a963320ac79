namespace Leasehold.Content;

/// <summary>The land, the street and the props of a map.</summary>
sealed class Surroundings
{
    /// <summary>How far back over the floor, in tiles along each axis, a tile of height reaches on the screen.</summary>
    const float Overhang = Iso.Rise / (2 * Iso.HalfHeight);

    readonly MapPlan _plan;

    /// <summary>Where things move or change.</summary>
    readonly List<Rect> _busy;

    public Surroundings(MapPlan plan)
    {
        _plan = plan;
        _busy = [.. plan.Halls, plan.Forecourt, plan.Street];
        Props = [.. plan.Props];
        foreach (var scatter in plan.Scatters)
            Strew(scatter);
    }

    public List<Placement> Props { get; }

    /// <summary>The props that stand in the world; the rest lie flat in the backdrop.</summary>
    public IEnumerable<Placement> Standing => Props.Where(prop => Hides(prop, _busy));

    /// <summary>Draws all it can on the backdrop, and returns the props that somebody may pass behind.</summary>
    public Node Build(Backdrop backdrop)
    {
        backdrop.Add(Marks.Patch(new(_plan.Land, _plan.Street.Inflated(_plan.Street.Width)), Marks.Ground));
        foreach (var ground in _plan.Grounds)
            backdrop.Add(Marks.Patch(ground, Marks.Ground));
        HallArt.Draw(_plan, backdrop);

        var standing = new Node("props");
        foreach (var prop in Props)
        {
            if (Hides(prop, _busy))
                standing.Add(WorldNodes.Prop(prop));
            else
                backdrop.Add(Marks.Prop(prop));
        }
        return standing;
    }

    /// <summary>Whether a prop stands on one of the areas, or in front of it on the screen.</summary>
    static bool Hides(Placement prop, List<Rect> areas)
    {
        for (var back = 0f; back <= prop.Height * Overhang; back++)
        {
            var covered = prop.Area with { Min = prop.Corner - new Vector2(back) };
            if (areas.Exists(covered.Overlaps))
                return true;
        }
        return false;
    }

    void Strew(Scatter scatter)
    {
        // Tall things reach into view from well below it.
        var world = _plan.CameraBounds.Inflated(10);
        List<Rect> clear = [.. _busy.Select(area => area.Inflated(1)), .. _plan.Grounds.Select(ground => ground.Area.Inflated(0.3f))];
        var salt = Props.Count;
        foreach (var (x, y, cell) in SurfaceArt.Cells(IsoShapes.TilesUnder(world), scatter.Spacing, scatter.Spacing))
        {
            var model = scatter.Models[(int)(Roll(0) * scatter.Models.Count)];
            var middle = cell.Center + scatter.Jitter * new Vector2(2 * Roll(1) - 1, 2 * Roll(2) - 1);
            var prop = new Placement(model, middle - model.Footprint(Facing.DownLeft) / 2, Level: (int)(Roll(3) * Furniture.Levels));
            var room = prop.Area.Inflated(0.5f);
            if (world.Contains(Iso.ToWorld(middle)) && !Props.Exists(other => other.Area.Overlaps(room)) && !Hides(prop, clear))
            {
                Props.Add(prop);
            }

            float Roll(int draw) => IsoShapes.Noise(x, y, salt + draw);
        }
    }
}
