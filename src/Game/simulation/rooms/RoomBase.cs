namespace Leasehold.Game;

/// <summary>A room of the map, bound to its saved record and its table row. Its collider is on the same node.</summary>
public partial class RoomBase : Component, IColliderHandler
{
    /// <summary>The values of <see cref="SetRepairEff"/>.</summary>
    public const int RepairEffNone = -1, RepairEffFault = 0, RepairEffRepairing = 1;

    const int StandsFromTheStart = 1;

    public DeskCtr[] deskCtrs = [];

    /// <summary>One for each facility slot of the record, in the same order.</summary>
    public FacilityBase[] allFacilityBase = [];

    public int floor;
    public int roomId;
    public RoomType roomType;
    public RoomState roomState;

    /// <summary>What stands on the plot until the room is built.</summary>
    public Node goLock = null!;

    /// <summary>The built room. Its children are the facilities.</summary>
    public Node goUnlock = null!;

    /// <summary>Darkens a room that is not yet, or no longer, in working order.</summary>
    public Node goMask = null!;

    public Node createMoneyPos = null!;
    public Node repairPos = null!;
    public Vector2 repairDir;
    public RoomCanvas roomCanvas = null!;
    public bool isRepairing;
    public RoomBeanData iRoomBean = null!;
    public Office1New iOfficeData = null!;

    /// <summary>Signed: an office with a company, or any other room once it is initialised.</summary>
    public bool isSgin;

    public Node _tfCameraFocus = null!;
    public Node _tfHandPos = null!;

    Vector2 mouseDownPos;
    /// <summary>The fault look, then the repairing look.</summary>
    [Looks(typeof(Node), typeof(Node))]
    Node? tf_repair;
    AudioSource? _currentAudio;

    /// <summary>Whether the room stands, in working order or not.</summary>
    public bool IsBuilt => roomState is RoomState.正常 or RoomState.损坏 or RoomState.停电;

    (SoundName Sound, string ClickLine)? Kind => roomType switch
    {
        RoomType.Boss => (SoundName.老板室, "点击了经理室"),
        RoomType.Office => (SoundName.办公室, "点击了办公室"),
        RoomType.Maintenance => (SoundName.维修室, "点击了工程部"),
        RoomType.Power => (SoundName.电力室, "点击了电力房"),
        RoomType.Meeting => (SoundName.会议室, "点击了会议室"),
        RoomType.Toilet => (SoundName.卫生间, "点击了洗手间"),
        RoomType.Lounge => (SoundName.休息室, "点击了休息室"),
        RoomType.Entertainment => (SoundName.娱乐室, "点击了娱乐室"),
        RoomType.Gym => (SoundName.娱乐室, "点击了健身室"),
        _ => null,
    };

    public int GetRoomId() => roomId;

    public int GetFloor() => floor;

    public RoomType GetRoomType() => roomType;

    public RoomCanvas GetRoomCanvas() => roomCanvas;

    public Node getRepairPos() => repairPos;

    public Vector2 GetRepairDir() => repairDir;

    public Node GetCameraFocus() => _tfCameraFocus;

    public Node GetHandPos() => _tfHandPos;

    public Node getMoneyPos() => createMoneyPos;

    public void SetSign(bool isSigned) => isSgin = isSigned;

    public bool GetSign() => isSgin;

    public bool getRepair() => isRepairing;

    /// <summary>Runs when the map starts, and again when the room's construction ends.</summary>
    public virtual void Init() { }

    /// <summary>Runs at the end of the work day, and when an office's contract ends.</summary>
    public virtual void ResetRoom() { }

    /// <summary>Runs when a repair has finished.</summary>
    public virtual void SetBrandNew() { }

    public virtual void SetRoomPlayerMeetingFinish(PlayerCtr player) { }

    public virtual bool GetRoomPlayerMeetingFinish() => true;

    public void InitRoomBean()
    {
        iRoomBean = GameBean.Instance.GetRoomBeanData(roomId, GameBeanRes.Instance.GetMapID())!;
        roomState = iRoomBean.iRoomState;
        if (iOfficeData.defaultStatus == StandsFromTheStart)
        {
            if (!IsBuilt)
                roomState = RoomState.正常;
            if (iRoomBean.iRoombuild < 0)
            {
                RewardPreinstalledFacilities();
                GameBean.Instance.SetMissionProgress(MissionType.BuildRoom, roomId);
            }
        }
        SetRoomBuildType();
        ShowFacilities();
    }

    public void SetRoomState(RoomState state)
    {
        roomState = state;
        iRoomBean.SetRoomState(state);
        goMask.SetActive(state is not (RoomState.建造中 or RoomState.正常));
        if (state is not (RoomState.损坏 or RoomState.停电))
        {
            goLock.SetActive(state != RoomState.正常);
            goUnlock.SetActive(state == RoomState.正常);
        }

        // Signing or ending a contract also puts an office right, with no repairman to strike it off the lists.
        if (state == RoomState.正常)
            RoomMgr.instance.ClearIncidents(this);
        roomCanvas.setRoomState(this);
    }

    public void UpDateUnLockType(object? payload)
    {
        if (roomState == RoomState.锁定 && OfficeData.Instance.GetRoomIsUnLockNeed(iRoomBean, OfficeData.NeedAll))
            SetRoomState(RoomState.解锁);
    }

    public void SetRoomBuildType()
    {
        if (IsBuilt)
            iRoomBean.SetRoomBuild(0);
    }

    public void setRepair(bool isRepair)
    {
        isRepairing = isRepair;
        if (!isRepair)
            return;
        GameLog.Verbose("房间展示维修动画 修理开始");
        roomCanvas.SetFigureWeiuXiuShow(true);
    }

    /// <summary>Shows the fuse box's fault, its repair, or neither.</summary>
    public void SetRepairEff(int type)
    {
        if (tf_repair is null || type is < RepairEffNone or > RepairEffRepairing)
            return;
        tf_repair.Children[0].SetActive(type == RepairEffFault);
        tf_repair.Children[1].SetActive(type == RepairEffRepairing);
    }

    public void PlayRoomSound()
    {
        if (AudioMgr.Instance is not { } audio)
            return;
        if (_currentAudio is { IsPlaying: true })
            GameLog.Verbose("之前房间音没有播放完毕");
        else if (Kind is { } kind)
            _currentAudio = audio.PlaySound(kind.Sound);
    }

    public void OnClickRoom()
    {
        if (Kind is { } kind)
            GameLog.Verbose(kind.ClickLine);
        GameMgr.instance.OnRoomClick(this, true);
    }

    void IColliderHandler.OnPress() => mouseDownPos = Input.Position;

    void IColliderHandler.OnRelease()
    {
        if (TapTarget.EndsTap(mouseDownPos))
            OnClickRoom();
    }

    protected override void OnCreate()
    {
        UIEventMgr.AddListener(UIEventType.更新办公室解锁状态, UpDateUnLockType);
        iOfficeData = OfficeData.Instance.GetDicOfficeNew(GameBeanRes.Instance.GetMapID(), roomId)!;
        tf_repair = Node.Find("电箱/figureElectBox/repairEffect");
        _tfCameraFocus = Node.Find("cameraFocus")!;

        // Tutorials find the hand point by name alone.
        _tfHandPos = Node.Find("handPos")!.Named($"{Node.Name}_handPos");
        GatherFacilities();
        InitRoomBean();
    }

    protected override void OnStart()
    {
        SetRoomState(roomState);
        if (roomState == RoomState.损坏)
            RoomMgr.instance.AddBrokenRoom(this);
        else if (roomState == RoomState.停电)
            RoomMgr.instance.AddNoPowerRoom(this);
    }

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.更新办公室解锁状态, UpDateUnLockType);

    protected void GatherDesks()
    {
        deskCtrs = [.. GetAllInChildren<DeskCtr>(includeInactive: true)];
        foreach (var desk in deskCtrs)
            desk.SetRoomId(roomId);
    }
}
