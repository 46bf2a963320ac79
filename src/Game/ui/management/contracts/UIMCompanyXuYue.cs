namespace Leasehold.Game;

public sealed class UIMCompanyXuYue : UIBase
{
    public void SetSuccessCallBack(Action? callBack) { }
}
