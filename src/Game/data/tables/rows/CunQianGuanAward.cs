namespace Leasehold.Game.GameDatas;

/// <summary>An award for reaching a piggy-bank level.</summary>
public sealed class CunQianGuanAward
{
    public int id;
    public int Lv;
    public int awardType;
    public double awardNum;
}
