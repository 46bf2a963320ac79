namespace Leasehold.Game;

public sealed class UIMCompanyLvUp : UIBase
{
    public void SetSuccessCallBack(Action? callBack) { }

    public void SetSuccessCallBack2(Action? callBack) { }
}
