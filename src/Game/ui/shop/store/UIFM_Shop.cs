namespace Leasehold.Game;

public sealed class UIFM_Shop : UIBase
{
    public EventShopSource eventShopSource;
}
