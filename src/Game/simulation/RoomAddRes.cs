namespace Leasehold.Game;

/// <summary>
/// Pays income and company experience on the clock's tick, and carries out the whole game's save requests there: however
/// many come between two ticks, each record is written once.
/// </summary>
public sealed class RoomAddRes : Component
{
    /// <summary>While the player is away, every worker counts as being in this mood band.</summary>
    const int MoodBandWhileAway = 1;

    public static RoomAddRes instance = null!;

    readonly List<UIEventType> listSaveMsg = [], listSaveResMsg = [];
    DateTimeOffset _nextAddResTime, _nextAddExpTime;

    static Dictionary<int, RoomBeanData>.ValueCollection Rooms =>
        GameBean.Instance.GetMapBeanData(GameBeanRes.Instance.GetMapID()).iListRoomBeanDatas.Values;

    /// <summary>Asks for the game record to be saved.</summary>
    public void GameSave() => listSaveMsg.Add(UIEventType.保存);

    /// <summary>Asks for the resources record to be saved.</summary>
    public void GameResSave() => listSaveResMsg.Add(UIEventType.保存资源);

    /// <summary>
    /// Saves both records in this frame, for what cannot wait for the tick: a purchase, which a kill must not undo, and
    /// goods whose claim is marked in the store itself, which must be in the same write as the mark. Every other change
    /// asks with <see cref="GameSave"/> or <see cref="GameResSave"/>.
    /// </summary>
    public void SaveBothNow()
    {
        GameSave();
        GameResSave();
        UpDateGameSave();
    }

    public void UpdateTimeAddRes()
    {
        // The next time counts from now, so that a late tick never pays twice.
        var now = Clock.Steady;
        if (_nextAddResTime <= now)
        {
            _nextAddResTime = now.PlusSeconds(GameDefine.ADDMONEY_TimeCD);
            PayIncome();
        }
        if (_nextAddExpTime <= now)
        {
            _nextAddExpTime = now.PlusSeconds(GameDefine.ADDEXP_TimeCD);
            PayExperience();
        }
    }

    public void UpDateGameSave()
    {
        if (listSaveMsg.Count > 0)
        {
            GameBean.Instance.SaveBean();
            listSaveMsg.Clear();
        }
        if (listSaveResMsg.Count > 0)
        {
            GameBeanRes.Instance.SaveBeanRes();
            listSaveResMsg.Clear();
        }
    }

    /// <summary>Gives each company its experience for the part of an absence that its contract covered.</summary>
    /// <param name="payload">The seconds away and the Unix time now.</param>
    public void OfflineADDExp(object? payload)
    {
        var times = (long[])payload!;
        var secondsAway = Math.Max(times[0], 0);
        var leftAt = DateTimeOffset.FromUnixTimeSeconds(times[1] - secondsAway);
        foreach (var room in Rooms)
        {
            var company = room.iCompanyBean;
            var contractLeft = (company.iEndTime - leftAt).TotalSeconds;
            if (company.iId < 0 || contractLeft <= 0)
                continue;
            var rate = GameBean.Instance.GetRoomAddAllExp(room, MoodBandWhileAway);
            company.SetAddExp((long)(Math.Min(secondsAway, contractLeft) * rate * GameDefine.OFFLINE_ExpVal));
        }
        SaveBothNow();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable()
    {
        TimeMgr.refreshTimeNoParam += UpdateTimeAddRes;
        TimeMgr.refreshTimeNoParam += UpDateGameSave;
        UIEventMgr.AddListener(UIEventType.离线经验奖励, OfflineADDExp);
    }

    protected override void OnDisable()
    {
        TimeMgr.refreshTimeNoParam -= UpdateTimeAddRes;
        TimeMgr.refreshTimeNoParam -= UpDateGameSave;
        UIEventMgr.RemoveListener(UIEventType.离线经验奖励, OfflineADDExp);
    }

    static void PayIncome()
    {
        var amount = (long)GameBean.Instance.GetAllInCome(GameBeanRes.Instance.GetMapID(), withAssistants: true);
        GameBeanRes.Instance.SetAddMoneyNoView(amount);
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
        UIEventMgr.TriggerEvent(UIEventType.房间飘金币);
        UIMgr.instance._UIMainMenu.OnOpenFlyInCome(amount);
        AudioMgr.Instance?.PlaySound(SoundName.获得钱);
    }

    void PayExperience()
    {
        foreach (var room in Rooms)
            room.iCompanyBean.SetAddExp(GameBean.Instance.GetRoomAddAllExp_zhuLi(room, false));
        UIEventMgr.TriggerEvent(UIEventType.更新办公室经验);
        UIEventMgr.TriggerEvent(UIEventType.更新房间展示图标);
        GameResSave();
    }
}
