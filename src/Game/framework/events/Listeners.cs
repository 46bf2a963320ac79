namespace Leasehold.Game;

/// <summary>
/// Raises an event so that a failing listener is logged and the later ones still run: a broken countdown label must
/// not stop the income or the save that share its tick. Nothing is allocated.
/// </summary>
public static class Listeners
{
    public static void RaiseEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(listener);
    }

    public static void RaiseEach<T>(Action<T>? listeners, T value)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Log.Guard(value, listener);
    }
}
