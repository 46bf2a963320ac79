namespace Leasehold.Game;

/// <summary>A facility that nobody uses: it only shows its level.</summary>
public sealed class FacilityCtr : FacilityBase;
