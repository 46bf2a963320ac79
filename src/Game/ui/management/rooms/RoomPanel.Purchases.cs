/*
 * Carries a facility purchase from the button to the saved result. OnBuyItem checks the slot with
 * MayUpgrade and charges through Pay, while OnADBuyItem puts a video advert in place of the
 * payment; both end in BuySuccess, which raises the level, refreshes the page, reports progress
 * and saves. BuySuccess also counts purchases in saveHasGemCount, and FillPiggyBank later turns
 * that count into gems.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

// Paying for a facility's next level, and the piggy-bank gems that purchases earn.
public abstract partial class RoomPanel
{
    protected const string BeyondLastLevel = "超出最大级设定 检查数据";

    /// <summary>The piggy bank's button is on the HUD above this reputation.</summary>
    const int PiggyBankHiddenUpTo = 7;

    const int LeastBonusGems = 2, MostBonusGems = 3;

    /// <summary>Purchases since the panel opened; when it closes, the gems that they are worth.</summary>
    int saveHasGemCount;

    /// <summary>
    /// When false, MayUpgrade skips the GetFaclityCanBuy test and checks the level limit alone.
    /// </summary>
    protected virtual bool ChecksPrerequisite => true;

    protected virtual bool CanCutPower => true;

    public override void OnBuyItem(int listIndex)
    {
        // A held or double-clicked button must not go on opening shops behind the first.
        if (IsClosing || UIMgr.instance.OpenViews is [.., UIFM_Shop])
            return;
        var slot = _roomBase.iRoomBean.iListFacilityBeans[listIndex];
        // MayUpgrade runs first, so a refused upgrade charges nothing. The price is that of the
        // next level: a slot at -1 pays for level 0.
        if (MayUpgrade(listIndex, byAdvert: false) && Pay(OfficeData.Instance.GetDicFacility(slot.iType, slot.iLv + 1)!))
            BuySuccess(listIndex, slot.iType, slot.iLv);
        else
            obj_PageBuild.uI_RoomItemInfo.ReleaseBuyButton();
    }

    public override void OnADBuyItem(int listIndex)
    {
        var slot = _roomBase.iRoomBean.iListFacilityBeans[listIndex];
        // Copied before the advert starts, because BuySuccess needs the level from before the
        // purchase to tell a first build from an upgrade.
        var (type, lv) = (slot.iType, slot.iLv);
        if (MayUpgrade(listIndex, byAdvert: true))
            SDK.Instance.OnShowVideoAD(AdsPage.看广告免费使用大转盘, _ => BuySuccess(listIndex, type, lv));
    }

    /// <param name="lv">The slot's level before the purchase.</param>
    public void BuySuccess(int listIndex, int type, int lv)
    {
        var (room, record) = (_roomBase, _roomBase.iRoomBean);
        // Level -1 marks a facility that is not built yet, so it is built instead of being raised.
        if (lv < 0)
        {
            room.setBuyFacility(listIndex);
        }
        else
        {
            record.SetFacilityLvUp(listIndex, 1);
            room.setLvUpFacility(listIndex);
        }
        room.UpdateCurrentSelectedFacility();
        room.SetAddBuildExp(listIndex, tf_shengWangEffPos.Position, true);
        AudioMgr.Instance?.PlaySound(SoundName.获得奖励);

        // Read back from the record, since lv still holds the level before the purchase.
        var level = record.iListFacilityBeans[listIndex].iLv;
        GameBean.Instance.SetMissionProgress(MissionType.FacilityLv, type, level);
        GameBean.Instance.SetMissionProgress(MissionType.RoomFacilityLv, room.roomId, type, level);
        saveHasGemCount++;
        OnFacilityChanged();
        obj_PageBuild.initItemInfo(type, level, listIndex);
        obj_PageBuild.Refresh_selectedItem(type, level, listIndex);
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);

        // An outage needs both a facility that draws power at its new level and no free power
        // left; buying one that draws none does not trigger it.
        if (CanCutPower && UIRoomTools.FreePower() <= 0 && OfficeData.Instance.GetDicFacility(type, level)!.powerNeed > 0)
        {
            GameLog.Verbose("电力不足");
            UIEventMgr.TriggerEvent(UIEventType.全房间停电);
        }
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
        OxaMgr.Event_unitup($"{room.roomId}", record.iLv, $"{type}", level, TimeMgr.instance.GetCurrentPlayTime());
    }

    /// <summary>Turns the purchases into gems: one each, and a bonus once the piggy bank is past its mark.</summary>
    public void SetAddHasGemCount()
    {
        var (held, mark) = (PiggyBank.currentMoney, OfficeData.Instance.GetCunQianGuanData(PiggyBank.currentLv).Gem);
        var gems = 0;
        for (var purchase = 0; purchase < saveHasGemCount; purchase++)
        {
            // With 10 gems held and a mark of 11, the first purchase reaches 11 and earns no
            // bonus. The second reaches 12 and adds 2 or 3, making 4 or 5 gems; the third adds one
            // and another bonus, ending at 7 to 9.
            if (++gems + held > mark)
                gems += Chance.Range(LeastBonusGems, MostBonusGems + 1);
        }
        // From here the field holds gems instead of purchases, so a second call would convert the
        // result again.
        saveHasGemCount = gems;
        GameLog.Verbose($"最终给与钻石数量={gems}");
    }

    protected virtual void OnFacilityChanged() => Header.UpdateView();

    protected virtual void ReportLastLevel() => Log.Error(BeyondLastLevel);

    protected static void TraceLastLevel() => GameLog.Verbose($"<color=#ff0000>{BeyondLastLevel}</color>");

    static CunQianGuanBean PiggyBank => GameBean.Instance.iCunQianGuanBean;

    static bool Pay(Facility row)
    {
        var player = GameBeanRes.Instance;
        // A row with a gem price is paid in gems alone, whatever its gold cost.
        if (row.costGem > 0)
        {
            if (player.GetGem() < row.costGem)
                return Refuse(ShopSection.Gems, "k_tips_zuanshibuzu");
            UIRoomTools.SpendGems(row.costGem, OxaGemType.购买消耗钻石的家具);
            return true;
        }
        if (player.GetMoney() < row.costGold)
            return Refuse(ShopSection.Money, "k_tips_jinbbuzu");
        player.SetCutMoney(-row.costGold);
        UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
        return true;
    }

    /// <summary>
    /// Returns false in every case, so that Pay can open the shop, explain and fail in one
    /// statement.
    /// </summary>
    static bool Refuse(int shopSection, string reasonKey)
    {
        UIMgr.instance.OnOpenShop(shopSection, EventShopSource.room);
        UIRoomTools.Toast(reasonKey);
        return false;
    }

    bool MayUpgrade(int listIndex, bool byAdvert)
    {
        var record = _roomBase.iRoomBean;
        var slot = record.iListFacilityBeans[listIndex];
        if (ChecksPrerequisite && !UIRoomTools.GetFaclityCanBuy(listIndex, slot.iType, slot.iLv, record))
            return false;
        // Levels count from 0: with a maximum of 5, level 3 may still rise to 4, and level 4 is
        // refused.
        if (slot.iLv < OfficeData.Instance.GetFacilityLvMax(slot.iType) - 1)
        {
            GameLog.Verbose("可以升级 --扣除金币逻辑");
            return true;
        }
        if (byAdvert)
            TraceLastLevel();
        else
            ReportLastLevel();
        return false;
    }

    void FillPiggyBank()
    {
        SetAddHasGemCount();
        PiggyBank.SetAddMoney(saveHasGemCount);
        // The gems are banked and saved before the animation starts, so Landed only has to refresh
        // the display.
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
        var router = UIMgr.instance;
        router.OnCreateEffectGemFly(
            saveHasGemCount, Vector2.Zero, Landed, router._UIMainMenu.tf_rightPackCunQianGuan.Position,
            isShowFly: GameBeanRes.Instance.GetShengWang() > PiggyBankHiddenUpTo, playStartSound: false);

        static void Landed()
        {
            GameLog.Verbose("钻石飞到位");
            UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
            UIEventMgr.TriggerEvent(UIEventType.存钱罐加钱);
        }
    }
}
