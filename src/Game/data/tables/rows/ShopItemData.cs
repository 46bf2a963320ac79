namespace Leasehold.Game.GameDatas;

/// <summary>An offer of the shop.</summary>
public sealed class ShopItemData
{
    /// <summary>0 is money, 1 a gem pack, 2 company experience.</summary>
    public int type;
    public int Id;
    /// <summary>Minutes of income or experience granted.</summary>
    public float getTimeRes;
    public int getGem;
    public int getDoubleGem;
    public int buyGem;
    public string buyPrice = "";
    public double buyPriceD;
}
