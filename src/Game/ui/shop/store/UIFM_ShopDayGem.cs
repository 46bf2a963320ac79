namespace Leasehold.Game;

public sealed class UIFM_ShopDayGem : Component
{
    public static DateTimeOffset nextTime;
}
