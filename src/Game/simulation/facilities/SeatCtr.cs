namespace Leasehold.Game;

/// <summary>A facility that one character occupies at a time.</summary>
public abstract class SeatCtr : FacilityBase
{
    /// <summary>The way the occupant faces.</summary>
    public Vector2 useDir;

    public Node transSeatPos = null!;
    public PlayerCtr? player;

    public void SetPlayer(PlayerCtr p) => (player, isUse) = (p, true);

    public override void ReleaseFacility() => (player, isUse) = (null, false);
}
