namespace Leasehold.Game;

/// <summary>The user properties that keep their latest value.</summary>
public enum UserSet
{
    last_purchase_date,
    last_purchase_map,
    last_purchase_building,
    last_purchase_level,
    last_complete_ad,
    last_gem,
    last_assistant,
    last_exp_assistant,
    last_cash_assistant,
    last_map,
    last_level,
    last_building,
    last_version,
    gaid_idfa,
    ios_idfv,
    adjust_id,
}
