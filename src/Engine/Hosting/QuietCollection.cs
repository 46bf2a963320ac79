namespace Leasehold.Engine;

/// <summary>
/// Collects the young garbage once a burst of allocation has died down, on a frame with little to do, rather than
/// leaving the runtime to collect it in the middle of the next burst. Opening a view is such a burst, and a collection
/// that falls within its animation costs it several milliseconds.
/// </summary>
sealed class QuietCollection
{
    /// <summary>A frame that allocates less than this does little.</summary>
    const long QuietFrameBytes = 64 << 10;

    /// <summary>Quiet frames in a row after which a burst has ended.</summary>
    const int QuietFrames = 20;

    /// <summary>
    /// The most garbage that a quiet screen leaves standing, which is as much room as a burst may need less than the 6 MB
    /// that the game's build lets the young generation grow to: opening a room's panel in the third building makes 4 MB
    /// over its first half second. Garbage of 4 MB was left at first, so that a panel opened after a minute of play
    /// tripped a collection of 3 to 7 ms in its animation. Less than this is not worth a collection of its own.
    /// </summary>
    const long LeastGarbage = 3 << 19;

    long _allocated, _atCollection;
    int _collections, _quietFrames;

    /// <summary>
    /// Takes the bytes allocated so far and the young collections run so far, at the end of a frame, and says whether
    /// now is the time to collect.
    /// </summary>
    public bool EndFrame(long allocated, int collections)
    {
        if (collections != _collections)
            (_collections, _atCollection) = (collections, allocated);
        _quietFrames = allocated - _allocated < QuietFrameBytes ? _quietFrames + 1 : 0;
        _allocated = allocated;
        return _quietFrames >= QuietFrames && allocated - _atCollection >= LeastGarbage;
    }

    public void EndFrame()
    {
        if (EndFrame(GC.GetTotalAllocatedBytes(), GC.CollectionCount(0)))
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
    }
}
