namespace Leasehold.Engine;

/// <summary>
/// A recipe for a node tree. The function builds it detached and returns its root, or a component on the root.
/// </summary>
public sealed class Template<T>(string name, Func<T> build) : ITemplate where T : SceneObject
{
    public string Name => name;

    /// <summary>
    /// Makes a new object under the parent, or in the current scene. Its creation hooks have run on return.
    /// </summary>
    public T Instantiate(Node? parent = null) => (parent ?? Scenes.Current).Add(build().Named(name));

    /// <summary>The same, at a world position that the creation hooks already see.</summary>
    public T Instantiate(Node? parent, Vector2 position)
    {
        parent ??= Scenes.Current;
        var made = build().Named(name);
        made.Node.LocalPosition = parent.ToLocal(position);
        return parent.Add(made);
    }

    /// <summary>
    /// Builds the tree and lets it go. It never reaches the stage, so none of its hooks runs; its layouts settle at the
    /// end of the frame, as a new tree's do. The runtime resolves a method's calls and loads the types that it uses the
    /// first time it runs, which no compiling ahead does, so a tree built once before it is needed is then built in a
    /// fraction of the time. The root is given back for what else may be made ready from the tree.
    /// </summary>
    public Node Rehearse() => build().Node;

    Node ITemplate.Instantiate(Node? parent) => Instantiate(parent).Node;
}
