namespace Leasehold.Game;

public sealed class UIMCompanyJieYue : UIBase
{
    public void SetSuccessCallBack(Action? callBack) { }
}
