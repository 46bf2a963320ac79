/*
 * Treats the free box as ready once the shared `nextTime` is reached, and also while that time is
 * still unset.
 */
namespace Leasehold.Game;

public sealed class UIFM_ShopZSBoxItem : Component
{
    public static DateTimeOffset nextTime;

    public static bool IsFreeBoxReady => nextTime <= Clock.Now;
}
