/*
 * Hands out stalls and keeps the queue for them, mostly through QueueRoom, adding a check for an
 * empty queue and a fuller reset.
 */
namespace Leasehold.Game;

/// <summary>The toilet.</summary>
public sealed class RoomToilet : QueueRoom
{
    public WcCtr[] wcCtrs = [];

    public override IEnumerable<QueueSeat> Seats => wcCtrs;

    public WcCtr? getCanUseWcCtr() => (WcCtr?)FreeSeat();

    public bool getIsCanDoWc() => getIsCanDo();

    public int GetQueueMax() => getQueueMax();

    /// <summary>
    /// Gives -1 for a stall of another room.
    /// </summary>
    public int GetWcCtrIndex(WcCtr? stall) => Array.IndexOf(wcCtrs, stall);

    /// <summary>Lets a waiting worker in to a new stall.</summary>
    public void Refresh_Wc(WcCtr wc) => SetNextQueue();

    public override void SetNextQueue()
    {
        // Refresh_Wc comes here even when nobody waits, and then there is nobody to admit.
        if (listObj.Count == 0)
            return;
        base.SetNextQueue();
        GameLog.Verbose($"重新排队  listObjcount:{listObj.Count}");
    }

    public override void ResetRoom()
    {
        base.ResetRoom();
        // The base reset comes first, while listRunningObj still has its entries.
        listRunningObj.Clear();
    }

    protected override void Admit(PlayerCtr worker) => worker.SetIsToiletQueue(false);
}
