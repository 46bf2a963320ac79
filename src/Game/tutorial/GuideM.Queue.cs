namespace Leasehold.Game;

// The tutorials that wait until no view is open.
public sealed partial class GuideM
{
    readonly List<WaitRunGuideData> _ListWaitRunGuideID = [];

    /// <summary>Queues a tutorial, once, and runs the queue if nothing is open.</summary>
    public void AddWaitRunGuide(GuideType guideType, int roomID = NoRoom)
    {
        if (IsFinished(guideType))
            return;

        if (!_ListWaitRunGuideID.Exists(entry => entry.guideType == guideType))
            _ListWaitRunGuideID.Add(new(guideType, roomID));
        if (!IsRunGuide() && !UIMgr.instance.GetUIOpen_all())
            UpDateWaitRunGuide(null);
    }

    /// <summary>Tries to start the entry at the given index, or the first.</summary>
    public void UpDateWaitRunGuide(object? obj)
    {
        // The offline reward is not listed as open, but it would cover whatever a tutorial points at.
        var index = obj as int? ?? 0;
        if (index >= _ListWaitRunGuideID.Count || IsRunGuide() || UIMgr.instance.current_UimPackOffLine is { IsAlive: true })
            return;

        var entry = _ListWaitRunGuideID[index];
        if (IsFinished(entry.guideType))
        {
            _ListWaitRunGuideID.RemoveAt(index);
        }
        else if (!StillApplies(entry))
        {
            _ListWaitRunGuideID.RemoveAt(index);

            // No room breaks at random until the repair has been taught, so it needs another breakdown.
            if (entry.guideType == GuideType.Guide2_1)
                UIEventMgr.TriggerEvent(UIEventType.引导房间损坏计时);
            UpDateWaitRunGuide(index);
        }
        else if (entry.guideType == GuideType.Guide2_1 && !TimeMgr.instance.GetIsWorking())
        {
            UpDateWaitRunGuide(index + 1);
        }
        else if (StartGuide(entry.guideType, entry.roomID))
        {
            _ListWaitRunGuideID.RemoveAt(index);
        }
    }

    /// <summary>A tutorial about a room's bubble would wait for ever once that bubble has gone.</summary>
    static bool StillApplies(WaitRunGuideData entry) => entry.guideType switch
    {
        GuideType.Guide2_1 => RoomMgr.instance.GetRoom(entry.roomID) is { roomState: RoomState.损坏, isRepairing: false },
        GuideType.Guide4 => RoomMgr.instance.GetRoom(entry.roomID) is { roomState: RoomState.正常, isSgin: true } room
            && room.GetIsCompanyLvup(),
        _ => true,
    };
}
