namespace Leasehold.Game;

public sealed class UIBCompanyList : UIBase
{
    public Action<int>? _callback;

    public void OnSetFromView(UIBase? fromView) { }
}
