/*
 * Marks a toilet stall as bought at level 0 or above, and reports level 0 to its room.
 */
namespace Leasehold.Game;

/// <summary>A toilet stall.</summary>
public sealed class WcCtr : QueueSeat
{
    public RoomToilet roomToilet = null!;

    public override void setFacilityLv(int lv)
    {
        base.setFacilityLv(lv);
        setWCLv(lv);
    }

    public void setWCLv(int lv)
    {
        if (lv < 0)
            return;
        if (lv == 0)
            roomToilet.Refresh_Wc(this);
        setBuy();
    }
}
