namespace Leasehold.Game;

/// <summary>Paying rewards: the goods and the saves at once, and the counters when the reward has flown in.</summary>
static class Payout
{
    static IEnumerable<RoomBeanData> Rooms =>
        GameBean.Instance.GetMapBeanData(GameBeanRes.Instance.GetMapID()).iListRoomBeanDatas.Values;

    public static void Gems(long amount, Action? landed = null)
    {
        GameBeanRes.Instance.SetAddGem(amount);
        RoomAddRes.instance.SaveBothNow();
        UIMgr.instance.OnCreateEffectGemFly(amount, Vector2.Zero, () =>
        {
            GameLog.Verbose("钻石飞到位");
            landed?.Invoke();
            UIEventMgr.TriggerEvent(UIEventType.更新ui资源, null);
            UIEventMgr.TriggerEvent(UIEventType.更新ui钻石, null);
        }, UIMgr.instance._UIMainMenu.tf_gemIconPos.Position);
    }

    public static void ReportGems(OxaGemType source, long amount)
    {
        Sdk.OxaMgr.Event_gem_get(source, amount);
        Sdk.OxaMgr.Event_UserAdd(UserAdd.total_get_gem, amount);
    }

    public static void FlyMoney()
    {
        RoomAddRes.instance.SaveBothNow();
        UIMgr.instance.OnCreateEffectMoneyFly(Vector2.Zero, () =>
        {
            UIEventMgr.TriggerEvent(UIEventType.更新ui资源, null);
            UIEventMgr.TriggerEvent(UIEventType.更新ui金币, null);
        });
    }

    /// <summary>
    /// What the building's companies together gain in some minutes at work: added up in a loop, as the query's sum of
    /// whole numbers is code that is not compiled ahead, which the shop's first frame compiled.
    /// </summary>
    public static long ExperienceIn(float minutes)
    {
        long total = 0;
        foreach (var room in Rooms)
            total += ExperienceIn(minutes, room);
        return total;
    }

    /// <summary>Gives every company its experience of some minutes, and returns the sum.</summary>
    public static long Experience(float minutes)
    {
        var total = ExperienceIn(minutes);
        foreach (var room in Rooms)
            room.iCompanyBean.SetAddExp(ExperienceIn(minutes, room));
        UIEventMgr.TriggerEvent(UIEventType.更新办公室经验);
        UIEventMgr.TriggerEvent(UIEventType.更新房间展示图标);
        return total;
    }

    public static void Show(params IEnumerable<UIGetItem_View.Item> rewards) =>
        MzUIManager.Ins.OpenView<UIGetItem2_View>(rewards.ToList());

    static long ExperienceIn(float minutes, RoomBeanData room) =>
        (int)(minutes * TimeSpan.SecondsPerMinute) * GameBean.Instance.GetRoomAddAllExp(room, withOtherState: true);
}
