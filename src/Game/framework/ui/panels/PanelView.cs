namespace Leasehold.Game;

/// <summary>The logic of a panel. It is a plain object, and the manager knows the panel by its class.</summary>
public abstract class PanelView : IUIManagerCCInterface
{
    public virtual void OnInit(params object?[] args) { }

    public virtual void OnOpen(params object?[] args) { }

    public virtual void OnClose(params object?[] args) { }

    internal abstract void Bind(UIBasePanel panel);
}
