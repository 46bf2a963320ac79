namespace Leasehold.Game;

/// <summary>Asks before a payment that the vault cannot hold in full.</summary>
public sealed class UIM_MoneyFullView : UIBase
{
    public Action? _successCallBack;

    public void SetSuccessCallBack(Action? callback) => _successCallBack = callback;

    /// <summary>Confirms.</summary>
    public void OnClickQueRen()
    {
        if (IsClosing)
            return;
        _successCallBack?.Invoke();
        OnClose();
    }
}
