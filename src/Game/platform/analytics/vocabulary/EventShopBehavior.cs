namespace Leasehold.Game;

/// <summary>What the player did with an offer; "expo" is having seen it.</summary>
public enum EventShopBehavior
{
    expo,
    click,
    purchase,
    quit,
}
