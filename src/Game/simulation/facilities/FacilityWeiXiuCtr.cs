namespace Leasehold.Game;

/// <summary>A maintenance facility with no look of its own.</summary>
public sealed class FacilityWeiXiuCtr : FacilityBase
{
    public override void setFacilityLv(int lv) { }
}
