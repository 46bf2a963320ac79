/*
 * Passes a meeting table's level and lock on to its chairs, so that they change look together.
 */
namespace Leasehold.Game;

/// <summary>A meeting table. Its chairs follow its level.</summary>
public sealed class HuiYiZHuoCtr : FacilityBase
{
    /// <summary>Its chairs.</summary>
    public HuiYiDeskCtr[] obj_desk = [];

    public RoomMeeting RoomMeeting = null!;

    public override void setFacilityLv(int lv)
    {
        base.setFacilityLv(lv);
        setDeskLv(lv);
    }

    public override void SetFacilityLock()
    {
        base.SetFacilityLock();
        foreach (var chair in obj_desk)
            chair.SetFacilityLock();
    }

    public void setDeskLv(int lv)
    {
        foreach (var chair in obj_desk)
        {
            chair.setFacilityLv(lv);
            chair.setBuy();
        }
        // Only level 0 hands the chairs to the room, once they are marked bought; a later upgrade
        // does not repeat it.
        if (lv == 0)
            RoomMeeting.Refresh_HuiYiDesk(obj_desk);
    }
}
