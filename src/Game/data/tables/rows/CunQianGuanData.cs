namespace Leasehold.Game.GameDatas;

/// <summary>One level of the piggy bank.</summary>
public sealed class CunQianGuanData
{
    public int Lv;
    public int Gem;
    public int GemMax;
    public string Amount = "";
    public double Price;
}
