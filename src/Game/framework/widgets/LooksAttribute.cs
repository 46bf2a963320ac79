namespace Leasehold.Game;

/// <summary>
/// Says that the game reads a node's children by their place: child i is of the i-th kind given, where a
/// <see cref="Node"/> stands for any. With <see cref="Each"/>, there is at least one child and every child is of the one
/// kind given. On a field the node is the field's, or its parent's with <see cref="OfParent"/>; on a component it is the
/// component's own. Templates build such children with the kit's <c>Looks</c>, and the gallery checks each live one.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Class)]
public sealed class LooksAttribute(params Type[] kinds) : Attribute
{
    public IReadOnlyList<Type> Kinds => kinds;

    public bool Each { get; init; }

    /// <summary>The kind of the first child of every child, as in a row of star slots that each hold a filled star.</summary>
    public Type? EachHolds { get; init; }

    /// <summary>The kind of the first child of child 0 alone, as in a badge that holds its figure.</summary>
    public Type? FirstHolds { get; init; }

    /// <summary>The children are those of the field's parent, as where a text stands beside its icons.</summary>
    public bool OfParent { get; init; }

    /// <summary>What is wrong with the node's children, or null when they are as the game reads them.</summary>
    public string? Fault(Node node)
    {
        var children = node.Children;
        if (Each ? children.Count == 0 : children.Count < kinds.Length)
            return Each ? $"'{node.Path}' has no children, and the game reads one at least" : $"'{node.Path}' has {children.Count} of the {kinds.Length} children that the game reads";
        for (var i = 0; i < children.Count && (Each || i < kinds.Length); i++)
        {
            var kind = kinds[Each ? 0 : i];
            if (!IsA(children[i], kind))
                return $"child {i} of '{node.Path}' is read as {kind.Name}, and '{children[i].Name}' is none";
            if ((i == 0 ? EachHolds ?? FirstHolds : EachHolds) is { } inner && !(children[i].Children is [var first, ..] && IsA(first, inner)))
                return $"child {i} of '{node.Path}' is read as holding {inner.Name} first, and does not";
        }
        return null;
    }

    static bool IsA(Node node, Type kind) => kind == typeof(Node) || node.Components.Any(kind.IsInstanceOfType);
}
