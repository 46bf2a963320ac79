namespace Leasehold.Game;

/// <summary>The life of a panel, shared by its binder and its logic. Each step gets the caller's arguments.</summary>
public interface IUIManagerCCInterface
{
    void OnInit(params object?[] args);

    void OnOpen(params object?[] args);

    void OnClose(params object?[] args);
}
