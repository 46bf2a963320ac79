using System.Runtime.CompilerServices;

namespace Leasehold.Game;

/// <summary>
/// A panel's binder. On its first use it finds the template's nodes, whose names are "node#ComponentType", creates the
/// panel's logic and wires the buttons to it. A pooled panel keeps all three between opens.
/// </summary>
public abstract class UIBasePanel<TView> : UIBasePanel where TView : PanelView, new()
{
    public bool initState;
    public TView View = null!;

    public Node baseTransform => Node;

    public sealed override void OnInit(params object?[] args)
    {
        if (initState)
            return;
        initState = true;
        View = new();
        BindNodes();
        View.Bind(this);
        View.OnInit(args);
        ButtonListener();
    }

    public sealed override void OnOpen(params object?[] args) => View.OnOpen(args);

    public sealed override void OnClose(params object?[] args) => View.OnClose(args);

    protected virtual void BindNodes() { }

    protected virtual void ButtonListener() { }

    /// <summary>
    /// Fills a field from the node named after it: the field's name, less an ending of "_" and the field's type, and then
    /// "#". That node must be the only one so named among the children of the node at <paramref name="under"/>, a path
    /// of full node names from the panel, so that a moved or doubled node fails here rather than binding another.
    /// </summary>
    protected void Bind<T>(out T field, string under = "", [CallerArgumentExpression(nameof(field))] string name = "")
        where T : SceneObject
    {
        var parent = Node;
        if (under.Length > 0)
        {
            foreach (var segment in under.Split('/'))
                parent = OnlyChild(parent, segment, exact: true);
        }
        var suffix = "_" + typeof(T).Name;
        var node = OnlyChild(parent, (name.EndsWith(suffix, StringComparison.Ordinal) ? name[..^suffix.Length] : name) + "#", exact: false);
        field = node as T ?? node.Require<T>();
    }

    static Node OnlyChild(Node parent, string name, bool exact)
    {
        Node? found = null;
        foreach (var child in parent.Children)
        {
            if (!(exact ? child.Name == name : child.Name.StartsWith(name, StringComparison.Ordinal)))
                continue;
            if (found is not null)
                throw new InvalidOperationException($"'{parent.Path}' has two nodes named '{name}'.");
            found = child;
        }
        return found ?? throw new InvalidOperationException($"'{parent.Path}' has no node named '{name}'.");
    }
}
