namespace Leasehold.Game;

/// <summary>What the shop hands out. The numbers are those of the offer types, the pack awards and the reward popup.</summary>
public static class ShopReward
{
    public const int Money = 0, Gems = 1, Experience = 2;

    public static void Show(params IEnumerable<UIGetItem_View.Item> rewards) => MzUIManager.Ins.OpenView<UIGetItem2_View>(rewards.ToList());
}
