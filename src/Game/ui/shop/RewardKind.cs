namespace Leasehold.Game;

/// <summary>What a reward is paid in, as the shop's offers and packs, the wheel's prizes and the popups number it.</summary>
public static class RewardKind
{
    public const int Money = 0, Gems = 1, Experience = 2;
}
