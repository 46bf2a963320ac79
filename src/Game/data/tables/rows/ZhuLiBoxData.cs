namespace Leasehold.Game.GameDatas;

/// <summary>A box of assistant cards.</summary>
public class ZhuLiBoxData
{
    public int id;
    public string name = "";
    public string keyName = "";
    public int buyAD;
    public int buyGem;
    public int buyKey;
    /// <summary>Packed draws: kind, star type, count.</summary>
    public string awardData = "";
}
