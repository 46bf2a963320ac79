namespace Leasehold.Game;

/// <summary>What a sector of the wheel pays. The numbers are those of the prize table and of the reward popup.</summary>
public enum WheelPrizeKind
{
    Money,
    Gems,
    Experience,
}
