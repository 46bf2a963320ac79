namespace Leasehold.Game;

/// <summary>The parts of the shop that it can be opened at.</summary>
public static class ShopSection
{
    public const int Packs = 0, Money = 1, Experience = 2, Gems = 3, Boxes = 4;
}
