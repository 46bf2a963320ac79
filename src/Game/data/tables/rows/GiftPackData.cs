namespace Leasehold.Game.GameDatas;

/// <summary>A gift pack of the shop.</summary>
public sealed class GiftPackData
{
    public int giftPackID;
    public string giftName = "";
    public string info = "";
    public string price = "";
    public double priceD;
    public string newPrice = "";
    public double newPriceD;
    public string sellOff = "";
    /// <summary>Packed rewards: kind, amount.</summary>
    public string award = "";
    public string successInfoKey = "";
    public string onlyPackIcon = "";
}
