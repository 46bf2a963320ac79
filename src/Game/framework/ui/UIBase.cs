namespace Leasehold.Game;

/// <summary>
/// A view of the router. It is made from its template, given its data, opened, and destroyed when it has closed.
/// </summary>
public class UIBase : Component
{
    public UIMListener Listener = null!;

    protected Action? _clickCallBack, _closeCallBack;
    protected object? _objData;

    /// <summary>True from the close request on, while the view may still be animating out.</summary>
    public bool IsClosing { get; private set; }

    /// <summary>A view that must stay for a while refuses close requests here.</summary>
    protected virtual bool CanClose => true;

    public virtual void OnSetData(object? objData, UIMListener listener) => (_objData, Listener) = (objData, listener);

    public virtual void OnOpen(Action? clickCallBack, Action? closeCallBack) => Open(clickCallBack, closeCallBack);

    public virtual void OnOpen(Action? closeCallBack = null) => Open(null, closeCallBack);

    /// <summary>Confirms the view and closes it.</summary>
    public virtual void OnClick()
    {
        if (IsClosing)
            return;
        _clickCallBack?.Invoke();
        OnClose();
    }

    /// <summary>
    /// Asks the view to close. From then on it takes no input and ignores further requests, so that a double click or
    /// a second Escape cannot charge or pay twice. A view does its own closing work in <see cref="OnClosing"/>.
    /// </summary>
    public void OnClose()
    {
        if (IsClosing || !CanClose)
            return;
        IsClosing = true;
        GetOrAttach<AlphaGroup>().TakesInput = false;
        OnClosing();
    }

    /// <summary>Buys the facility of a cell of a room panel.</summary>
    public virtual void OnBuyItem(int listIndex) { }

    /// <summary>Buys it for an advert.</summary>
    public virtual void OnADBuyItem(int listIndex) { }

    /// <summary>Selects the cell after it.</summary>
    public virtual void OnNextItem(int listIndex) { }

    public virtual void OnSelectedItem(UIRoomScrollItem item, bool isTween) { }

    public virtual UIRoomScrollItem? OnSelectedItem(int listIndex) => null;

    /// <summary>The room that the view is about.</summary>
    public virtual RoomBase? GetRoomBase() => null;

    /// <summary>
    /// Runs once, on the close request. An override calls the base, now or later, to complete the close.
    /// </summary>
    protected virtual void OnClosing()
    {
        if (Get<UIRoomAction>() is { } animation)
            animation.CloseAction(CompleteClose);
        else
            CompleteClose();
    }

    void Open(Action? clickCallBack, Action? closeCallBack)
    {
        Listener.addUI(this);
        _clickCallBack += clickCallBack;
        _closeCallBack += closeCallBack;
        Node.SetActive(true);
    }

    void CompleteClose()
    {
        // The view cannot be asked again, so a failing callback must not leave it listed.
        Log.Guard(_closeCallBack);
        Node.SetActive(false);
        Node.Destroy();
        Listener.removeUI(this);
    }
}
