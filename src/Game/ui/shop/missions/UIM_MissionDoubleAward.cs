namespace Leasehold.Game;

public sealed class UIM_MissionDoubleAward : UIBase
{
    public Action<bool>? _successCallBack;
}
