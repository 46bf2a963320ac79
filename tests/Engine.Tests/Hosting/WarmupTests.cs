using System.Runtime;
using System.Runtime.CompilerServices;

namespace Leasehold.Engine.Tests;

public sealed class WarmupTests
{
    [Fact]
    public void GenericCodeForClassesIsCompiledBeforeItIsFirstCalled()
    {
        Warmup.Start(typeof(WarmupTests).Assembly).Join();

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var named = Shared.Name(new Node());
        var counted = new Shared.Box<Node>(new Node()).Count();
        Assert.Equal(compiled, JitInfo.GetCompiledMethodCount(currentThread: true));
        Assert.Equal(("Node", 1), (named, counted));
    }

    static class Shared
    {
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static string Name<T>(T value) where T : class => value.GetType().Name;

        public sealed class Box<T>(T value) where T : SceneObject
        {
            [MethodImpl(MethodImplOptions.NoInlining)]
            public int Count() => value is null ? 0 : 1;
        }
    }
}
