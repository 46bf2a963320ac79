/*
 * Opens a sofa's seats to workers when the sofa gets a level.
 */
namespace Leasehold.Game;

/// <summary>A sofa of the lounge.</summary>
public sealed class SofaCtr : FacilityBase
{
    /// <summary>Its seats.</summary>
    public SofaPosCtr[] obj_desk = [];

    /// <summary>The lounge.</summary>
    public RoomXiuXiShi RoomXiuXiShi = null!;

    public override void setFacilityLv(int lv)
    {
        base.setFacilityLv(lv);
        setDeskLv(lv);
    }

    public void setDeskLv(int lv)
    {
        foreach (var seat in obj_desk)
        {
            // VisitKind.Lounge reads this link to look up how long a rest lasts, so it must
            // precede any use.
            seat.SetSofaCtr(this);
            seat.setBuy();
        }
        if (lv == 0)
            RoomXiuXiShi.Refresh_XiuXiShi(obj_desk);
    }
}
