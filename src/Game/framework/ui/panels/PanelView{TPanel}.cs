namespace Leasehold.Game;

/// <summary>A panel's logic together with the binder that holds its widgets.</summary>
public abstract class PanelView<TPanel> : PanelView where TPanel : UIBasePanel
{
    public TPanel UI = null!;

    internal sealed override void Bind(UIBasePanel panel) => UI = (TPanel)panel;
}
