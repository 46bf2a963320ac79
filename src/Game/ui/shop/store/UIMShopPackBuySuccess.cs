namespace Leasehold.Game;

public sealed class UIMShopPackBuySuccess : UIBase
{
}
