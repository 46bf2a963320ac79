namespace Leasehold.Game;

/// <summary>A worker, boss, repairman or assistant: bound to a desk for one day, and removed when it has gone home.</summary>
public sealed partial class PlayerCtr : PlayerBase
{
    const float HomewardSpeed = 3;

    public string[] workerSkin = [];
    public DeskCtr _deskCtr = null!;

    /// <summary>Set while the character waits for a need, which drains its mood.</summary>
    public bool _isNeedMood;

    public RoleBean IRoleBean = null!;
    public RoomBase IRoomBase = null!;
    public RoomBase? _brokenRoom;
    public RoomState _RepairRoomState = RoomState.正常;

    public DeskCtr GetDeskCtr() => _deskCtr;

    public void SetDeskCtr(DeskCtr desk) => _deskCtr = desk;

    public bool GetIsNeedMood() => _isNeedMood;

    public void SetNeedMood(bool isNeedMood) => _isNeedMood = isNeedMood;

    public RoomBase? GetBrokenRoom() => _brokenRoom;

    public void Init(DeskCtr desk, int floor, RoomBase roomBase)
    {
        IRoomBase = roomBase;
        IRoleBean = roomBase.iRoomBean.iCompanyBean.iListRoleBeans[Array.IndexOf(roomBase.allFacilityBase, desk)];
        playerType = desk.type switch
        {
            FacilityType.Desk => PlayerType.Worker,
            FacilityType.BossDesk => PlayerType.Boss,
            FacilityType.RepairDesk => PlayerType.Repairman,
            FacilityType.AssistantDesk => PlayerType.Assistant,
            _ => playerType,
        };
        this.floor = floor;
        SetWorkerSkin();
        IRoleBean.SetRoleMoodToMax();
    }

    public void SetWorkerSkin()
    {
        if (workerSkin.Length > 0 && playerType != PlayerType.None)
            SetFigureSkin(workerSkin[playerType == PlayerType.Assistant ? IRoomBase.iRoomBean.iRoleBean_ZhuLi!.iId : 0]);
    }

    public override void SetPlayerState(PlayerState state)
    {
        playerState = state;
        if (state is PlayerState.下班回家 or PlayerState.解约回家)
        {
            OnCloseBiaoQing();
            _playerCanvas.OnCloseProgress();
            _playerMood?.CloseBaoJiMood();
        }
        else if (state == PlayerState.回家中)
        {
            navAgent.SetSpeed(HomewardSpeed);
        }
    }

    /// <summary>Shows one <see cref="NeedBubble"/>.</summary>
    public void OnOpenBiaoQing(int type) => _playerCanvas.OnOpenBiaoQing(type);

    /// <summary>Hides the need bubbles.</summary>
    public void OnCloseBiaoQing() => _playerCanvas.OnCloseBiaoQing();

    /// <summary>Starts the countdown of a use or a repair. Only a repair shows its bar.</summary>
    public void DoAnyThing(PlayerState state, float time)
    {
        if (VisitKind.Of(state) is not null)
        {
            _playerCanvas.SetProgress(time, false);
            OnCloseBiaoQing();
        }
        else if (state == PlayerState.去维修)
        {
            _playerCanvas.SetProgress(time, true);
            _brokenRoom?.SetRepairEff(RoomBase.RepairEffRepairing);
        }
    }

    /// <summary>Gives experience to the character's own company.</summary>
    public void setAddExp(long exp)
    {
        IRoomBase.iRoomBean.iCompanyBean.SetAddExp(exp);
        _playerCanvas.AddEffExp(exp);
        UIEventMgr.TriggerEvent(UIEventType.更新办公室经验, null);
        UIEventMgr.TriggerEvent(UIEventType.更新房间展示图标, null);
    }

    public void SetBrokenRoom(RoomBase room, RoomState state) => (_brokenRoom, _RepairRoomState) = (room, state);

    public void SetClearBrokenRoom()
    {
        GameLog.Verbose("房间关闭维修动画 修理完毕");
        _brokenRoom?.roomCanvas.SetFigureWeiuXiuShow(false);
        _brokenRoom = null;
    }

    /// <summary>The contract has ended: gives up every seat, place in a queue and repair.</summary>
    public void JieYuePlayer()
    {
        foreach (var visit in VisitKind.All)
            AbandonVisit(visit);
        IRoomBase.SetRoomPlayerMeetingFinish(this);

        // Forgotten as well, or the removal of this character would call off whoever takes the repair over.
        _brokenRoom?.setRepair(false);
        _brokenRoom?.roomCanvas.SetFigureWeiuXiuShow(false);
        _brokenRoom = null;
    }

    public override void ReleasePlayer()
    {
        CharacterMgr.instance.ReleasePlayer(this);
        JieYuePlayer();
        if (_deskCtr.player == this)
            _deskCtr.ReleaseFacility();
        Node.Destroy();
    }
}
