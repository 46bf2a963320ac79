namespace Leasehold.Game;

/// <summary>The lounge.</summary>
public sealed class RoomXiuXiShi : QueueRoom
{
    public SofaCtr[] sofaCtrs = [];

    public override IEnumerable<QueueSeat> Seats => sofaCtrs.SelectMany(sofa => sofa.obj_desk);

    public SofaPosCtr? getCanUseSofaPosCtr() => (SofaPosCtr?)FreeSeat();

    public int GetSofaCtrIndex(SofaCtr? sofa) => Array.IndexOf(sofaCtrs, sofa);

    /// <summary>Lets waiting workers in to the seats of a new sofa.</summary>
    public void Refresh_XiuXiShi(SofaPosCtr[] list) => AdmitToNewSeats(list.Length, "休息室");

    protected override void Admit(PlayerCtr worker) => worker.SetIsXiuXiShiQueue(false);
}
