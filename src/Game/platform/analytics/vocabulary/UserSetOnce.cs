namespace Leasehold.Game;

/// <summary>The user properties that keep their first value.</summary>
public enum UserSetOnce
{
    first_purchase_date,
    first_purchase_dollar,
    first_purchase_id,
    first_purchase_type,
    first_purchase_building,
    first_purchase_level,
    is_debug,
}
