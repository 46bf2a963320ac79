namespace Leasehold.Engine;

/// <summary>Sizes or places nodes. It runs again whenever its node or that node's children change shape.</summary>
public abstract class Layout : Component
{
    const int MostRuns = 100_000;

    static readonly Queue<Layout> Stale = [];
    bool _isStale;

    /// <summary>Settles every pending layout now. The stage does so at the end of each frame.</summary>
    public static void Rebuild()
    {
        for (var runs = 0; Stale.TryDequeue(out var layout); runs++)
        {
            layout._isStale = false;
            if (runs == MostRuns)
                Log.Error($"The layout of '{layout.Node}' does not settle.");
            else if (runs < MostRuns && layout.IsAlive && layout.Enabled)
                Log.Guard(layout, static each => each.Apply());
        }
    }

    protected abstract void Apply();

    internal void MarkStale()
    {
        if (!_isStale)
            Stale.Enqueue(this);
        _isStale = true;
    }
}
