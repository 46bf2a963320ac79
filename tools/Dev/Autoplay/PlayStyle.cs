namespace Leasehold.Dev;

/// <param name="Whim">Set for a player who buys whatever is affordable, in no order.</param>
/// <param name="WaitsForFullVault">Set for a player who opens the phone only when the money stops at "Max".</param>
/// <param name="PauseSeconds">How long the player looks on after each purchase.</param>
sealed record PlayStyle(AdvertHabit Adverts, Random? Whim, bool WaitsForFullVault = false, float PauseSeconds = 0)
{
    public bool WatchesAdverts => Adverts != AdvertHabit.Never;
}
