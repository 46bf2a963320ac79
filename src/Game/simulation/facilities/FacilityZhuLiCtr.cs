namespace Leasehold.Game;

/// <summary>An assistant's facility with no look of its own.</summary>
public sealed class FacilityZhuLiCtr : FacilityBase
{
    public override void setFacilityLv(int lv) { }
}
