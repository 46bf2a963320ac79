namespace Leasehold.Game;

/// <summary>
/// Keeps closed panels and list rows by name, inactive under its own node. The last one in is the first out.
/// </summary>
public sealed class Pool : Component
{
    public static Pool Ins = null!;

    readonly Dictionary<string, Stack<Node>> _idle = [];

    /// <summary>
    /// An active object of that name under the parent. Null, after two error lines, when it has no template.
    /// </summary>
    public T? OutPool<T>(string path, string name, Node? parent) where T : class
    {
        if ((Reuse(name, parent) ?? ResLoad.Load(path + name)?.Instantiate(parent)) is { } node)
            return Hand<T>(node.Named(name), active: true);

        Log.Error(path + name);
        Log.Error("There is no template at that path.");
        return null;
    }

    public T? OutPool<T>(ITemplate template, Node? parent = null) where T : class =>
        Hand<T>(Reuse(template.Name, parent) ?? template.Instantiate(parent), active: true);

    public T? OutPoolHide<T>(ITemplate template, Node? parent = null) where T : class =>
        Hand<T>(Reuse(template.Name, parent) ?? template.Instantiate(parent), active: false);

    public void Recovery(SceneObject used)
    {
        var node = used.Node;
        // A panel still lists the rows that AllCloseView took from it; kept twice, one row would be handed out twice.
        if (node.Parent == Node)
            return;

        var key = node.Name.Replace(" ", "");
        if (!_idle.TryGetValue(key, out var stack))
            _idle[key] = stack = [];
        stack.Push(node);
        node.SetActive(false);
        node.SetParent(Node);
    }

    public void Clear<T>(List<T> used) where T : SceneObject
    {
        for (var i = used.Count - 1; i >= 0; i--)
            Recovery(used[i]);
        used.Clear();
    }

    public void Clear<T>(Queue<T> used) where T : SceneObject
    {
        while (used.TryDequeue(out var next))
            Recovery(next);
    }

    public void Clear<T>(Stack<T> used) where T : SceneObject
    {
        while (used.TryPop(out var next))
            Recovery(next);
    }

    protected override void OnCreate() => Ins = this;

    static T? Hand<T>(Node node, bool active) where T : class
    {
        node.SetActive(active);
        return node as T ?? node.Get<T>();
    }

    Node? Reuse(string name, Node? parent) =>
        _idle.TryGetValue(name, out var stack) && stack.TryPop(out var node)
            ? (parent ?? Scenes.Current).Add(node.Named(name))
            : null;
}
