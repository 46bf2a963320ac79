namespace Leasehold.Game;

public sealed class UIMPack_CunQianGuan : UIBase
{
}
