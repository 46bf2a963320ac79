namespace Leasehold.Game;

/// <summary>The root component of a pooled panel or list row.</summary>
public class UIBasePanel : Component, IUIManagerCCInterface
{
    /// <summary>False for a fixed part of another panel, which goes to the pool with that panel.</summary>
    public virtual bool IsPooled => true;

    public virtual void OnInit(params object?[] args) { }

    public virtual void OnOpen(params object?[] args) { }

    public virtual void OnClose(params object?[] args) { }
}
