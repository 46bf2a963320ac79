namespace Leasehold.Game;

/// <summary>Drains a worker's mood while it waits for a need, and now and then lets a happy one work in a burst.</summary>
public sealed class PlayerMood : Component
{
    const float StepSeconds = 1;
    const int LowestBurstBand = 2;
    const int HighestShownBand = 3;
    const int BurstSeconds = 20;

    /// <summary>From the start of one burst to the earliest start of the next.</summary>
    const int CooldownSeconds = 140;

    public PlayerCtr playerCtr = null!;
    public RoleBean? roleBean;
    public bool isRunning = true;

    /// <summary>A work burst is being shown.</summary>
    public bool isbaoJi;

    /// <summary>The effects of a burst that began in mood band 2 and in band 3.</summary>
    public Node[] _listMoodEff = [];

    public int _waitTimeMax = 10;
    public int _waitTime;

    /// <summary>The highest of the draws 0 to 99 that starts a burst.</summary>
    public int _randomVal = 5;

    /// <summary>The bursts that this character has left.</summary>
    public int _baojiMaxCount = 3;

    /// <summary>Whether a work burst is being shown.</summary>
    public bool GetPlayBaoJi() => isbaoJi;

    /// <summary>Stops the mood loop and ends a work burst.</summary>
    public void CloseBaoJiMood()
    {
        isRunning = false;
        SetMoodBaoJiEff(false);
        roleBean?.SetMoodBaoJiEnd();
    }

    /// <summary>Counts one step towards the next draw for a work burst. True when a burst is to begin.</summary>
    public bool GetRandomBaoJi()
    {
        if (_baojiMaxCount < 1 || playerCtr.playerState != PlayerState.工作中
            || roleBean?.GetMoodType() is not >= LowestBurstBand || ++_waitTime < _waitTimeMax)
            return false;
        _waitTime = 0;
        return Chance.Range(0, 100) <= _randomVal;
    }

    /// <summary>Shows or hides a work burst.</summary>
    public void SetMoodBaoJiEff(bool show)
    {
        if (roleBean?.GetMoodBaoJiType() is not (>= LowestBurstBand and <= HighestShownBand and int band))
            return;

        isbaoJi = show;
        _listMoodEff[band - LowestBurstBand].SetActive(show);
        if (show && playerCtr.tempAnimEnum is PlayerAnim.工作 or PlayerAnim.工作摸鱼)
            playerCtr.SetFigureAnim(PlayerAnim.暴击工作);
        else if (!show && playerCtr.tempAnimEnum == PlayerAnim.暴击工作)
            playerCtr.SetFigureAnim(PlayerAnim.工作);
    }

    protected override void OnCreate()
    {
        foreach (var effect in _listMoodEff)
            effect.SetActive(false);
    }

    protected override void OnStart()
    {
        playerCtr = Require<PlayerCtr>();
        roleBean = playerCtr.IRoleBean;
        StartSequence(MoodLoop(roleBean));
    }

    IEnumerator<Wait> MoodLoop(RoleBean record)
    {
        do
        {
            yield return Wait.Seconds(StepSeconds);
            Drain(record);
            EndOrBeginBurst(record);
        }
        while (isRunning);
    }

    void Drain(RoleBean record)
    {
        if (!playerCtr.GetIsNeedMood())
            return;
        record.SetRoleMoodAdd(-GameDefine.PLAYERMOOD_cut);
        UIEventMgr.TriggerEvent(UIEventType.更新ui表情界面, playerCtr.IRoomBase);
    }

    void EndOrBeginBurst(RoleBean record)
    {
        var now = Clock.Steady;
        if (record.GetIsMoodBaoJi() && now > record.GetMoodBaoJiEndDateTime())
        {
            record.SetMoodBaoJiEnd();
            SetMoodBaoJiEff(false);
            GameLog.Verbose($"员工:{Node.Name},暴击结束");
        }

        if (record.GetIsMoodBaoJi() || now <= record.GetMoodCDEndDateTime() || !GetRandomBaoJi())
            return;
        GameLog.Verbose($"name:{Node.Name},心情值:{record.iMoodVal},心情类型:{record.GetMoodType()}");
        record.SetMoodBaoJiStart(now.PlusSeconds(BurstSeconds), now.PlusSeconds(CooldownSeconds));
        GameLog.Verbose($"员工:{Node.Name},暴击开始");
        SetMoodBaoJiEff(true);
        _baojiMaxCount--;
    }
}
