/*
 * Simulates how far reputation can climb in each building and holds the thresholds and prices
 * against the result. Check tests the world map first, because the later steps index those tables.
 * It then takes the buildings in order, handing the reputation reached in one to the next, and
 * calls CheckThresholds once it stops growing. Earned does the sums for this, with the help of
 * Offered and RoomLevel. Room experience and the 32-bit limits are checked last, on the final
 * building alone.
 */
namespace Leasehold.Dev;

/// <summary>
/// Reputation is finite, so this plays each building out with endless money and no gems, and checks that every
/// threshold is reached and every price fits in the vault by then.
/// </summary>
public sealed class ProgressTableRule : TableRule
{
    /// <summary>
    /// Gate and Bank are values of the type column in MapItemData; the others are the reputation at
    /// which a step of play happens, used as upper bounds for the tables.
    /// </summary>
    const int Gate = 0, Bank = 1, PhoneReputation = 4, BankTutorialReputation = 14, MapTutorialReputation = 18;

    protected override void Check()
    {
        CheckWorldMap();
        var reputation = 0;
        for (var mapId = 0; mapId < RoomTables.Length; mapId++)
        {
            // More reputation opens more purchases, which yield more reputation, so this repeats
            // until nothing is gained: 0 may allow 6, 6 allow 11, and 11 again 11, which ends it.
            // Earned counts one building from scratch, so its result replaces the old figure and
            // is not added to it.
            for (var earned = Earned(mapId, reputation); earned > reputation; earned = Earned(mapId, reputation))
                reputation = earned;
            CheckThresholds(mapId, reputation);
        }
        Buildings[^1].ForEach(CheckRoomLevels);
        CheckSizes();
    }

    void CheckWorldMap()
    {
        var (buildings, items) = (Data._listMapUnlock, Data._listMapItemData);
        Require(buildings.Count == RoomTables.Length, TablePath.MapUnlock, "needs one row for each room table");
        // The 0 in front makes the first row obey the same rule: 10, 20 passes as 0, 10, 20, but
        // 0, 20 fails.
        Require(Rises(buildings.Select(row => row.faclityLvMax).Prepend(0)), TablePath.MapUnlock,
            "faclityLvMax must start at 1 or more and rise");
        Require(buildings[1].shengWang <= MapTutorialReputation, TablePath.MapUnlock, "row 1",
            $"the map tutorial unlocks it at reputation {MapTutorialReputation}");
        RequireEach(TablePath.MapUnlock, buildings, row => row.camL < row.camR && row.camD < row.camU,
            "the camera bounds must enclose an area");
        RequireEach(TablePath.MapUnlock, buildings, row => items.Exists(item => item.type == Gate && item.mapId == row.id),
            "needs a gate in MapItemData");
        RequireEach(TablePath.MapItemData, items,
            item => item.type == Gate || (item.type == Bank && Data.GetBankDataListCount(item.assId) > 0),
            "must be a gate, or a bank with rows in BankData");
        // The pattern is tested first, so assId is looked up only for a bank.
        Require(items[1] is { type: Bank, mapId: 0 }
            && Data.GetBankData(items[1].assId, 0).shengWang <= BankTutorialReputation,
            TablePath.MapItemData, "row 1", $"must be a bank of area 0, on sale at reputation {BankTutorialReputation}");
        // getTime is in minutes, so 1/60 is one second. Level 0 of the same bank is the yardstick
        // for its other levels.
        RequireEach(TablePath.BankData, Data._listMapBankData,
            row => row.getTime is >= 1 / 60f and <= 60 && row.getTime == Data.GetBankData(row.id, 0).getTime,
            "getTime must lie between a second and an hour, and be the same at every level");
        RequireEach(TablePath.BankData, Data._listMapBankData, row => row.awardNum == 0, "no purchase grants awardNum");
        Require(Data._listVaultDatas is [{ moneyLimit: > GameBeanRes.StartingMoney }, _, ..], TablePath.Vault,
            "needs two rows, and room in the first for the starting money");
        // Money stops at the first limit within minutes, and the phone is the only place to raise it.
        Require(Data._listVaultDatas is not [_, { needPoint: > PhoneReputation }, ..], TablePath.Vault, "row 1",
            $"the phone opens at reputation {PhoneReputation}, and the first raise must be there with it");
    }

    void CheckThresholds(int mapId, int reputation)
    {
        // The vault level within reach sets the price limit. Row 0 is taken whatever its
        // needPoint, so Last finds a row in any table that is not empty. With needPoint 0, 4, 20
        // and reputation 10, row 1 gives the limit.
        var vault = Data._listVaultDatas.TakeWhile((row, level) => level == 0 || row.needPoint <= reputation).Last();
        var isLast = mapId == RoomTables.Length - 1;
        Reach(RoomTables[mapId], "the tutorials", MapTutorialReputation, 0);
        foreach (var room in Buildings[mapId])
        {
            Reach(RoomTables[mapId], $"room {room.roomId}", room.needPoint, room.buildCost);
            foreach (var row in room.AllFacility.Distinct().SelectMany(type => Levels(type, mapId)))
                Reach(TablePath.Facility, $"type {row.type} level {row.lv}", row.needPoint, row.costGold);
        }
        foreach (var company in Offered(mapId))
            Reach(TablePath.CompanyLv, $"row {company.lv}", 0, company.GetSignGold());
        // The gate to the next building is bought from this one, so it is judged by this
        // reputation and vault. Two tables set a threshold for it, and the higher one counts.
        foreach (var gate in Data._listMapItemData.Where(item => item.type == Gate && item.mapId == mapId + 1))
            Reach(TablePath.MapItemData, $"row {gate.id}",
                Math.Max(gate.shengWang, Data.GetMapUnlock(gate.mapId).shengWang), gate.buyNum);
        foreach (var row in Data._listMainTaskNew
            .Where(row => row.FinishedType == MissionType.ShengWang && row.UnLockMap == mapId))
            Reach(TablePath.MainTaskNew, row.TaskKey, row.T1, 0);
        // Banks and vault rows are not tied to a building here, so they need only come within
        // reach by the last one.
        if (!isLast)
            return;
        Data._listMapBankData.ForEach(row =>
            Reach(TablePath.BankData, $"bank {row.id} level {row.Lv}", row.shengWang, row.buyNum));
        Data._listVaultDatas.ForEach(row => Reach(TablePath.Vault, $"row {row.lv}", row.needPoint, 0));

        void Reach(string table, string row, int needed, long price)
        {
            Require(needed <= reputation, table, row, $"needs reputation {needed}, but building {mapId} yields {reputation}");
            Require(price <= vault.moneyLimit, table, row, $"costs more than the vault can hold in building {mapId}");
        }
    }

    void CheckRoomLevels(Office1New room)
    {
        if (room.roomType == RoomType.Gym)
            return;
        var (levels, total) = (room.AllBuildExp, 0L);
        foreach (var (type, preinstalled) in room.AllFacility.Zip(room.AllFacilityLv))
        {
            // The room is at its lowest when this slot is the only one that the player has bought into.
            var earned = 0L;
            // An empty slot, at -1, starts from the first row, and a slot at level 2 from the
            // third. Levels that cost gems are left out.
            foreach (var row in Levels(type).Skip(Math.Max(0, preinstalled)).Where(row => row.costGem == 0))
            {
                // RoomLevel stops at the last index of AllBuildExp, so this lookup stays in range
                // however much is earned.
                Require(row.rewardPoint <= levels[RoomLevel(room, earned)].exp,
                    TablePath.Facility, $"type {type} level {row.lv}",
                    $"rewardPoint is more than a whole level of room {room.roomId}");
                earned += row.rewardPoint;
            }
            total += earned;
        }
        Require(total <= levels.Sum(level => level.exp), TablePath.OfficeExp, $"room {room.roomId}",
            $"the levels must last for all {total} experience that can be earned");
    }

    void CheckSizes()
    {
        var offices = Buildings[^1].FindAll(room => room.roomType == RoomType.Office);
        var rent = Data._listCompany.Max(company => company.allStarZuJin.Max());
        var bonus = Data._listZhuLiSLvData.Max(row => row.addmoney) / 100;
        foreach (var office in offices)
        {
            // The highest rent, the top level in every slot and the best assistant together bound
            // the income from above. Taking the last row as the top level relies on the order of
            // the Facility table.
            Require((rent + office.AllFacility.Sum(type => Levels(type)[^1].income)) * bonus <= int.MaxValue,
                RoomTables[^1], $"room {office.roomId}", "its income must fit in 32 bits");
        }

        var worker = Data._listMoodDatas.Max(band => band.addExp + band.baoJiAdd);
        var rate = offices.SelectMany(office => office.AllFacility)
            .Sum(type => Levels(type)[^1].incomeExp + (type == FacilityType.Desk ? worker : 0));
        // A prize is worth rewardNum minutes of experience at the rate per second: 30 at a rate of
        // 100 makes 30 * 60 * 100 = 180,000.
        RequireEach(TablePath.AwheelData, Data._listAwheelData,
            prize => prize.rewardType != ShopTableRule.Experience
                || prize.rewardNum * TimeSpan.SecondsPerMinute * rate <= int.MaxValue,
            "the experience must fit in 32 bits");
    }

    /// <summary>The reputation in hand once everything that so much reputation allows has been bought.</summary>
    static int Earned(int mapId, int reputation)
    {
        var rooms = Buildings[mapId].Where(room => room.roomType != RoomType.Gym && IsOpen(room));
        // Each room level is worth one point of reputation, beside the stars of the companies. A
        // type that fills three slots is counted three times.
        return Offered(mapId).Sum(company => company.GetStarMax())
            + rooms.Sum(room => RoomLevel(room, room.AllFacility.Sum(Experience)));

        // A precondition that names no room compares as null, which is false, so the room stays
        // shut.
        bool IsOpen(Office1New room) => room.defaultStatus == 1
            || (room.needPoint <= reputation
                && room.AllPrecondition.All(id => Data.GetDicOfficeNew(mapId, id)?.needPoint <= reputation));

        // Levels are bought in order, so the first one that costs gems or needs more reputation
        // also bars those after it.
        long Experience(int type) =>
            Levels(type, mapId).TakeWhile(row => row.costGem == 0 && row.needPoint <= reputation).Sum(row => row.rewardPoint);
    }

    static IEnumerable<CompanyNew> Offered(int mapId) => Data._listCompany.Where(company => mapId > 0 || company.lv == 0);

    /// <summary>
    /// Counts the levels that the experience fills, using up exp on the way. With levels of 10, 20
    /// and 30, 9 gives 0, 10 gives 1 and 35 gives 2; the last level is skipped because nothing
    /// follows it.
    /// </summary>
    static int RoomLevel(Office1New room, long exp) =>
        room.AllBuildExp.SkipLast(1).TakeWhile(level => (exp -= level.exp) >= 0).Count();
}
