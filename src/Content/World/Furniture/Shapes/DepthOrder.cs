namespace Leasehold.Content;

/// <summary>Orders solids from back to front by their boxes, so that a model reads correctly from every side.</summary>
static class DepthOrder
{
    const float Slack = 0.002f;

    public static List<Solid> Sort(IReadOnlyList<Solid> solids)
    {
        List<Solid> sorted = new(solids.Count);
        var seen = new bool[solids.Count];
        for (var i = 0; i < solids.Count; i++)
            Visit(i);
        return sorted;

        void Visit(int index)
        {
            if (seen[index])
                return;
            seen[index] = true;
            for (var other = 0; other < solids.Count; other++)
            {
                if (!seen[other] && Overlap(solids[other], solids[index])
                    && IsBehind(solids[other], solids[index], other < index))
                    Visit(other);
            }

            sorted.Add(solids[index]);
        }
    }

    /// <summary>Whether the two boxes' hexagons meet on the screen.</summary>
    static bool Overlap(Solid a, Solid b)
    {
        Vector3 ahead = (a.Max - b.Min) / Iso.ToViewer, behind = (a.Min - b.Max) / Iso.ToViewer;
        return Math.Min(ahead.X, Math.Min(ahead.Y, ahead.Z)) > Math.Max(behind.X, Math.Max(behind.Y, behind.Z)) + Slack;
    }

    /// <summary>Boxes that cut into each other are judged along the axis on which they would part soonest.</summary>
    static bool IsBehind(Solid a, Solid b, bool writtenFirst)
    {
        var lead = Least(b.Max - a.Min) - Least(a.Max - b.Min);
        return Math.Abs(lead) < Slack ? writtenFirst : lead > 0;
    }

    static float Least(Vector3 v) => Math.Min(v.X, Math.Min(v.Y, v.Z));
}
