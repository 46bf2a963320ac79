namespace Leasehold.Game;

/// <summary>The root component of a pooled panel or list row.</summary>
public class UIBasePanel : Component, IUIManagerCCInterface
{
    public virtual void OnInit(params object?[] args) { }

    public virtual void OnOpen(params object?[] args) { }

    public virtual void OnClose(params object?[] args) { }
}
