namespace Leasehold.Engine.Tests;

public sealed class NativeHeapTests
{
    const long Megabyte = 1 << 20;

    /// <summary>Runs frames that free so many bytes each, and says on which of them a pass was due.</summary>
    static List<int> DueFrames(NativeHeap.Quiet quiet, ref long freed, params long[] frames)
    {
        var due = new List<int>();
        for (var frame = 0; frame < frames.Length; frame++)
        {
            freed += frames[frame];
            if (quiet.EndFrame(freed))
            {
                due.Add(frame);
                freed = 0;
            }
        }
        return due;
    }

    [Fact]
    public void WhatABurstFreesIsGivenBackOnceItHasDiedDownAndOnlyIfThereIsEnoughOfIt()
    {
        var quiet = new NativeHeap.Quiet();
        var freed = 0L;

        // A view closes and its pictures go: the pass falls on the sixtieth frame that frees nothing, once.
        long[] closing = [3 * Megabyte, 2 * Megabyte, .. Enumerable.Repeat(0L, 200)];
        Assert.Equal([61], DueFrames(quiet, ref freed, closing));

        // A little is kept for later, and counts towards the next burst.
        Assert.Empty(DueFrames(quiet, ref freed, [Megabyte, .. Enumerable.Repeat(0L, 200)]));
        Assert.Equal([61], DueFrames(quiet, ref freed, [2 * Megabyte, Megabyte, .. Enumerable.Repeat(0L, 100)]));

        // A screen that keeps freeing is never quiet, however much it frees.
        Assert.Empty(DueFrames(quiet, ref freed, [.. Enumerable.Repeat(Megabyte / 4, 300)]));
    }
}
