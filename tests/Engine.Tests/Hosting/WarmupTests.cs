using System.Runtime;
using System.Runtime.CompilerServices;

namespace Leasehold.Engine.Tests;

public sealed class WarmupTests
{
    [Fact]
    public void GenericCodeForClassesAndTheValueTypesThatTheCodeNamesIsCompiledBeforeItIsFirstCalled()
    {
        Warmup.Start(typeof(WarmupTests).Assembly).Join();

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var named = Shared.Name(new Node());
        var counted = new Shared.Box<Node>(new Node()).Count();
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));

        // Without the walk through the code, this first call compiles some thirty methods; a few lie deeper than it goes.
        var marked = Shared.Marked([1, 2, 3]);
        Assert.InRange(JitInfo.GetCompiledMethodCount(currentThread: true) - compiled, 0, 12);
        Assert.Equal(("Node", 1, 6), (named, counted, marked));
    }

    [Fact]
    public void AnIteratorAndAClassMadeOnlyByItsHeirAreCompiledBeforeTheirFirstCall()
    {
        Warmup.Start(typeof(WarmupTests).Assembly).Join();

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        using var steps = Shared.Steps().GetEnumerator();
        var stepped = steps.MoveNext() ? steps.Current : null;
        var made = new Shared.PartMaker().Make();
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(("first", "Part"), (stepped, made.GetType().Name));
    }

    static class Shared
    {
        /// <summary>An iterator's own methods are called only through the interfaces that it has.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static IEnumerable<string> Steps()
        {
            yield return "first";
        }

        /// <summary>A parameter that must be made new has no class that stands for every other.</summary>
        public abstract class Maker<T> where T : new()
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public T Make() => new();
        }

        public sealed class Part;

        public sealed class PartMaker : Maker<Part>;

        /// <summary>Lists and iterators made for a value type of the game's own have no code until it is compiled.</summary>
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static int Marked(int[] values) => values.Select(value => new Mark(value)).ToList().Sum(mark => mark.Value);

        [MethodImpl(MethodImplOptions.NoInlining)]
        public static string Name<T>(T value) where T : class => value.GetType().Name;

        public readonly record struct Mark(int Value);

        public sealed class Box<T>(T value) where T : SceneObject
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public int Count() => value is null ? 0 : 1;
        }
    }
}
