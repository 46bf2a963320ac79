namespace Leasehold.Game;

// The build countdown. Its end time is in the room's record, so a build goes on while the game is closed.
public sealed partial class RoomCanvas
{
    public Image im_buildProgress = null!;
    public MyText tx_buildProgress = null!;

    /// <summary>The seconds that the whole bar stands for.</summary>
    int _buildTimeMax;

    TimeSpan BuildTimeLeft => roomBase.iRoomBean.GetBuildEndTime() - Clock.Now;

    /// <summary>Begins a build that has been paid for.</summary>
    public void StartBuilding()
    {
        StartCountdown();
        roomBase.iRoomBean.SetBuildEndTime(_buildTimeMax);
    }

    public void DoBuilding()
    {
        StartCountdown();
        UpDateBuildTime();
    }

    public void UpDateBuildTime()
    {
        var left = BuildTimeLeft;
        if (left <= TimeSpan.Zero)
        {
            BuildFinish();
            return;
        }
        tx_buildProgress.Text = Utils.GetFormatTime(left, showAll: true);
        im_buildProgress.FillAmount = 1 - (float)left.TotalSeconds / _buildTimeMax;
    }

    public void BuildFinish()
    {
        StopCountdown();
        roomBase.roomState = RoomState.正常;
        roomBase.Init();

        // A kind of room with nothing to initialise has not stored the state.
        if (roomBase.iRoomBean.iRoomState != RoomState.正常)
            roomBase.SetRoomState(RoomState.正常);
        if (roomBase.iRoomBean.iRoombuild < 0)
            roomBase.RewardPreinstalledFacilities();
        roomBase.SetRoomBuildType();
        RoomAddRes.instance.GameSave();
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新办公室解锁状态);
    }

    public void OnClickBuildFast()
    {
        GameLog.Verbose("点击了快速建造");
        if (!GuideM.instance.IsRunGuide(GuideType.Guide3))
            UIMgr.instance.OnOpenJianZaoFast(roomBase, _buildTimeMax, FinishEarly, null);
    }

    /// <summary>The countdown may have run out while an advert for the speed-up was playing.</summary>
    void FinishEarly()
    {
        if (roomBase.roomState == RoomState.建造中)
            BuildFinish();
    }

    void StartCountdown()
    {
        _buildTimeMax = roomBase.iOfficeData.buildTime;
        StopCountdown();
        TimeMgr.refreshTimeNoParam += UpDateBuildTime;
    }

    void StopCountdown() => TimeMgr.refreshTimeNoParam -= UpDateBuildTime;
}
