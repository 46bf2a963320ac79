namespace Leasehold.Game;

/// <summary>The meeting room.</summary>
public sealed class RoomMeeting : QueueRoom
{
    /// <summary>The chairs of all tables.</summary>
    public HuiYiDeskCtr[] hydCtrs = [];

    public override IEnumerable<QueueSeat> Seats => hydCtrs;

    public HuiYiDeskCtr? getCanUseHyDeskCtr() => (HuiYiDeskCtr?)FreeSeat();

    /// <summary>Lets waiting workers in to the chairs of a new table.</summary>
    public void Refresh_HuiYiDesk(HuiYiDeskCtr[] list) => AdmitToNewSeats(list.Length, "会议室");

    protected override void Admit(PlayerCtr worker) => worker.SetIsQueueMeeting(false);
}
