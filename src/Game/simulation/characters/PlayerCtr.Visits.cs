namespace Leasehold.Game;

// A visit is a trip to one of the four queue rooms. It is named by the state that sends the character there.
public sealed partial class PlayerCtr
{
    static readonly PlayerState[] Visits =
        [PlayerState.去洗手间, PlayerState.去开会, PlayerState.去休息室, PlayerState.去娱乐室];

    public static bool IsVisit(PlayerState state) => Array.IndexOf(Visits, state) >= 0;

    public QueueRoom? RoomFor(PlayerState visit) => visit switch
    {
        PlayerState.去洗手间 => _roomToilet,
        PlayerState.去开会 => _roomMeeting,
        PlayerState.去休息室 => _roomXiuXiShi,
        PlayerState.去娱乐室 => _roomYuLeShi,
        _ => null,
    };

    /// <summary>The seat that the character has in mind for a visit. It may not have claimed it yet.</summary>
    public SeatCtr? SeatFor(PlayerState visit) => visit switch
    {
        PlayerState.去洗手间 => _wcCtr,
        PlayerState.去开会 => _hyDeskCtr,
        PlayerState.去休息室 => _sofaPosCtr,
        PlayerState.去娱乐室 => _gamePosCtr,
        _ => null,
    };

    /// <summary>The seat that the character has claimed for a visit.</summary>
    public SeatCtr? HeldSeat(PlayerState visit) => SeatFor(visit) is { } seat && seat.player == this ? seat : null;

    /// <summary>The queue flag of a visit: set from setting out until the character is admitted.</summary>
    public ref bool MustWait(PlayerState visit)
    {
        switch (visit)
        {
            case PlayerState.去洗手间: return ref roleData.mIsQueue;
            case PlayerState.去开会: return ref roleData.mIsQueueMeeting;
            case PlayerState.去休息室: return ref roleData.mIsQueueXiuXiShi;
            case PlayerState.去娱乐室: return ref roleData.mIsQueueYuLeShi;
            default: throw new ArgumentOutOfRangeException(nameof(visit), visit, "Not a visit to a queue room.");
        }
    }

    public void RememberRoom(PlayerState visit, QueueRoom? room)
    {
        switch (visit)
        {
            case PlayerState.去洗手间: _roomToilet = (RoomToilet?)room; break;
            case PlayerState.去开会: _roomMeeting = (RoomMeeting?)room; break;
            case PlayerState.去休息室: _roomXiuXiShi = (RoomXiuXiShi?)room; break;
            case PlayerState.去娱乐室: _roomYuLeShi = (RoomYuLeShi?)room; break;
        }
    }

    public void RememberSeat(PlayerState visit, SeatCtr? seat)
    {
        var point = seat?.transSeatPos;
        switch (visit)
        {
            case PlayerState.去洗手间: (_wcCtr, _wcPosTf) = ((WcCtr?)seat, point); break;
            case PlayerState.去开会: (_hyDeskCtr, _hyDeskPosTf) = ((HuiYiDeskCtr?)seat, point); break;
            case PlayerState.去休息室: (_sofaPosCtr, _sofaPosTf) = ((SofaPosCtr?)seat, point); break;
            case PlayerState.去娱乐室: (_gamePosCtr, _gamePosTf) = ((GameDeskPosCtr?)seat, point); break;
        }
    }

    public void SetUseFinishWc()
    {
        roleData.mIsDayToToilet = true;
        FinishVisit(PlayerState.去洗手间);
    }

    /// <summary>Ends a rest in the lounge.</summary>
    public void SetUseFinishXiuXiShi()
    {
        roleData.mIsDayToXiuXiShi = true;
        FinishVisit(PlayerState.去休息室);
    }

    public void setUseFinishMeeting()
    {
        roleData.mIsDayToMeeting = true;
        FinishVisit(PlayerState.去开会);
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
        FinishVisit(PlayerState.去娱乐室);
        IRoleBean.SetRoleMoodAdd(gain);
    }

    void FinishVisit(PlayerState visit)
    {
        ForgetVisit(visit);
        _isNeedMood = false;
        IRoleBean.SetRoleMoodToMax();
        OnCloseBiaoQing();
    }

    void AbandonVisit(PlayerState visit)
    {
        if (RoomFor(visit) is { } room)
        {
            room.RemoveRunningObj(this);
            room.RemoveQueueList(this);

            // A turn that was given but not used passes on, whether or not a seat had been taken for it.
            var seat = HeldSeat(visit);
            seat?.ReleaseFacility();
            if (seat is not null || !MustWait(visit))
                room.SetNextQueue();
            if (seat is WcCtr)
                GameLog.Verbose("通知厕所下一个进入");
        }

        ForgetVisit(visit);
    }

    void ForgetVisit(PlayerState visit)
    {
        RememberRoom(visit, null);
        RememberSeat(visit, null);
        MustWait(visit) = false;
    }
}
