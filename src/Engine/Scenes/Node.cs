namespace Leasehold.Engine;

/// <summary>
/// An object of the scene tree. A new node is detached, so a template can build and wire a whole tree before any hook
/// runs; its components come to life when it is put under a live parent.
/// </summary>
public sealed partial class Node(string name = "node") : SceneObject
{
    /// <summary>Set as destruction begins, so that no hook can switch the node on again.</summary>
    bool _isDying;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => ChildList;

    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>The node's own switch, whatever its parents say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>True when the node is on the stage and it and all its parents are switched on.</summary>
    public bool IsActive { get; private set; }

    public string Path => Parent is { IsStageRoot: false } ? $"{Parent.Path}/{Name}" : Name;

    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildList.Count), this);
            Parent.MarkLayout();
        }
    }

    internal List<Node> ChildList { get; } = [];

    internal List<Component> ComponentList { get; } = [];

    internal bool IsStageRoot { get; private init; }

    // What drawing and hit tests ask of every node in every frame.
    internal Graphic? Graphic { get; private set; }
    internal AlphaGroup? AlphaGroup { get; private set; }
    internal Clip? Clip { get; private set; }
    internal DrawGroup? DrawGroup { get; private set; }

    internal static Node CreateStageRoot() => new("stage") { IsStageRoot = true, IsActive = true };

    public T Attach<T>(T component) where T : Component
    {
        component.Bind(this);
        ComponentList.Add(component);
        Graphic ??= component as Graphic;
        AlphaGroup ??= component as AlphaGroup;
        Clip ??= component as Clip;
        DrawGroup ??= component as DrawGroup;
        MarkLayout();
        component.Refresh();
        return component;
    }

    /// <summary>Makes the object's node the last child of this one, and hands the object back.</summary>
    public T Add<T>(T child) where T : SceneObject
    {
        child.Node.SetParent(this);
        return child;
    }

    /// <summary>
    /// Moves the node to the end of another's children, keeping its anchored place unless told otherwise.
    /// </summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? Position : default;
        Parent?.ChildList.Remove(this);
        Parent?.MarkLayout();
        Parent = parent;
        parent?.ChildList.Add(this);
        Reshape();
        if (keepWorldPosition)
            Position = position;
        RefreshActivity();
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        Parent?.MarkLayout();
        RefreshActivity();
    }

    /// <summary>The node at a path of names joined by '/', active or not; null when there is none.</summary>
    public Node? Find(string path)
    {
        Node? node = this;
        foreach (var segment in path.Split('/'))
            node = node?.ChildList.Find(child => child.Name == segment);
        return node;
    }

    /// <summary>This node and everything below it, depth first.</summary>
    public IEnumerable<Node> Descendants(bool includeInactive = false)
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.ChildList.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.ChildList[i].ActiveSelf)
                    pending.Push(node.ChildList[i]);
            }
        }
    }

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Destroys the node and everything below it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public override string ToString() => Path;

    internal void DestroyNow()
    {
        if (!IsAlive)
            return;
        _isDying = true;
        SetActive(false);
        var doomed = Descendants(includeInactive: true).ToList();
        foreach (var component in doomed.SelectMany(node => node.ComponentList).ToList())
            component.Dismantle();
        foreach (var node in doomed)
            node.IsAlive = false;
        SetParent(null);
    }

    void RefreshActivity()
    {
        // The whole subtree changes first, so that a hook already sees its children as they will be.
        List<Node>? changed = null;
        Propagate(ref changed);
        if (changed is null)
            return;
        foreach (var node in changed)
        {
            for (var i = 0; i < node.ComponentList.Count; i++)
                node.ComponentList[i].Refresh();
        }
    }

    void Propagate(ref List<Node>? changed)
    {
        var active = IsAlive && !_isDying && ActiveSelf && Parent is { IsActive: true };
        if (active == IsActive)
            return;
        IsActive = active;
        if (ComponentList.Count > 0)
            (changed ??= []).Add(this);
        foreach (var child in ChildList)
            child.Propagate(ref changed);
    }
}
