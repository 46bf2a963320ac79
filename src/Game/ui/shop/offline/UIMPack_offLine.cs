namespace Leasehold.Game;

public sealed class UIMPack_offLine : UIBase
{
}
