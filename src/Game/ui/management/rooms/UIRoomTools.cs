namespace Leasehold.Game;

/// <summary>What the room panels and the build dialog share.</summary>
public static class UIRoomTools
{
    /// <summary>Whether the slot's prerequisite facility allows its next level. A refusal is shown as a toast.</summary>
    public static bool GetFaclityCanBuy(int listIndex, int type, int lv, RoomBeanData roomBeanData)
    {
        var row = OfficeData.Instance.GetDicFacility(type, Math.Max(lv, 0))!;
        if (row.qianZhiType < 0 || row.qianZhiSwitch is not (0 or 1))
            return true;
        var (allowed, refusal) = OfficeData.Instance.GetFacilityQianZhiCanBuy(roomBeanData, listIndex);
        if (!allowed)
            UIMgr.instance.OnOpenTips(refusal);
        return allowed;
    }

    /// <summary>The current building's power supply less its use.</summary>
    public static double FreePower()
    {
        var mapId = GameBeanRes.Instance.GetMapID();
        return GameBean.Instance.GetAllPowerAdd(mapId) - GameBean.Instance.GetAllPowerNeed(mapId);
    }

    /// <summary>Says that power is short, and leaves the view for the power room.</summary>
    public static void GoToPowerRoom(UIBase from)
    {
        Toast("k_tips_dianlibuzu");
        if (RoomMgr.instance.GetPowerRoom(RoomMgr.GroundFloor) is not { } powerRoom)
        {
            MzStatic.RictDebug(MzStatic.MissColor, "<没有找到当前楼层电力房>");
            return;
        }
        GameMgr.instance.FocusCameraOnItem(powerRoom.GetCameraFocus(), null);
        from.OnClose();
        GameMgr.instance.OnRoomClick_only(powerRoom);
    }

    internal static void SpendGems(long price, OxaGemType purpose)
    {
        GameBeanRes.Instance.SetAddGem(-price);
        UIEventMgr.TriggerEvent(UIEventType.更新ui钻石);
        Sdk.OxaMgr.Event_gem_use(purpose, price);
        Sdk.OxaMgr.Event_UserAdd(UserAdd.total_use_gem, price);
    }

    internal static void Toast(string key) => UIMgr.instance.OnOpenTips(LanguageMgr.GetText(key));

    internal static string Percent(double share) => $"{(int)(share * 100)}%";
}
