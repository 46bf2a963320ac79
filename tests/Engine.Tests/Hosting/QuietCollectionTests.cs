namespace Leasehold.Engine.Tests;

public sealed class QuietCollectionTests
{
    const long Megabyte = 1 << 20, Busy = 2 * Megabyte, Idle = 1 << 10;

    /// <summary>
    /// Runs frames that allocate so many bytes each, after frames drawn whole where said, and says on which of them a
    /// collection was due.
    /// </summary>
    static List<int> DueFrames(
        QuietCollection collection, ref long allocated, ref int collections, long[] frames, Func<int, bool>? afterWhole = null)
    {
        var due = new List<int>();
        for (var frame = 0; frame < frames.Length; frame++)
        {
            allocated += frames[frame];
            if (collection.EndFrame(allocated, collections, afterWhole?.Invoke(frame) == true))
            {
                due.Add(frame);
                collections++;
            }
        }
        return due;
    }

    [Fact]
    public void YoungGarbageIsCollectedOnceABurstHasDiedDownAndOnlyIfThereIsEnoughOfIt()
    {
        var collection = new QuietCollection();
        var (allocated, collections) = (0L, 0);

        // A view opens: three busy frames, then quiet ones. The collection falls on the twentieth quiet frame, once.
        long[] opening = [Busy, Busy, Busy, .. Enumerable.Repeat(Idle, 40)];
        Assert.Equal([22], DueFrames(collection, ref allocated, ref collections, opening));

        // A quiet screen makes too little garbage to be worth it for a long while, but not for so long that a panel opened
        // then, which makes 4 MB, would find less room than that left in the young generation's 6 MB.
        Assert.Empty(DueFrames(collection, ref allocated, ref collections, [.. Enumerable.Repeat(Idle, 900)]));
        var due = Assert.Single(DueFrames(collection, ref allocated, ref collections, [.. Enumerable.Repeat(Idle, 2000)]));
        Assert.True((900 + due + 1) * Idle + 4 * Megabyte <= 6 * Megabyte);

        // Garbage that the runtime has already collected by itself is not collected again.
        allocated += 3 * Busy;
        Assert.False(collection.EndFrame(allocated, ++collections, wasDrawnWhole: false));
        Assert.Empty(DueFrames(collection, ref allocated, ref collections, [.. Enumerable.Repeat(Idle, 40)]));

        // A screen that keeps allocating is never quiet, however much garbage it makes.
        Assert.Empty(DueFrames(collection, ref allocated, ref collections, [.. Enumerable.Repeat(Busy / 8, 200)]));
    }

    [Fact]
    public void NoCollectionFallsInAnAnimationThatDrawsItsFramesWhole()
    {
        var (collection, allocated, collections) = (new QuietCollection(), 0L, 0);

        // A view opens and fades in for half a second, drawing each frame whole: the quiet frames are counted after it.
        long[] opening = [Busy, Busy, .. Enumerable.Repeat(Idle, 80)];
        Assert.Equal([51], DueFrames(collection, ref allocated, ref collections, opening, frame => frame is > 1 and <= 31));

        // A quiet screen's garbage is worth a collection on the 26th frame, which comes after one drawn whole, as when the
        // sky turns the world at dusk. The collection waits for the frame after it, and such frames, here the 11th too, do
        // not start the count of quiet frames again.
        (collection, allocated, collections) = (new QuietCollection(), 0L, 0);
        long[] dusk = [.. Enumerable.Repeat(60L << 10, 40)];
        Assert.Equal([26], DueFrames(collection, ref allocated, ref collections, dusk, frame => frame is 10 or 25));
    }
}
