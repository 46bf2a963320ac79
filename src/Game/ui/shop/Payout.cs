namespace Leasehold.Game;

/// <summary>What follows a reward that has been credited: the saves at once, and the counters when it has flown in.</summary>
static class Payout
{
    public static void Gems(long amount, Action? landed = null)
    {
        GameBeanRes.Instance.SetAddGem(amount);
        Save();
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
        Save();
        UIMgr.instance.OnCreateEffectMoneyFly(Vector2.Zero, () =>
        {
            UIEventMgr.TriggerEvent(UIEventType.更新ui资源, null);
            UIEventMgr.TriggerEvent(UIEventType.更新ui金币, null);
        });
    }

    public static void Save()
    {
        RoomAddRes.instance.GameResSave();
        RoomAddRes.instance.GameSave();
    }
}
