namespace Leasehold.Game.GameDatas;

/// <summary>A box of assistant cards with its draws unpacked.</summary>
public sealed class ZhuLiBoxDataNew : ZhuLiBoxData
{
    /// <summary>Entries of kind, star type and count.</summary>
    public int[][] allAwardData { get; private set; } = [];

    public void Init() => allAwardData = Utils.SplitTxtToArrInt2(awardData, '|', ',');
}
