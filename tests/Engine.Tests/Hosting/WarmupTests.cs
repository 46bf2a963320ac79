using System.Runtime;
using System.Runtime.CompilerServices;

namespace Leasehold.Engine.Tests;

public sealed class WarmupTests
{
    [Fact]
    public void TheCodeThatGenericsMakeForTheValueTypesThatTheCodeNamesIsCompiledBeforeItIsFirstCalled()
    {
        Warmup.Start(typeof(WarmupTests).Assembly).Join();

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var marked = Shared.Marked([1, 2, 3]);
        // Without the walk through the code, this first call compiles some thirty methods: the method itself and its
        // lambdas, which a published game has compiled ahead, and a few that lie deeper than the walk goes, are left.
        Assert.InRange(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled, 0, 12);
        Assert.Equal(6, marked);
    }

    static class Shared
    {
        /// <summary>Lists and iterators made for a value type of the game's own have no code until it is compiled.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Marked(int[] values) => values.Select(value => new Mark(value)).ToList().Sum(mark => mark.Value);

        public readonly record struct Mark(int Value);
    }
}
