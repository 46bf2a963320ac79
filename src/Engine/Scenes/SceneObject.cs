namespace Leasehold.Engine;

/// <summary>A node or one of its components. Either stands for the node wherever a tree is built or searched.</summary>
public abstract class SceneObject
{
    /// <summary>The node itself, or the one a component is attached to.</summary>
    public Node Node => this as Node ?? ((Component)this).Holder;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private protected set; } = true;

    /// <summary>The first component of that type on the node, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in Node.ComponentList)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Node.Path}' has no {typeof(T).Name}.");

    public T GetOrAttach<T>() where T : Component, new() => Get<T>() ?? Node.Attach(new T());

    public T? GetInParents<T>() where T : class => Get<T>() ?? Node.Parent?.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>The components of that type on this node and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Node.Descendants(includeInactive).SelectMany(node => node.ComponentList.OfType<T>())];
}
