namespace Leasehold.Content;

/// <summary>What the maps and the player expect of a facility's model.</summary>
public static class FacilityModelRules
{
    /// <summary>How far, in tiles, a handle or an ornament may stick out of the footprint.</summary>
    const float Overhang = 0.2f;

    public static IEnumerable<string> Flaws(FurnitureModel model)
    {
        const Facing facing = Facing.DownLeft;
        for (var level = 0; level < Furniture.Levels; level++)
        {
            var build = model.Build(level, facing);
            if (!build.Seats.SequenceEqual(model.Seats(facing)))
                yield return $"{model.Name} moves its seats at level {level}";
            if (build.Solids.Any(solid => SticksOut(solid, model.Footprint(facing))))
                yield return $"{model.Name} leaves its footprint at level {level}";
            if (level > 0 && Looks(build).SequenceEqual(Looks(model.Build(level - 1, facing))))
                yield return $"{model.Name} looks the same at levels {level - 1} and {level}";
        }
    }

    static IEnumerable<int> Looks(ModelBuilder build) => build.Solids.Select(solid => solid.Look);

    static bool SticksOut(Solid solid, Vector2 footprint) =>
        Math.Min(solid.Min.X, solid.Min.Y) < -Overhang
        || solid.Max.X > footprint.X + Overhang || solid.Max.Y > footprint.Y + Overhang;
}
