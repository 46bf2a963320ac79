namespace Leasehold.Dev;

/// <param name="Whim">Set for a player who buys whatever is affordable, in no order.</param>
sealed record PlayStyle(AdvertHabit Adverts, Random? Whim)
{
    public bool WatchesAdverts => Adverts != AdvertHabit.Never;
}
