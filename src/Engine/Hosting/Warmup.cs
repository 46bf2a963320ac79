using System.Diagnostics;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Leasehold.Engine;

/// <summary>
/// Parses the art and compiles the code in the background, so that no frame has to when a view first opens. The published
/// game's code is compiled ahead of time, which leaves only the code that generics make for value types to be compiled
/// on its first call: that is found by following what each method calls.
/// </summary>
public static class Warmup
{
    const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>How far the code that a method names is followed into the code that that code names.</summary>
    const int DeepestCall = 3;

    /// <summary>The operand's length after each opcode, by its value: one byte long, and after the 0xFE prefix.</summary>
    static readonly (int[] Short, int[] Long) OperandLengths = ReadOperandLengths();

    static TaskCompletionSource? _finished;

    /// <summary>
    /// Complete once the warm-up has done its work, and from the start in a host that runs none. Work that would get in
    /// its way, or that wants its code compiled first, waits for it.
    /// </summary>
    public static Task Finished => _finished?.Task ?? Task.CompletedTask;

    /// <summary>
    /// Says that a warm-up will start later, as after the first frame, so that <see cref="Finished"/> waits for it rather
    /// than take its absence for its end. A host calls it before the game starts.
    /// </summary>
    public static void Expect()
    {
        if (_finished is null || _finished.Task.IsCompleted)
            _finished = new(TaskCreationOptions.RunContinuationsAsynchronously);
    }

    public static Thread Start(params Assembly[] assemblies)
    {
        Expect();
        var finished = _finished!;
        var sprites = Sprites.FileNames.Select(Sprites.Get).ToArray();
        var rigs = RigModel.Names.ToArray();
        var thread = new Thread(() =>
        {
            try
            {
                Array.ForEach(sprites, sprite => Parse(() => _ = sprite.Art));
                Array.ForEach(rigs, rig => Parse(() => RigModel.Get(rig)));
                var named = new HashSet<MethodBase>();
                foreach (var type in assemblies.Append(typeof(Warmup).Assembly).SelectMany(assembly => assembly.GetTypes()))
                    CompileNamed(type, named);
                // Code that notes where it was called from reads the symbol files, whose reader is slow to start.
                _ = new StackTrace(fNeedFileInfo: true);
            }
            finally
            {
                finished.TrySetResult();
            }
        });
        (thread.Name, thread.IsBackground, thread.Priority) = ("Warm-up", true, ThreadPriority.BelowNormal);
        thread.Start();
        return thread;
    }

    static void Parse(Action read)
    {
        try
        {
            read();
        }
        catch (AssetException)
        {
            // The sprite or rig remembers the failure, and reports it on the frame's thread when it is used.
        }
    }

    /// <summary>
    /// Compiles what the type's methods name of the code made for value types. The methods themselves, and the code of
    /// generics made for classes, which all classes share, were compiled ahead with the rest.
    /// </summary>
    static void CompileNamed(Type type, HashSet<MethodBase> named)
    {
        if (type.IsSubclassOf(typeof(Delegate)) || type.IsGenericTypeDefinition)
            return;
        foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
        {
            if (!method.IsAbstract && !method.ContainsGenericParameters)
                CompileNamed(method, named, DeepestCall);
        }
    }

    static void Compile(MethodBase method, Type[] arguments)
    {
        try
        {
            // The runtime prepares no method without an address, and a virtual one has none until its first call.
            if (method.IsVirtual && !method.ContainsGenericParameters)
                _ = method.MethodHandle.GetFunctionPointer();
            RuntimeHelpers.PrepareMethod(method.MethodHandle, Array.ConvertAll(arguments, each => each.TypeHandle));
        }
        catch (ArgumentException)
        {
            // The arguments do not meet a constraint that the class alone says nothing of.
        }
        catch (Exception exception) when (exception is PlatformNotSupportedException or InvalidOperationException)
        {
            // The runtime makes the code of some of its own methods, such as those of spans and intrinsics, itself.
        }
    }

    /// <summary>
    /// The code of a generic made for a value type is its own, and is compiled the first time it runs: so compiles what
    /// the method's code names of that kind. What is called only through an interface, as an iterator's members are, is
    /// left to its first call: compiling every member of each class made, most of which nothing calls, took seven methods
    /// in eight of the walk and some 14 MB for them, and made no first opening measurably quicker.
    /// </summary>
    static void CompileNamed(MethodBase method, HashSet<MethodBase> named, int depth)
    {
        if (depth == 0)
            return;
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException)
        {
            return;
        }
        if (code is null)
            return;
        var (classArguments, methodArguments) = (
            method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null,
            method.IsGenericMethod ? method.GetGenericArguments() : null);
        for (var at = 0; at < code.Length;)
        {
            // call, callvirt and newobj; after the prefix, ldftn and ldvirtftn.
            var (isLong, opcode) = code[at] == 0xFE ? (true, code[at + 1]) : (false, code[at]);
            at += isLong ? 2 : 1;
            var length = (isLong ? OperandLengths.Long : OperandLengths.Short)[opcode];
            if (length < 0)
                length = 4 + 4 * BitConverter.ToInt32(code, at);
            else if (isLong ? opcode is 0x06 or 0x07 : opcode is 0x28 or 0x6F or 0x73)
                CompileCallee(method.Module, BitConverter.ToInt32(code, at), classArguments, methodArguments, named, depth);
            at += length;
        }
    }

    static void CompileCallee(
        Module module, int token, Type[]? classArguments, Type[]? methodArguments, HashSet<MethodBase> named, int depth)
    {
        MethodBase callee;
        try
        {
            callee = module.ResolveMethod(token, classArguments, methodArguments)!;
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or BadImageFormatException
            or MissingMemberException or FileNotFoundException)
        {
            return;
        }
        if (callee.ContainsGenericParameters || !HasOwnCode(callee) || !named.Add(callee))
            return;
        var owner = callee.DeclaringType!;
        var arguments = owner.IsGenericType ? owner.GetGenericArguments() : [];
        if (!callee.IsAbstract)
            Compile(callee, callee.IsGenericMethod ? [.. arguments, .. callee.GetGenericArguments()] : arguments);
        CompileNamed(callee, named, depth - 1);
    }

    /// <summary>Whether the method is made for a value type, whose code no other class shares.</summary>
    static bool HasOwnCode(MethodBase method) =>
        (method.IsGenericMethod && method.GetGenericArguments().Any(static type => type.IsValueType))
        || (method.DeclaringType is { IsGenericType: true } owner
            && owner.GetGenericArguments().Any(static type => type.IsValueType));

    /// <summary>The opcodes' operand lengths, with -1 for a switch, whose length is in its first four bytes.</summary>
    static (int[], int[]) ReadOperandLengths()
    {
        var (shortOnes, longOnes) = (new int[256], new int[256]);
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var opcode = (OpCode)field.GetValue(null)!;
            var length = opcode.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => -1,
                _ => 4,
            };
            var value = (ushort)opcode.Value;
            (value > 0xFF ? longOnes : shortOnes)[value & 0xFF] = length;
        }
        return (shortOnes, longOnes);
    }
}
