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

    /// <summary>The component, or the node itself, at a path of full node names.</summary>
    protected T Bound<T>(string path) where T : SceneObject
    {
        var node = Node.Find(path) ?? throw new InvalidOperationException($"'{Node.Name}' has no node '{path}'.");
        return node as T ?? node.Require<T>();
    }

    /// <summary>Fills a field from the node that is named after it, however deep the layout has put that node.</summary>
    protected void Bind<T>(out T field, [CallerArgumentExpression(nameof(field))] string name = "") where T : SceneObject
    {
        var prefix = name + "#";
        var node = Node.Descendants(includeInactive: true).FirstOrDefault(node => node.Name.StartsWith(prefix, StringComparison.Ordinal))
            ?? throw new InvalidOperationException($"'{Node.Name}' has no node '{name}'.");
        field = node as T ?? node.Require<T>();
    }
}
