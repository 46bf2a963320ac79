namespace Leasehold.Game;

/// <summary>How far the player went with an advert.</summary>
public enum AdsStatus
{
    show_button,
    show_ad,
    click_ad,
    complete_ad,
    show_button_free,
    get_reward_free,
}
