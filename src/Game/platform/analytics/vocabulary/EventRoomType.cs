namespace Leasehold.Game;

/// <summary>What happened to a room.</summary>
public enum EventRoomType
{
    put_up,
    ad_reduce,
    ad_coupon,
    no_ad,
    gem_finish,
    upgrade_reputation,
    gem_buy_assistant,
    gem_up_assistant,
    position_assistant,
}
