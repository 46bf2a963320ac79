namespace Leasehold.Game;

/// <summary>What stands on the world map. The numbers are those of the item table.</summary>
public enum MapItemKind
{
    Gate,
    Bank,
    RealEstate,
    CarDealer,
    Factory,
}
