namespace Leasehold.Game;

public sealed class UIM_MoneyFullView : UIBase
{
    public Action? _successCallBack;
}
