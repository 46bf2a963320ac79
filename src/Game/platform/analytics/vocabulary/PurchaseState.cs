namespace Leasehold.Game;

/// <summary>How a purchase ended.</summary>
public enum PurchaseState
{
    success,
    failed,
    quit,
    verify_failed,
}
