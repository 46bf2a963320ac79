/*
 * Takes rooms off the grid, all at once or one at random, and on the clock's ticks requests
 * repairs for those that are out. Both cuts draw on the same candidates and go through Cut, which
 * lists a room in RoomMgr and changes its state. Refresh later picks from that list. The tick and
 * the event are bound only while the component is enabled.
 */
namespace Leasehold.Game;

/// <summary>Cuts the rooms' power, and sends repairmen to them. Power comes back only through a repair.</summary>
public sealed class RoomNoPower : Incident
{
    public float waitRepairTimeMax = 1;

    float waitRepairTime;

    bool IsAllCut => roomMgr.GetNoPowerRoomCount() == roomMgr.roomAllCanNoPower.Count;

    public void Refresh()
    {
        // The count comes first, so the search runs only when an interval completes, and one
        // interval requests at most one repair.
        if (Routine.CountTick(ref waitRepairTime, waitRepairTimeMax) && GetNoPowerRoom() is { } room)
            CharacterMgr.instance.RepairRoom_workerClick(room);
    }

    /// <summary>The first room without power that nobody is repairing.</summary>
    public RoomBase? GetNoPowerRoom() => FirstUnattended(roomMgr.roomNoPower);

    public void OnAllRoomNoPower(object? payload)
    {
        OnClickAllRoomNoPower();
        if (!GuideM.instance.IsFinished(GuideType.GuideNoPower_1))
            GuideM.instance.StartGuide(GuideType.GuideNoPower_1);
    }

    public void OnClickAllRoomNoPower()
    {
        if (IsAllCut)
            return;
        // FindAll has built a separate list, so Cut may change the manager's lists during the
        // loop.
        Candidates().ForEach(Cut);
        RoomAddRes.instance.GameSave();
    }

    public void RoomRandomNoPower()
    {
        // Candidates can be empty before all are cut: with four rooms, one cut and three unsigned,
        // 1 differs from 4 but nothing is left to draw from.
        if (!IsAllCut && Candidates() is { Count: > 0 } candidates)
            Cut(Utils.GetRandomElement(candidates));
    }

    protected override void OnEnable()
    {
        TimeMgr.refreshTimeNoParam += Refresh;
        UIEventMgr.AddListener(UIEventType.全房间停电, OnAllRoomNoPower);
    }

    protected override void OnDisable()
    {
        TimeMgr.refreshTimeNoParam -= Refresh;
        UIEventMgr.RemoveListener(UIEventType.全房间停电, OnAllRoomNoPower);
    }

    List<RoomBase> Candidates() => roomMgr.roomAllCanNoPower.FindAll(room =>
        room.isSgin && room is { roomState: RoomState.正常 } or { roomState: RoomState.损坏, isRepairing: false });

    void Cut(RoomBase room)
    {
        roomMgr.AddNoPowerRoom(room);
        room.SetRoomState(RoomState.停电);
    }
}
