namespace Leasehold.Game.GameDatas;

/// <summary>The build experience that takes a room from one level to the next.</summary>
public sealed class OfficeExp
{
    public int id;
    public int lv;
    public long exp;
}
