namespace Leasehold.Game;

/// <summary>The staff of the loaded map: brings a character for every desk in the morning and sees them off at night.</summary>
public sealed partial class CharacterMgr : Component
{
    const float SettleSeconds = 0.1f;

    public static CharacterMgr instance = null!;

    /// <summary>By the skin id of the worker's record.</summary>
    public Template<PlayerCtr>[] preWorker = [];

    /// <summary>By the player's sex.</summary>
    public Template<PlayerCtr>[] preBoss = [];

    public Template<PlayerCtr> preRepairman = null!;

    /// <summary>The assistant.</summary>
    public Template<PlayerCtr> preZhuLi = null!;

    /// <summary>The building's entrance. Characters are created under its parent.</summary>
    public Node pos = null!;

    /// <summary>Where staff get off and on the bus.</summary>
    public Node tf_doorPos = null!;

    public float spawnInterval = 0.5f;
    public readonly List<PlayerCtr> allWorkers = [];

    /// <summary>Those who were on the map when work last ended, and have not left it yet.</summary>
    readonly HashSet<PlayerCtr> _leavers = [];

    /// <summary>Stops staff from arriving after hours: they would never go home, and the next bus would not come.</summary>
    bool _workHasEnded;

    public void OnDataModifyNotify(NotifyType type)
    {
        switch (type)
        {
            case NotifyType.上班:
                Log.Info("上班");
                if (_workHasEnded && _leavers.Count > 0)
                    StartSequence(CallBusAfterWalkOut());
                _workHasEnded = false;
                CreatWorkerInRoom();
                break;
            case NotifyType.正常下班:
                _workHasEnded = true;
                _leavers.UnionWith(allWorkers);
                StartSequence(SetWorkOutRoom());
                break;
            case NotifyType.上班时进游戏:
                Log.Info("上班时进行游戏");
                _workHasEnded = false;
                StartSequence(CreatWorkerInRoom(onSeat: true, endAction: null));
                break;
        }
    }

    /// <summary>Calls the morning bus, unless somebody is still on the map.</summary>
    public void CreatWorkerInRoom()
    {
        if (allWorkers.Count == 0)
            CallMorningBus();
    }

    /// <summary>Calls the bus for the staff of a company that has just signed.</summary>
    public void CreateSignRooMWorker(RoomBase room)
    {
        if (TimeMgr.instance.GetIsWorking())
            CarMgr.instance.SetBusOnWork(() => StartSequence(IERoomWorker(room, onSeat: false, CarMgr.instance.SetBusOut)));
        else
            GameLog.Verbose("非上班时间 公交车不会进入");
    }

    /// <summary>Calls the evening bus, which waits until everybody has gone.</summary>
    public IEnumerator<Wait> SetWorkOutRoom()
    {
        if (allWorkers.Count == 0 || !CarMgr.instance.GetBusIdle())
            yield break;

        CarMgr.instance.SetBusOffWork(() =>
        {
            Log.Info("员工状态下班");
            foreach (var character in allWorkers)
                character.SetPlayerState(PlayerState.下班回家);
        });
        yield return Wait.Seconds(SettleSeconds);
        do
            yield return Wait.EndOfFrame;
        while (_leavers.Count > 0);
        CarMgr.instance.SetBusOut();
    }

    public void ReleasePlayer(PlayerCtr character)
    {
        allWorkers.Remove(character);
        _leavers.Remove(character);
    }

    public List<PlayerCtr> GetWorkersInRoom(int roomId, int companyId) =>
        allWorkers.FindAll(character => character.roleData._companyID == companyId && character.roleData._roomID == roomId);

    protected override void OnCreate()
    {
        instance = this;
        NotifyMgr.OnDataModifyHandleSingle += OnDataModifyNotify;
    }

    protected override void OnDestroy() => NotifyMgr.OnDataModifyHandleSingle -= OnDataModifyNotify;

    void CallMorningBus() =>
        CarMgr.instance.SetBusOnWork(() => StartSequence(CreatWorkerInRoom(onSeat: false, CarMgr.instance.SetBusOut)));

    /// <summary>After the machine has slept, a day can begin while the last one's staff are still on their way out.</summary>
    IEnumerator<Wait> CallBusAfterWalkOut()
    {
        yield return Wait.Until(() => _leavers.Count == 0 && CarMgr.instance.GetBusIdle());
        if (!_workHasEnded)
            CallMorningBus();
    }
}
