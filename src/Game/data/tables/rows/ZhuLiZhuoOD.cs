namespace Leasehold.Game.GameDatas;

/// <summary>One level of the assistant desk.</summary>
public sealed class ZhuLiZhuoOD
{
    public int lv;
    /// <summary>The assistant level from which this desk halves the bonus.</summary>
    public int needLv;
    /// <summary>The reputation gain shown.</summary>
    public int addShengWangLv;
}
