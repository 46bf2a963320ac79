namespace Leasehold.Game;

/// <summary>What led the player to the shop.</summary>
public enum EventShopSource
{
    main_button,
    cash,
    gem,
    room,
}
