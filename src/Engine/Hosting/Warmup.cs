using System.Diagnostics;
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
            // Code that notes where it was called from reads the symbol files, whose reader is slow to start.
            _ = new StackTrace(fNeedFileInfo: true);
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
        // The code of a generic type or method is shared by all the classes it is made for, so one of them compiles it.
        if (type.IsGenericTypeDefinition)
        {
            if (SharedArguments(type.GetGenericArguments()) is not { } arguments)
                return;
            try
            {
                type = type.MakeGenericType(arguments);
            }
            catch (ArgumentException)
            {
                return;
            }
        }
        var classArguments = type.GetGenericArguments();
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
        {
            if (method.IsAbstract)
                continue;
            if (!method.ContainsGenericParameters)
                Compile(method, classArguments);
            else if (method.IsGenericMethodDefinition && SharedArguments(method.GetGenericArguments()) is { } arguments)
                Compile(method, [.. classArguments, .. arguments]);
        }
    }

    static void Compile(MethodBase method, Type[] arguments)
    {
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle, Array.ConvertAll(arguments, each => each.TypeHandle));
        }
        catch (ArgumentException)
        {
            // The arguments do not meet a constraint that the class alone says nothing of.
        }
    }

    /// <summary>
    /// A class for each parameter that its constraints allow, or null where one must be a value type or be made new.
    /// </summary>
    static Type[]? SharedArguments(Type[] parameters)
    {
        var arguments = new Type[parameters.Length];
        for (var i = 0; i < parameters.Length; i++)
        {
            var attributes = parameters[i].GenericParameterAttributes;
            if ((attributes & (GenericParameterAttributes.NotNullableValueTypeConstraint
                | GenericParameterAttributes.DefaultConstructorConstraint)) != 0)
                return null;
            var constraints = parameters[i].GetGenericParameterConstraints();
            if (constraints.Any(each => each.ContainsGenericParameters || each.IsInterface))
                return null;
            arguments[i] = constraints.FirstOrDefault(each => each.IsClass) ?? typeof(object);
        }
        return arguments;
    }
}
