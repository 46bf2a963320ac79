/*
 * Walks the stage and reports each node whose children break what a LooksAttribute says of them.
 * Faults takes every component, inactive nodes included, and has MarksOf look up the attributes on
 * its type and fields by reflection. The scan is lazy, so it reads the tree as the caller
 * enumerates.
 */
using System.Reflection;

namespace Leasehold.Dev;

/// <summary>Finds the live nodes whose children the game reads by their place, and says where they are not as read.</summary>
static class IndexedChildren
{
    const BindingFlags Fields = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;

    /// <summary>
    /// Kept by component type, so that reflection runs once for a type however many nodes carry it.
    /// </summary>
    static readonly Dictionary<Type, (LooksAttribute? Own, (FieldInfo Field, LooksAttribute Looks)[] Fields)> Marks = [];

    public static IEnumerable<string> Faults()
    {
        foreach (var node in Stage.Root.Descendants(includeInactive: true))
        {
            foreach (var component in node.Components)
            {
                var type = component.GetType();
                var (own, fields) = MarksOf(type);
                // An attribute on the class is judged against the component's own node; a null
                // fault means that the children are as read.
                if (own?.Fault(node) is { } fault)
                    yield return $"{type.Name}: {fault}";
                foreach (var (field, looks) in fields)
                {
                    if (field.GetValue(component) is not SceneObject target)
                        continue;
                    // An attribute on a field is judged against the node the field refers to, or
                    // that node's parent if OfParent is set.
                    var holder = looks.OfParent ? target.Node.Parent : target.Node;
                    if ((holder is null ? "it has no parent" : looks.Fault(holder)) is { } wrong)
                        yield return $"{type.Name}.{field.Name}: {wrong}";
                }
            }
        }
    }

    static (LooksAttribute?, (FieldInfo, LooksAttribute)[]) MarksOf(Type type)
    {
        if (!Marks.TryGetValue(type, out var marks))
        {
            Marks[type] = marks = (type.GetCustomAttribute<LooksAttribute>(),
                [.. type.GetFields(Fields).Select(field => (field, field.GetCustomAttribute<LooksAttribute>()!)).Where(mark => mark.Item2 is not null)]);
        }
        return marks;
    }
}
