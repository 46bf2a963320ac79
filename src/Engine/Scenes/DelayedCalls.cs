/*
 * Keeps delayed calls in one shared list, timed by Clock.Elapsed: Add appends, Cancel blanks, and
 * Advance runs what is due, then drops the blanks.
 */
namespace Leasehold.Engine;

/// <summary>The calls that components have asked to have made later.</summary>
static class DelayedCalls
{
    static readonly List<(Component Owner, double Due, Action? Action)> Pending = [];

    public static void Add(Component owner, float seconds, Action action) =>
        Pending.Add((owner, Clock.Elapsed + seconds, action));

    public static void Cancel(Component owner, Action? action)
    {
        // Entries are blanked, not removed, because an action run by Advance may cancel calls
        // while that loop is indexing the list.
        for (var i = 0; i < Pending.Count; i++)
        {
            if (Pending[i].Owner == owner && (action is null || Pending[i].Action == action))
                Pending[i] = (owner, 0, null);
        }
    }

    public static void Advance()
    {
        // The count is fixed first, so a call added by an action waits for the next Advance, even
        // with no delay.
        for (int i = 0, count = Pending.Count; i < count; i++)
        {
            var (owner, due, action) = Pending[i];
            if (owner.IsAlive && due > Clock.Elapsed + Sequence.Tolerance)
                continue;
            Pending[i] = (owner, 0, null);
            if (owner.IsAlive)
                Log.Guard(action);
        }
        Pending.RemoveAll(static call => call.Action is null);
    }
}
