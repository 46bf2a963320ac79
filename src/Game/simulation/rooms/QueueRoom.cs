namespace Leasehold.Game;

/// <summary>A room with a few seats, and a line of workers waiting for them.</summary>
public abstract class QueueRoom : RoomBase
{
    /// <summary>The line; the head is first.</summary>
    public readonly List<PlayerCtr> listObj = [];

    /// <summary>The workers on their way here.</summary>
    public readonly List<PlayerCtr> listRunningObj = [];

    /// <summary>Its children are the places in the line, front first.</summary>
    public Node waitPos = null!;

    public List<Node> queuePos = [];

    /// <summary>The way a waiting worker faces.</summary>
    public Vector2 roomWaitDir;

    /// <summary>Every seat, bought or not, in the order they are offered.</summary>
    public abstract IEnumerable<QueueSeat> Seats { get; }

    public override void Init()
    {
        foreach (var seat in Seats)
            seat.SetRoomId(roomId);
        isSgin = true;
        queuePos = [.. waitPos.Children];
        SetRoomState(roomState);
    }

    public override void ResetRoom()
    {
        listObj.Clear();
        setRepair(false);
    }

    public override void SetBrandNew() => RepairQueue();

    public virtual QueueSeat? FreeSeat() => Seats.FirstOrDefault(seat => seat.IsFree);

    /// <summary>Whether another worker may join the line.</summary>
    public bool getIsCanDo() => listObj.Count < queuePos.Count && roomState == RoomState.正常;

    public int getQueueMax() => queuePos.Count;

    /// <summary>The place behind the last in line.</summary>
    public Node getQueuePos() => PlaceAt(listObj.Count);

    /// <summary>A company meeting can bring more workers than there are places; the surplus share the last.</summary>
    public Node PlaceAt(int position) => queuePos[Math.Min(position, queuePos.Count - 1)];

    public int GetQueueLength() => listObj.Count;

    public void AddQueueList(PlayerCtr worker) => listObj.Add(worker);

    public void RemoveQueueList()
    {
        if (listObj.Count > 0)
            listObj.RemoveAt(0);
    }

    public void RemoveQueueList(PlayerCtr worker) => listObj.Remove(worker);

    public void AddRunningObj(PlayerCtr worker) => listRunningObj.Add(worker);

    public void RemoveRunningObj(PlayerCtr worker) => listRunningObj.Remove(worker);

    public int GetRunningObjCount() => listRunningObj.Count;

    /// <summary>Admits the head of the line and moves the rest up.</summary>
    public virtual void SetNextQueue()
    {
        if (listObj.Count == 0 || roomState != RoomState.正常)
            return;
        Admit(listObj[0]);
        RemoveQueueList();
        for (var i = listObj.Count - 1; i >= 0; i--)
            listObj[i].navAgent.Destination = PlaceAt(i).Position;
    }

    /// <summary>Admits a worker for each seat that fell free while the room was out of order.</summary>
    public void RepairQueue() => Advance(Seats.Count(seat => seat.IsFree));

    /// <summary>Clears the worker's queue flag, upon which it takes a seat by itself.</summary>
    protected abstract void Admit(PlayerCtr worker);

    protected void AdmitToNewSeats(int seats, string roomName)
    {
        var admitted = Math.Min(listObj.Count, seats);
        listObj[..admitted].ForEach(Admit);
        GameLog.Verbose($"min={admitted} 人直接进入{roomName}");
        Advance(admitted);
    }

    void Advance(int times)
    {
        for (var i = 0; i < times; i++)
            SetNextQueue();
    }
}
