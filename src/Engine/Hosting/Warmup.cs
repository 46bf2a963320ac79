using System.Reflection;
using System.Runtime.CompilerServices;

namespace Leasehold.Engine;

/// <summary>
/// Parses the art and compiles the code in the background, so that no frame has to when a view first opens.
/// </summary>
public static class Warmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    public static Thread Start(params Assembly[] assemblies)
    {
        var sprites = Sprites.FileNames.Select(Sprites.Get).ToArray();
        var thread = new Thread(() =>
        {
            Array.ForEach(sprites, Parse);
            foreach (var type in assemblies.Append(typeof(Warmup).Assembly).SelectMany(assembly => assembly.GetTypes()))
                Compile(type);
        });
        (thread.Name, thread.IsBackground, thread.Priority) = ("Warm-up", true, ThreadPriority.BelowNormal);
        thread.Start();
        return thread;
    }

    static void Parse(Sprite sprite)
    {
        try
        {
            _ = sprite.Picture;
        }
        catch (AssetException)
        {
            // The sprite remembers the failure, and reports it on the frame's thread when it is used.
        }
    }

    static void Compile(Type type)
    {
        if (type.IsSubclassOf(typeof(Delegate)))
            return;
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
        {
            if (method is { IsAbstract: false, ContainsGenericParameters: false })
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
    }
}
