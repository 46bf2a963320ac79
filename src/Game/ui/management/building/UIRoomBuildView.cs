namespace Leasehold.Game;

public sealed class UIRoomBuildView : UIBase
{
}
