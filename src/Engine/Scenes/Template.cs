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

    Node ITemplate.Instantiate(Node? parent) => Instantiate(parent).Node;
}
