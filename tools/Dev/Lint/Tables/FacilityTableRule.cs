/*
 * Checks facilities in three views: each type across its levels, each row alone, and the rows as
 * the rooms of a building use them. CheckInRoom is needed because prerequisites and fixed visit
 * lengths depend on the room that holds the facility. CheckPower weighs supply against demand for
 * a building as it starts and fully upgraded. Faults in rows go through RequireOf, which names
 * type and level, while power faults name the building's room table.
 */
using Leasehold.Game.GameDatas;

namespace Leasehold.Dev;

/// <summary>The facilities: figures that a card can show, prerequisites that can be met, and enough power.</summary>
public sealed class FacilityTableRule : TableRule
{
    const string Table = TablePath.Facility;

    /// <summary>
    /// Keyed by column name, so that a fault can say which figure fell.
    /// </summary>
    static readonly Dictionary<string, Func<Facility, double>> Stats = new()
    {
        [nameof(Facility.income)] = row => row.income,
        [nameof(Facility.incomeExp)] = row => row.incomeExp,
        [nameof(Facility.subUseTime)] = row => row.subUseTime,
        [nameof(Facility.powerNeed)] = row => row.powerNeed,
        [nameof(Facility.powerAdd)] = row => row.powerAdd,
        [nameof(Facility.moodAdd)] = row => row.moodAdd,
    };

    protected override void Check()
    {
        foreach (var levels in Data._listFacility.GroupBy(row => row.type))
        {
            // GroupBy keeps the table's order, so the levels of a type are compared as they are
            // listed.
            foreach (var (column, stat) in Stats)
                Require(NeverFalls(levels.Select(stat)), Table, $"type {levels.Key}", $"{column} must never fall");
        }
        foreach (var row in Data._listFacility)
        {
            RequireOf(row, row.type != FacilityType.AssistantDesk || row.costGem > 0, "an assistant desk must cost gems");
            RequireOf(row, row.type != FacilityType.Stall || row.subUseTime < GameDefine.WC_timeMax,
                "subUseTime must be less than a whole visit");
            RequireOf(row, !FacilityType.MakesPower(row.type) || row.powerNeed == 0, "a generator must use no power");
            RequireOf(row, row.type != FacilityType.RepairSeat || row.qianZhiType == FacilityType.RepairDesk,
                "a seat's prerequisite must be its repair desk");
        }
        foreach (var (mapId, rooms) in Buildings.Index())
        {
            rooms.ForEach(CheckInRoom);
            CheckPower(mapId, rooms);
        }
    }

    void CheckInRoom(Office1New room)
    {
        // In other rooms a row with a prerequisite is itself a fault, as its condition would not
        // be enforced.
        var enforcesPrerequisites =
            room.roomType is RoomType.Maintenance or RoomType.Meeting or RoomType.Lounge or RoomType.Entertainment;
        // Distinct spares a type with several slots from being checked repeatedly for one room.
        foreach (var row in room.AllFacility.Distinct().SelectMany(type => Levels(type)))
        {
            var fixedLength = row.type == FacilityType.RepairSeat
                || room.roomType is RoomType.Meeting or RoomType.Entertainment;
            RequireOf(row, !fixedLength || row.subUseTime == 0, "subUseTime would promise a saving that never applies");
            // Only the type in a meeting room's first slot has to earn experience.
            RequireOf(row, room.roomType != RoomType.Meeting || row.type != room.AllFacility[0] || row.incomeExp > 0,
                "a meeting must earn experience");
            // A negative type means no prerequisite, so the remaining checks do not apply.
            if (row.qianZhiType < 0)
                continue;
            RequireOf(row, enforcesPrerequisites, $"the panel of room {room.roomId} never checks a prerequisite");
            // Four slots of this type need at least four slots of its prerequisite in the same
            // room.
            RequireOf(row, room.GetTypeNum(row.qianZhiType) >= room.GetTypeNum(row.type),
                $"room {room.roomId} needs a prerequisite slot for each slot of this type");
            // Levels are compared only when qianZhiSwitch is 0: a type with five levels then needs
            // a prerequisite with five or more.
            RequireOf(row, row.qianZhiSwitch != 0 || Levels(row.qianZhiType).Count >= Levels(row.type).Count,
                "the prerequisite needs at least as many levels");
        }
    }

    void CheckPower(int mapId, List<Office1New> rooms)
    {
        // Zip pairs each slot with its starting level. A negative level is an empty slot and must
        // be dropped before the level serves as an index.
        var atStart = rooms.Where(room => room.defaultStatus == 1)
            .SelectMany(room => room.AllFacility.Zip(room.AllFacilityLv))
            .Where(slot => slot.Second >= 0)
            .Select(slot => Levels(slot.First)[slot.Second]);
        Require(FreePower(atStart) > 0, RoomTables[mapId], "the standing rooms must use less power than is supplied");

        // Counts every room's slots at the last level this building allows, whether or not the
        // room stands at the start.
        var atCap = rooms.SelectMany(room => room.AllFacility).Select(type => Levels(type, mapId)[^1]);
        Require(FreePower(atCap) > 0, RoomTables[mapId], "fully upgraded, it must use less power than is supplied");
    }

    /// <summary>
    /// A generator adding 100 beside users of 30 and 50 leaves 20. Callers demand more than 0, so
    /// an exact balance fails.
    /// </summary>
    static long FreePower(IEnumerable<Facility> rows) =>
        rows.Sum(row => (FacilityType.MakesPower(row.type) ? row.powerAdd : 0) - row.powerNeed);

    void RequireOf(Facility row, bool holds, string rule) => Require(holds, Table, $"type {row.type} level {row.lv}", rule);
}
