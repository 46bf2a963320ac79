namespace Leasehold.Game;

public sealed class UIMCompanySign : UIBase
{
    public int _companyId;

    public void SetSuccessCallBack(Action? callBack) { }
}
