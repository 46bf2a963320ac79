namespace Leasehold.Game;

/// <summary>What the store says of an order.</summary>
public enum PurchaseType
{
    Unknown = -1,
    Test = 0,
    Live = 2,
    Invalid = 3,
}
