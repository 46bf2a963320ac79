namespace Leasehold.Game;

// The end of a visit to a queue room, used or abandoned. What differs between the kinds of visit is in VisitKind.
public sealed partial class PlayerCtr
{
    public void SetUseFinishWc()
    {
        roleData.mIsDayToToilet = true;
        FinishVisit(VisitKind.Toilet);
    }

    /// <summary>Ends a rest in the lounge.</summary>
    public void SetUseFinishXiuXiShi()
    {
        roleData.mIsDayToXiuXiShi = true;
        FinishVisit(VisitKind.Lounge);
    }

    public void setUseFinishMeeting()
    {
        roleData.mIsDayToMeeting = true;
        FinishVisit(VisitKind.Meeting);
        IRoomBase.SetRoomPlayerMeetingFinish(this);
    }

    /// <summary>Ends a game in the entertainment room, which lifts the mood above its maximum.</summary>
    public void SetUseFinishYuLeShi()
    {
        var gain = (_roomYuLeShi, _gamePosCtr?.gameDeskCtr) is ({ } room, { } device)
            ? GameBean.Instance.GetRoomYuLeShiMood(room.iRoomBean, room.GetGameDeskCtrIndex(device))
            : 0;
        GameLog.Verbose($"addMood=={gain}");
        roleData.mIsDayToYuLeShi = true;
        FinishVisit(VisitKind.Entertainment);
        IRoleBean.SetRoleMoodAdd(gain);
    }

    void FinishVisit(VisitKind visit)
    {
        ForgetVisit(visit);
        _isNeedMood = false;
        IRoleBean.SetRoleMoodToMax();
        OnCloseBiaoQing();
    }

    void AbandonVisit(VisitKind visit)
    {
        if (visit.Room(this) is { } room)
        {
            room.RemoveRunningObj(this);
            room.RemoveQueueList(this);

            // A turn that was given but not used passes on, whether or not a seat had been taken for it.
            var seat = visit.HeldSeat(this);
            seat?.ReleaseFacility();
            if (seat is not null || !visit.MustWait(roleData))
                room.SetNextQueue();
            if (seat is WcCtr)
                GameLog.Verbose("通知厕所下一个进入");
        }

        ForgetVisit(visit);
    }

    void ForgetVisit(VisitKind visit)
    {
        visit.KeepRoom(this, null);
        visit.KeepSeat(this, null);
        visit.MustWait(roleData) = false;
    }
}
