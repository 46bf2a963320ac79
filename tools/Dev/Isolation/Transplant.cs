/*
 * Runs a delegate against a second load of the game's assemblies by rebuilding its closure there.
 * Run copies the delegate, and with it the target and the fields reachable from it, while values
 * whose type maps to itself are shared. _copies pairs each object rebuilt field by field with its
 * copy, and CopyBack walks those pairs once the call has ended, even by an exception.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Leasehold.Dev;

/// <summary>
/// Runs a delegate inside a new <see cref="GameContext"/>. What it captured goes along: objects of the game's own
/// types as copies, anything else as it is. Afterwards, plain values assigned to captured variables are copied back.
/// </summary>
sealed class Transplant
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly AssemblyLoadContext _context = new GameContext();
    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action action)
    {
        var transplant = new Transplant();
        try
        {
            ((Action)transplant.Copy(action)!)();
        }
        finally
        {
            transplant.CopyBack();
        }
    }

    /// <summary>
    /// GetFields leaves out a base class's private fields, so this climbs the base types;
    /// DeclaredOnly keeps inherited fields from coming twice.
    /// </summary>
    static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null ? [] : type.GetFields(Declared | BindingFlags.Instance).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// The resolver is also asked for the assemblies of generic arguments, so a shared list type
    /// holding game objects still gets a twin.
    /// </summary>
    Type Twin(Type type) => Type.GetType(type.AssemblyQualifiedName!, _context.LoadFromAssemblyName, null, true)!;

    FieldInfo Twin(FieldInfo field) => Twin(field.DeclaringType!).GetField(field.Name, Declared | BindingFlags.Instance)!;

    MethodInfo Twin(MethodInfo method)
    {
        // Overloads share a name, but both loads come from the same assembly file, so the token
        // picks the exact method.
        var twin = Twin(method.DeclaringType!).GetMethods(Declared | BindingFlags.Instance | BindingFlags.Static)
            .First(candidate => candidate.MetadataToken == method.MetadataToken);
        return method.IsGenericMethod ? twin.MakeGenericMethod([.. method.GetGenericArguments().Select(Twin)]) : twin;
    }

    object? Copy(object? value)
    {
        if (value is null)
            return null;
        if (_copies.TryGetValue(value, out var known))
            return known;

        var type = value.GetType();
        var twin = Twin(type);
        switch (value)
        {
            case Delegate call:
                return Delegate.CreateDelegate(twin, Copy(call.Target), Twin(call.Method));
            case Type named:
                return Twin(named);
            // Must come after delegates: an Action is of a shared type, yet its target may be the
            // game's.
            case var _ when twin == type:
                return value;
            case Enum:
                return Enum.ToObject(twin, value);
            case Array items:
                var array = Array.CreateInstanceFromArrayType(twin, items.Length);
                for (var i = 0; i < items.Length; i++)
                    array.SetValue(Copy(items.GetValue(i)), i);
                return array;
            default:
                // Recorded before its fields are filled, so that a cycle leads back to this copy
                // instead of recursing forever.
                var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(twin);
                foreach (var field in FieldsOf(type))
                    Twin(field).SetValue(copy, Copy(field.GetValue(value)));
                return copy;
        }
    }

    void CopyBack()
    {
        foreach (var (source, copy) in _copies)
        {
            foreach (var field in FieldsOf(source.GetType()).Where(field => !field.IsInitOnly))
            {
                var value = Twin(field).GetValue(copy);
                // The copy holds the twin's enum, which the source's field would refuse, so it is
                // converted by its number.
                if (value is Enum && field.FieldType.IsEnum)
                    field.SetValue(source, Enum.ToObject(field.FieldType, value));
                else if (value is not Delegate && Twin(field.FieldType) == field.FieldType)
                    field.SetValue(source, value);
            }
        }
    }
}
