namespace Leasehold.Engine.Tests;

public sealed class QuietCollectionTests
{
    const long Megabyte = 1 << 20, Busy = 2 * Megabyte, Idle = 1 << 10;

    /// <summary>Runs frames that allocate so many bytes each, and says on which of them a collection was due.</summary>
    static List<int> DueFrames(QuietCollection collection, ref long allocated, ref int collections, params long[] frames)
    {
        var due = new List<int>();
        for (var frame = 0; frame < frames.Length; frame++)
        {
            allocated += frames[frame];
            if (collection.EndFrame(allocated, collections))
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
        Assert.False(collection.EndFrame(allocated, ++collections));
        Assert.Empty(DueFrames(collection, ref allocated, ref collections, [.. Enumerable.Repeat(Idle, 40)]));

        // A screen that keeps allocating is never quiet, however much garbage it makes.
        Assert.Empty(DueFrames(collection, ref allocated, ref collections, [.. Enumerable.Repeat(Busy / 8, 200)]));
    }
}
