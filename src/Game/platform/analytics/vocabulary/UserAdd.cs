namespace Leasehold.Game;

/// <summary>The user properties that are counters.</summary>
public enum UserAdd
{
    total_iap_revenue,
    total_purcharse_count,
    total_complete_ad,
    total_ad_price,
    total_get_gem,
    total_use_gem,
    total_open_free,
    total_open_ordinary,
    total_open_advanced,
}
