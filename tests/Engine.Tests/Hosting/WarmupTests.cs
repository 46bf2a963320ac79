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
        // Without the walk through the code, this first call compiles fifteen methods. Left are the method itself and the
        // mark's own, which a published game has compiled ahead, the list's static set-up and its disposal through an
        // interface, which no code names, and its growth, which lies deeper than the walk goes.
        Assert.InRange(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled, 0, 8);
        Assert.Equal(6, marked);
    }

    static class Shared
    {
        /// <summary>A list made for a value type of the game's own has no code until it is compiled.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Marked(int[] values)
        {
            var marks = new List<Mark>();
            foreach (var value in values)
                marks.Add(new Mark(value));
            var sum = 0;
            foreach (var mark in marks)
                sum += mark.Value;
            return sum;
        }

        public readonly record struct Mark(int Value);
    }
}
