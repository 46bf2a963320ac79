/*
 * Repairs faulty rooms as a chore, and offers new rooms and facility levels as purchases. Each
 * candidate gets a worth in money per payment: the income it adds, plus a share of the present
 * income for what cannot be counted in rent. Free power limits what is offered, and a shortage of
 * it makes the facilities that produce power pressing. Purchases only lists candidates; Build and
 * Buy run later, when the autoplayer has picked one.
 */
using Leasehold.Game.GameDatas;

namespace Leasehold.Dev;

/// <summary>Building rooms, buying their facilities and keeping them in working order.</summary>
sealed class Furnishing(Hands hands, PlayStyle style) : Concern(hands)
{
    /// <summary>What these are reckoned to be worth, as shares of the income.</summary>
    const double ReputationShare = 0.03, RoomShare = 0.3, PressingShare = 1;

    public override bool DoChore()
    {
        var faulty = Rooms.Find(room => room is { roomState: RoomState.损坏 or RoomState.停电, isRepairing: false });
        // Without someone to repair that floor the tap would be wasted, so the turn is left to
        // other concerns.
        if (faulty is null || CharacterMgr.instance.getRepairBoss(faulty.floor) is null)
            return false;
        Hands.TapBubble(faulty);
        return true;
    }

    public override IEnumerable<Purchase> Purchases()
    {
        var (income, freePower) = (Income, UIRoomTools.FreePower());
        var upgrades = Rooms.Where(HasPanel).SelectMany(Upgrades).ToList();
        var plots = Rooms.FindAll(room => room.roomState == RoomState.解锁);
        // True if even one plot or upgrade is held back by power. With 10 free, a need of 9
        // passes, 10 passes only for a careless player, and a need of 0 or less passes even when
        // free power is negative.
        var lacksPower = plots.Exists(room => !Powers(BuildPower(room)))
            || upgrades.Exists(each => !Powers(each.Gain(row => row.powerNeed)));

        foreach (var room in plots.Where(room => Powers(BuildPower(room))))
            yield return new(room.iOfficeData.buildCost, income * RoomShare, () => Build(room));
        foreach (var upgrade in upgrades.Where(each => Powers(each.Gain(row => row.powerNeed))))
        {
            // Pressing upgrades count for a whole income. At an income of 1,000, one that adds 20
            // and earns half a room level is worth 20 + 1,000 * 0.03 * 0.5 = 35, but 1,020 when
            // pressing.
            var isPressing = (lacksPower && FacilityType.MakesPower(upgrade.Next.type)) || upgrade.IsWanted;
            var share = isPressing ? PressingShare : ReputationShare * upgrade.RoomLevels;
            var worth = upgrade.Gain(row => row.income) + income * share;
            yield return new(upgrade.Next.costGold, worth, () => Buy(upgrade), Hands.HasOpen(upgrade.Room));
        }

        // Taking the very last of the power cuts it, which only a careless player does.
        bool Powers(double need) => need <= 0 || need < freePower || (need == freePower && style.Whim is not null);
    }

    public override IEnumerable<string> Unreached()
    {
        // Goes by the last building's table, so a room that does not exist yet counts as
        // unreached, like one not built.
        foreach (var room in Tables.GetDicOfficeID(GameDefine.MAP_LvMAX)!.Keys)
        {
            if (RoomMgr.instance.GetRoom(room) is not { IsBuilt: true })
                yield return $"room {room}";
        }
        foreach (var slots in Rooms.SelectMany(room => room.iRoomBean.iListFacilityBeans).GroupBy(slot => slot.iType))
        {
            // One slot at the last level settles its whole type. Levels count from 0: with a
            // GetFacilityLvMax of 5, a slot at 4 is done.
            if (slots.Key != FacilityType.AssistantDesk && slots.Max(slot => slot.iLv) < Tables.GetFacilityLvMax(slots.Key) - 1)
                yield return $"the last level of facility {slots.Key}";
        }
    }

    /// <summary>
    /// Upgrades and Buy work through the room's panel, so rooms that fail this must not reach them.
    /// </summary>
    static bool HasPanel(RoomBase room) => room.IsBuilt && room.roomType != RoomType.Gym;

    static double BuildPower(RoomBase room) => GameBean.Instance.GetRoomBuildPowerNeed(room.iRoomBean);

    static IEnumerable<Upgrade> Upgrades(RoomBase room)
    {
        var cap = Tables.GetMapUnlock(Wallet.GetMapID()).faclityLvMax;
        // The index is taken before any slot is filtered out, because Buy finds the cell and the
        // record by it.
        foreach (var (index, slot) in room.iRoomBean.iListFacilityBeans.Index())
        {
            // The cap itself can be reached: with a cap of 3, a slot at 2 may still rise. Gems
            // must be in hand already, since the purchase's price covers only costGold. A negative
            // qianZhiType skips the check of GetFacilityQianZhiCanBuy.
            if (slot.iLv < cap && Tables.GetDicFacility(slot.iType, slot.iLv + 1) is { } next
                && slot.iType != FacilityType.AssistantDesk
                && next.needPoint <= Wallet.GetShengWang() && next.costGem <= Wallet.GetGem()
                && (next.qianZhiType < 0 || Tables.GetFacilityQianZhiCanBuy(room.iRoomBean, index).Allowed))
                yield return new(room, index, slot.BoughtRow(), next);
        }
    }

    void Build(RoomBase room)
    {
        Hands.TapRoom(room);
        Hands.Tap(Hands.WaitFor<UIRoomBuildView>().bt_click);
    }

    /// <summary>
    /// May return without buying when the power has gone meanwhile; the next turn then chooses
    /// again. An upgrade that needs no more power passes even if free power is below zero.
    /// </summary>
    void Buy(Upgrade upgrade)
    {
        var page = Hands.Open(upgrade.Room).obj_PageBuild;
        if (!page.Node.IsActive)
            Hands.Tap("buildTab");
        var cell = page.GetAllInChildren<UIRoomScrollItem>().Single(cell => cell.listIndex == upgrade.Slot);
        if (!cell.isSelected)
            Hands.Tap(cell);
        // A construction may have finished on the way here, and taken the power that this was to use.
        if (upgrade.Gain(row => row.powerNeed) > Math.Max(0, UIRoomTools.FreePower()))
            return;
        Hands.Tap(page.uI_RoomItemInfo.obj_btBuy);
        // The record is the proof of purchase. Without this check a tap that did nothing would be
        // chosen again turn after turn.
        if (upgrade.Room.iRoomBean.iListFacilityBeans[upgrade.Slot].iLv != upgrade.Next.lv)
            throw new DriverException($"Slot {upgrade.Slot} of room {upgrade.Room.roomId} was not bought.");
    }

    sealed record Upgrade(RoomBase Room, int Slot, Facility? Now, Facility Next)
    {
        RoomBeanData Record => Room.iRoomBean;

        /// <summary>How much of a room level it earns.</summary>
        public double RoomLevels => (double)Next.rewardPoint / Room.iOfficeData.AllBuildExp[Record.iLv].exp;

        /// <summary>Whether it is a desk that an empty office cannot be let without.</summary>
        public bool IsWanted => Next is { type: FacilityType.Desk, lv: 0 }
            && Record.GetHasFacilityNum(FacilityType.Desk) < Room.iOfficeData.requiredSeatNum;

        /// <summary>
        /// Counts only the difference from the bought level: 50 after 30 gives 20. For an empty
        /// slot Now is null and the full 50 counts.
        /// </summary>
        public double Gain(Func<Facility, double> column) => column(Next) - (Now is null ? 0 : column(Now));
    }
}
