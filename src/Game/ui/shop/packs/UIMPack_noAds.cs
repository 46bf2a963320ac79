namespace Leasehold.Game;

public sealed class UIMPack_noAds : UIBase
{
}
