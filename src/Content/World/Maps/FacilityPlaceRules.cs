namespace Leasehold.Content;

/// <summary>
/// What a map owes the eye for each facility, at every level: it stays inside its room, draws over the room's back walls
/// and under its front walls, and nothing outside the room stands over it on the screen. Whatever else stands in the map,
/// indoors or out, sorts against every room's walls in the same way.
/// </summary>
public static class FacilityPlaceRules
{
    /// <summary>In tiles. Things closer than this only touch, which draws neither over the other.</summary>
    const float Touch = 0.02f;

    public static IEnumerable<string> Flaws(MapPlan plan)
    {
        var (surroundings, levels) = (new Surroundings(plan), OfficeData.Instance.GetMapUnlock(plan.Id).faclityLvMax + 1);
        List<Block> outdoors =
        [
            .. surroundings.Standing.Concat(Doors.Posts(plan.Entrance)).SelectMany(Blocks),
            .. Whole(plan.Sign),
        ];
        foreach (var room in plan.Rooms)
        {
            List<Block> outside =
            [
                .. outdoors,
                .. from other in plan.Rooms
                   where other != room
                   from block in Walls(other).Concat(other.Props.Append(other.FuseBox).OfType<Placement>().SelectMany(Blocks))
                   select block,
            ];
            var slots = room.Slots(plan.Row(room).AllFacility);
            foreach (var (index, slot) in slots.Index().DistinctBy(entry => entry.Item))
            {
                foreach (var flaw in Flaws(room, slot, outside, levels))
                    yield return $"the {slot.Model.Name} of slot {index} in room {room.Id} {flaw}.";
            }
        }
        foreach (var flaw in WallFlaws(plan, surroundings))
            yield return flaw;
    }

    /// <summary>How the props, the fuse boxes, the door's posts and the sign sort against the walls of each room.</summary>
    static IEnumerable<string> WallFlaws(MapPlan plan, Surroundings surroundings)
    {
        List<(Placement Placed, List<Block> Blocks)> standing =
        [
            .. from placed in surroundings.Standing
                   .Concat(Doors.Posts(plan.Entrance))
                   .Concat(plan.Rooms.SelectMany(room => room.Props.Append(room.FuseBox).OfType<Placement>()))
               select (placed, Blocks(placed).ToList()),
            (plan.Sign, [.. Whole(plan.Sign)]),
        ];
        foreach (var room in plan.Rooms)
        {
            var walls = Walls(room).ToList();
            var near = Rect.Enclosing([.. walls.SelectMany(wall => wall.Outline)]);
            foreach (var (placed, blocks) in standing)
            {
                foreach (var flaw in WallFlaws(walls, blocks.Where(block => Rect.Enclosing(block.Outline).Overlaps(near))))
                    yield return $"the {placed.Model.Name} at {placed.Corner.X} {placed.Corner.Y} {flaw} of room {room.Id}.";
            }
        }
    }

    /// <summary>Where something that stands in the room or outside it is drawn on the wrong side of the room's walls.</summary>
    public static IEnumerable<string> WallFlaws(RoomPlan room, Placement standing) => WallFlaws([.. Walls(room)], Blocks(standing));

    static IEnumerable<string> WallFlaws(List<Block> walls, IEnumerable<Block> blocks) =>
        blocks.SelectMany(block => Sorting(block, walls)).Distinct();

    /// <summary>Where a solid that overlaps a wall on the screen is drawn on the wrong side of it.</summary>
    static IEnumerable<string> Sorting(Block part, List<Block> walls) =>
        from wall in walls
        where wall.Overlaps(part)
        let flaw = wall.IsNearer(part) && !wall.IsDrawnAfter(part) ? $"draws over the {wall.Name}"
            : part.IsNearer(wall) && !part.IsDrawnAfter(wall) ? $"draws behind the {wall.Name}"
            : null
        where flaw is not null
        select flaw;

    /// <summary>What is wrong with one slot of a room at its first levels, given the things that stand outside it.</summary>
    public static IEnumerable<string> Flaws(RoomPlan room, Placement slot, IEnumerable<Placement> outside, int levels = Furniture.Levels) =>
        Flaws(room, slot, [.. outside.SelectMany(Blocks)], levels);

    static IEnumerable<string> Flaws(RoomPlan room, Placement slot, List<Block> outside, int levels)
    {
        var walls = Walls(room).ToList();
        var inside = room.Area.Inflated(Touch);
        List<(int Level, string Flaw)> found = [];
        for (var level = 0; level < levels; level++)
        {
            foreach (var part in Blocks(slot with { Level = level }))
            {
                if (!inside.Contains(part.Ground.Min) || !inside.Contains(part.Ground.Max))
                    found.Add((level, "reaches out of the room"));
                found.AddRange(Sorting(part, walls).Select(flaw => (level, flaw)));
                foreach (var thing in outside.Where(thing => thing.Overlaps(part) && (thing.IsNearer(part) || thing.IsDrawnAfter(part))))
                    found.Add((level, $"is hidden by a {thing.Name} outside"));
            }
        }
        return found.GroupBy(entry => entry.Flaw).Select(group => $"{group.Key} at level {group.Min(entry => entry.Level)}");
    }

    static IEnumerable<Block> Walls(RoomPlan room) =>
        from wall in WallArt.Pieces(room)
        let box = wall.Box
        select Block.Box(wall.Piece.IsTall ? "back wall" : "front wall", box.Min, box.Max, WorldGroup.Nearness(Iso.ToWorld(wall.Start), wall.Bias));

    /// <summary>Its solids, each sorted by the depth piece it is drawn in, as the map draws a model.</summary>
    static IEnumerable<Block> Blocks(Placement placed) =>
        from chunk in placed.Model.Build(placed.Level, placed.Facing).Chunks
        where chunk.Kind != ChunkKind.Floor
        let nearness = WorldGroup.Nearness(Iso.ToWorld(placed.Corner + chunk.Anchor), 0)
        from solid in chunk.Solids
        select Block.Of(placed, solid, nearness);

    /// <summary>A model drawn as one picture, which sorts by the middle of its footprint.</summary>
    static IEnumerable<Block> Whole(Placement placed)
    {
        var nearness = WorldGroup.Nearness(Iso.ToWorld(placed.Area.Center), 0);
        return placed.Model.Build(placed.Level, placed.Facing).Chunks
            .Where(chunk => chunk.Kind != ChunkKind.Floor)
            .SelectMany(chunk => chunk.Solids, (_, solid) => Block.Of(placed, solid, nearness));
    }

    /// <summary>One solid in the world's tiles, the outline of its picture and how near it sorts.</summary>
    /// <param name="Loose">It is a picture that faces the eye, as leaves and cut-outs are, and stands on the middle of its box.</param>
    readonly record struct Block(string Name, Vector3 Min, Vector3 Max, Vector2[] Outline, float Nearness, bool Loose = false)
    {
        /// <summary>In world units: pictures that share less than this only touch.</summary>
        const float Edge = 0.01f;

        public static Block Box(string name, Vector3 min, Vector3 max, float nearness)
        {
            Vector3[] corners = [.. from x in (float[])[min.X, max.X] from y in (float[])[min.Y, max.Y] from z in (float[])[min.Z, max.Z] select new Vector3(x, y, z)];
            return new(name, min, max, Hull(corners.Select(Iso.ToWorld)), nearness);
        }

        public static Block Of(Placement placed, Solid solid, float nearness)
        {
            var corner = new Vector3(placed.Corner, 0);
            if (solid is not (Leaves or Cutout))
                return Box(placed.Model.Name, corner + solid.Min, corner + solid.Max, nearness);
            var (extent, shift) = (solid.Extent, Iso.ToWorld(placed.Corner));
            IEnumerable<Vector2> outline = solid is Leaves leaves
                ? leaves.Outline()
                : [extent.Min, new(extent.Max.X, extent.Min.Y), extent.Max, new(extent.Min.X, extent.Max.Y)];
            return new(placed.Model.Name, corner + solid.Min, corner + solid.Max, Hull(outline.Select(point => point + shift)), nearness, Loose: true);
        }

        /// <summary>What must lie in the room: all of a solid, or the foot of a picture.</summary>
        public (Vector2 Min, Vector2 Max) Ground =>
            Loose ? ((Min.AsVector2() + Max.AsVector2()) / 2, (Min.AsVector2() + Max.AsVector2()) / 2) : (Min.AsVector2(), Max.AsVector2());

        public bool IsDrawnAfter(Block other) => Nearness > other.Nearness;

        /// <summary>Separated along x, y or up, the one with more of it is nearer the eye, which looks down from there.</summary>
        public bool IsNearer(Block other) =>
            other.Max.X <= Min.X + Touch || other.Max.Y <= Min.Y + Touch || other.Max.Z <= Min.Z + Touch;

        /// <summary>Whether the two pictures share more than an edge: no edge of either outline has them on its two sides.</summary>
        public bool Overlaps(Block other) => !Parts(Outline, other.Outline) && !Parts(other.Outline, Outline);

        static bool Parts(Vector2[] outline, Vector2[] other)
        {
            for (var i = 0; i < outline.Length; i++)
            {
                var along = outline[(i + 1) % outline.Length] - outline[i];
                var across = Vector2.Normalize(new Vector2(-along.Y, along.X));
                float aMin = outline.Min(point => Vector2.Dot(point, across)), aMax = outline.Max(point => Vector2.Dot(point, across));
                float bMin = other.Min(point => Vector2.Dot(point, across)), bMax = other.Max(point => Vector2.Dot(point, across));
                if (aMax <= bMin + Edge || bMax <= aMin + Edge)
                    return true;
            }
            return false;
        }

        /// <summary>The convex outline round some points, in order.</summary>
        public static Vector2[] Hull(IEnumerable<Vector2> points)
        {
            var sorted = points.Distinct().OrderBy(point => point.X).ThenBy(point => point.Y).ToList();
            List<Vector2> hull = [];
            foreach (var pass in (List<Vector2>[])[sorted, [.. Enumerable.Reverse(sorted)]])
            {
                var start = hull.Count;
                foreach (var point in pass)
                {
                    while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                        hull.RemoveAt(hull.Count - 1);
                    hull.Add(point);
                }
                hull.RemoveAt(hull.Count - 1);
            }
            return [.. hull];

            static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
        }
    }
}
