namespace Leasehold.Game;

/// <summary>The entertainment room.</summary>
public sealed class RoomYuLeShi : QueueRoom
{
    public GameDeskCtr[] gameDeskCtrs = [];

    public override IEnumerable<QueueSeat> Seats => gameDeskCtrs.SelectMany(device => device.obj_desk);

    /// <summary>A place at a device drawn from all but the last, or else the last free place of the room.</summary>
    public override QueueSeat? FreeSeat()
    {
        var preferred = gameDeskCtrs.ElementAtOrDefault(Chance.Range(0, gameDeskCtrs.Length - 1));
        return preferred?.obj_desk.FirstOrDefault(seat => seat.IsFree) ?? Seats.LastOrDefault(seat => seat.IsFree);
    }

    public GameDeskPosCtr? getCanUseSofaPosCtr() => (GameDeskPosCtr?)FreeSeat();

    public int GetGameDeskCtrIndex(GameDeskCtr? device) => Array.IndexOf(gameDeskCtrs, device);

    /// <summary>Lets waiting workers in to the places of a new device.</summary>
    public void Refresh_YuLeShi(GameDeskPosCtr[] list) => AdmitToNewSeats(list.Length, "娱乐室");

    protected override void Admit(PlayerCtr worker) => worker.SetIsYuLeShiQueue(false);
}
