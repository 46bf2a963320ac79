namespace Leasehold.Game;

public sealed class UIMRoomBuildingFast : UIBase
{
    public int _buildMax;
    public Action? _buySucssCallBack;
}
