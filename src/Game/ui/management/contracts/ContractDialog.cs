namespace Leasehold.Game;

/// <summary>A dialog that asks for a decision about a contract. Its opener changes the room, in the callback.</summary>
public abstract class ContractDialog : OfficeDialog
{
    protected Action? _callback;
    protected CompanyNew _companyNewData = null!;

    public void SetSuccessCallBack(Action? callBack) => _callback += callBack;

    protected void Conclude()
    {
        _callback?.Invoke();
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
        OnClose();
    }

    /// <summary>Takes the company's signing price and concludes, or says that the money is short.</summary>
    protected void PayAndConclude()
    {
        var price = _companyNewData.GetSignGold();
        if (GameBeanRes.Instance.GetMoney() < price)
        {
            UIMgr.instance.OnOpenTipsKey("k_tips_jinbbuzu");
            return;
        }
        GameBeanRes.Instance.SetCutMoney(-price);
        Conclude();
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
    }
}
