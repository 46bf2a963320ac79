/*
 * Keeps a room's facility records and the facilities in its scene in step, and turns purchases
 * into staff, build experience and reputation. One index serves both Slots and allFacilityBase,
 * and a level below zero means the slot is not bought. GatherFacilities must run before anything
 * that shows a facility. Buying and upgrading change only the facility and its staff; the
 * experience comes from a separate call to SetAddBuildExp, which reads the slot's level as it then
 * stands.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

// Buying, upgrading and selecting facilities, and the build experience that they bring.
public partial class RoomBase
{
    /// <summary>
    /// Null when nothing is selected. At most one facility is selected at a time.
    /// </summary>
    FacilityBase? _selectedFacility;

    List<FacilityBean> Slots => iRoomBean.iListFacilityBeans;

    public FacilityBase GetCameraToFaclity(int listIndex) => allFacilityBase[listIndex];

    /// <summary>Installs a facility that has been paid for, and brings whoever works at it.</summary>
    public void setBuyFacility(int itemIndex)
    {
        // A negative index or one past the end gives null here, so a bad index is logged and
        // changes nothing.
        if (Slots.ElementAtOrDefault(itemIndex) is not { } slot)
        {
            Log.Info($"<color=red>购买的装饰物下标越界 index:{itemIndex} length={Slots.Count}</color>");
            return;
        }

        GameLog.Verbose($"购买的装饰物type:{slot.iType}lv={slot.iLv}  新等级=0");
        // Level 0 is the first bought level. It has to be set before ShowFacility, which reads it
        // to decide whether the facility is visible.
        slot.iLv = 0;
        ShowFacility(itemIndex);
        switch (slot.iType)
        {
            // The signing condition covers both desk types. In an unsigned office the desk stays
            // empty, and MoveIn sends for the workers later.
            case FacilityType.Desk or FacilityType.BossDesk when isSgin:
                Hire(itemIndex, itemIndex);
                break;
            case FacilityType.RepairSeat:
                // The repair worker belongs to a desk in another slot, so the paired desk is
                // looked up, while the seat just bought is passed on as the worker's destination.
                var deskSlot = OfficeData.Instance.GetQianZhiFacilityIndex(
                    Slots, FacilityType.RepairDesk, FacilityType.RepairSeat, itemIndex);
                Hire(deskSlot, itemIndex);
                break;
            case FacilityType.AssistantDeskFiller:
                BringAssistant(itemIndex, onSeat: true);
                break;
        }
    }

    /// <summary>Shows the level that the caller has just given the slot.</summary>
    public void setLvUpFacility(int itemIndex)
    {
        // The record is not changed here, so calling this before the level is raised would show
        // the old one.
        if (Slots.ElementAtOrDefault(itemIndex) is { } slot)
            allFacilityBase[itemIndex].setFacilityLv(slot.iLv);
        else
            Log.Info($"<color=red>升级的装饰物的下标越界 {itemIndex} length={Slots.Count}</color>");
    }

    /// <summary>Adds the build experience of the slot's facility. A new build level is worth one reputation.</summary>
    public void SetAddBuildExp(int itemIndex, Vector2 effStartPos, bool isShowTips)
    {
        // Without a table row for this type and level there is nothing to award.
        if (OfficeData.Instance.GetDicFacility(Slots[itemIndex].iType, Slots[itemIndex].iLv) is not { } row)
            return;
        SetAddBuuildExp(row, () =>
        {
            GameLog.Verbose("<color=#00ff00>**********************建设等级升级,声望值+1</color>");
            OxaMgr.Event_room(roomId.ToString(), EventRoomType.upgrade_reputation, iRoomBean.iLv);
            // The reputation counts at once. Only the refresh of the display waits, until the
            // flying effect lands, or not at all when no tips are shown.
            GameBeanRes.Instance.SetAddShengWang(1);
            if (!isShowTips)
            {
                RefreshReputation();
                return;
            }
            UIMgr.instance.OnCreateEffectBigShengwangFly(Vector2.Zero, () =>
            {
                GameLog.Verbose("声望飞到位");
                RefreshReputation();
            });
        });
    }

    /// <summary>A facility priced in gems gives a whole build level; any other gives its reward points.</summary>
    public void SetAddBuuildExp(Facility facilityData, Action? onLevelUp)
    {
        // A facility with a gem price of 5 and 20 reward points gives one whole level, and the 20
        // are not used.
        if (facilityData.costGem > 0)
            iRoomBean.SetBuildExp_gem(onLevelUp);
        else
            iRoomBean.SetBuildExp(facilityData.rewardPoint, onLevelUp);
    }

    /// <summary>Counts the furniture that a new room comes with as if the player had bought it.</summary>
    public void RewardPreinstalledFacilities()
    {
        foreach (var (index, slot) in Slots.Index())
        {
            // Slots below level 0 are empty places the player has yet to buy.
            if (slot.iLv < 0)
                continue;
            SetAddBuildExp(index, Vector2.Zero, isShowTips: true);
            GameBean.Instance.SetMissionProgress(MissionType.FacilityLv, slot.iType, slot.iLv);
            GameBean.Instance.SetMissionProgress(MissionType.RoomFacilityLv, roomId, slot.iType, slot.iLv);
        }
    }

    public void SetCurrentSelectedFacility(FacilityBase facility)
    {
        // The old selection is restored first, or it would keep its selected look with nothing
        // left to undo it.
        RestoreCurrentSelectedFacility();
        _selectedFacility = facility;
        UpdateCurrentSelectedFacility();
    }

    public void RestoreCurrentSelectedFacility()
    {
        _selectedFacility?.RestoreSelectFacility(IsBought(_selectedFacility));
        _selectedFacility = null;
    }

    /// <summary>
    /// Whether it is bought is read anew at each call, so calling this after a purchase gives the
    /// facility the new answer.
    /// </summary>
    public void UpdateCurrentSelectedFacility() => _selectedFacility?.SelectFaclity(IsBought(_selectedFacility));

    static void RefreshReputation()
    {
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新ui声望);
    }

    bool IsBought(FacilityBase facility) => Slots[facility.GetIndex()].iLv >= 0;

    void GatherFacilities()
    {
        // The order of the children becomes the index, so it must match the order of the slots in
        // the record.
        allFacilityBase = [.. goUnlock.Children.Select(child => child.Require<FacilityBase>())];
        foreach (var (index, facility) in allFacilityBase.Index())
            facility.SetIndex(index);
    }

    void ShowFacilities()
    {
        // The loop follows the record, so there must be at least as many facilities in the scene
        // as slots.
        for (var i = 0; i < Slots.Count; i++)
            ShowFacility(i);
    }

    void ShowFacility(int index)
    {
        var level = Slots[index].iLv;
        // Level -1 hides the facility and sets no level; level 0 shows it at its first level.
        allFacilityBase[index].Node.SetActive(level >= 0);
        if (level >= 0)
            allFacilityBase[index].setFacilityLv(level);
    }

    void Hire(int deskSlot, int boughtSlot)
    {
        // The worker is entered in the company's record before the character is made. The slot
        // must hold a DeskCtr, or the cast throws.
        iRoomBean.iCompanyBean.SetAddWorker(deskSlot);
        CharacterMgr.instance.CreateDeskWorker((DeskCtr)allFacilityBase[deskSlot], boughtSlot, this, true);
    }
}
