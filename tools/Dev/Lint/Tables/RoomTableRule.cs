/*
 * Checks the three room tables row by row, and each building against the one after it. For every
 * room, Check runs CheckRow, CheckSlots and CheckPurpose, which report through a delegate that
 * already knows the table and the row. CheckMove then compares the room with its namesake in the
 * next building. The rules for single rooms of the first building come last, since they rely on
 * the fixed rooms having been looked for. CanBeBuilt and Preinstalled answer questions for the
 * other methods.
 */
namespace Leasehold.Dev;

/// <summary>The room tables: the rooms that the code counts on, the order of slots, and what survives a move.</summary>
public sealed class RoomTableRule : TableRule
{
    /// <summary>
    /// These are room ids, not room types.
    /// </summary>
    const int FirstOffice = 4, LargeOffice = 7;

    static readonly Dictionary<int, RoomType> FixedRooms = new()
    {
        [2] = RoomType.Meeting,
        [3] = RoomType.Power,
        [FirstOffice] = RoomType.Office,
        [5] = RoomType.Office,
        [6] = RoomType.Toilet,
        [LargeOffice] = RoomType.Office,
    };

    /// <summary>The facility types that work in one kind of room only.</summary>
    static readonly Dictionary<int, RoomType> Homes = new()
    {
        [FacilityType.Desk] = RoomType.Office,
        [FacilityType.AssistantDesk] = RoomType.Office,
        [FacilityType.BossDesk] = RoomType.Boss,
        [FacilityType.RepairDesk] = RoomType.Maintenance,
        [FacilityType.RepairSeat] = RoomType.Maintenance,
        [FacilityType.Generator] = RoomType.Power,
        [FacilityType.Battery] = RoomType.Power,
        [FacilityType.Stall] = RoomType.Toilet,
        [FacilityType.Sofa] = RoomType.Lounge,
        [FacilityType.EntertainmentAddOn] = RoomType.Entertainment,
    };

    protected override void Check()
    {
        foreach (var (mapId, rooms) in Buildings.Index())
        {
            var table = RoomTables[mapId];
            foreach (var (id, type) in FixedRooms)
                Require(Data.GetDicOfficeNew(mapId, id)?.roomType == type, table, $"room {id}", $"must be of type {type}");
            Require(rooms.Exists(room => room.roomType == RoomType.Boss), table, "there must be a boss's office");
            foreach (var room in rooms)
            {
                // Binding the table and the room here lets the static methods below report faults
                // without access to the instance.
                Action<bool, string> require = (holds, rule) => Require(holds, table, $"room {room.roomId}", rule);
                CheckRow(room, mapId, require);
                CheckSlots(room, require);
                CheckPurpose(room, mapId, require);
                // The last building has no successor to compare with.
                if (mapId + 1 < RoomTables.Length)
                    CheckMove(room, mapId + 1);
            }
        }

        // If this room is missing, the loop over FixedRooms has already listed it, so the null
        // reference ends up as a closing fault and does not escape from Faults.
        Require(Data.GetDicOfficeNew(0, FirstOffice)!.defaultStatus == 1, TablePath.Office1, $"room {FirstOffice}",
            "must stand from the start");
        var large = Data.GetDicOfficeNew(0, LargeOffice)!;
        // With 4 seats required, 3 preinstalled desks pass and 4 fail.
        Require(Preinstalled(large, FacilityType.Desk) < large.requiredSeatNum, TablePath.Office1, $"room {LargeOffice}",
            "must start with fewer desks than it requires");
        RequireEach(TablePath.OfficeExp, Data._listOfficeExp, row => row.exp > 0, "exp must be above 0");
    }

    static void CheckRow(Office1New room, int mapId, Action<bool, string> require)
    {
        require(Enum.IsDefined(room.roomType), "roomType is unknown");
        require(room.buildTime > 0, "buildTime must be above 0");
        // Counting, where a search would do for a missing row, also catches a duplicate.
        require(Data._listRoomInfo.Count(info => info.roomID == room.roomId) == 1, "needs exactly one RoomInfo row");
        require(room.AllBuildExp.Count > 0, "needs an OfficeExp row");
        require(CanBeBuilt(room, mapId, []), "precondition must name rooms of this building, without cycles");
    }

    static void CheckSlots(Office1New room, Action<bool, string> require)
    {
        var slots = room.AllFacility;
        require(slots.Count > 0 || room.roomType == RoomType.Gym, "a room with a panel needs a slot");
        require(!slots.Contains(FacilityType.AssistantDeskFiller), $"type {FacilityType.AssistantDeskFiller} is reserved");
        require(AllDifferent(Utils.SplitTxtToArrInt2(room.preInstanllFacilityLv, '|', ',').Select(entry => entry[0])),
            "a type may be preinstalled by one entry only");
        foreach (var (type, level) in slots.Zip(room.AllFacilityLv))
        {
            // The distance from the first to the last slot equals the count only if nothing lies
            // between. For type 1, the slots 1, 1, 4 give 1 - 0 + 1 = 2 and pass; 1, 4, 1 give 3
            // for two slots and fail.
            require(slots.LastIndexOf(type) - slots.IndexOf(type) + 1 == room.GetTypeNum(type),
                $"the slots of type {type} must form one run");
            // An empty slot, at -1, still needs level 0 to be on sale, and a slot at level 3 needs
            // four rows.
            require(Levels(type).Count > Math.Max(0, level), $"Facility lacks level {Math.Max(0, level)} of type {type}");
            // A type that Homes does not list falls back to the type of this room, and so passes
            // anywhere.
            require(Homes.GetValueOrDefault(type, room.roomType) == room.roomType, $"type {type} belongs in another room");
        }
    }

    static void CheckPurpose(Office1New room, int mapId, Action<bool, string> require)
    {
        // A room without slots gets -1 here where First would throw.
        var first = room.AllFacility.FirstOrDefault(-1);
        switch (room.roomType)
        {
            case RoomType.Boss:
                require(room.defaultStatus == 1 && Preinstalled(room, FacilityType.BossDesk) > 0,
                    "must stand from the start, with its desk");
                break;
            case RoomType.Power:
                require(room.defaultStatus == 1 && Preinstalled(room, FacilityType.Generator, FacilityType.Battery) > 0,
                    "must stand from the start, with a generator");
                break;
            case RoomType.Office:
                require(first == FacilityType.Desk, "the desks must be the first run");
                require(room.requiredSeatNum <= room.GetTypeNum(FacilityType.Desk), "requires more desks than it holds");
                // The first building is exempt: there an office may lack the assistant desk.
                require(mapId == 0 || room.GetTypeNum(FacilityType.AssistantDesk) == 1, "needs exactly one assistant desk");
                break;
            case RoomType.Maintenance:
                require(room.GetTypeNum(FacilityType.RepairDesk) == room.GetTypeNum(FacilityType.RepairSeat),
                    "needs as many seats as repair desks");
                // This compares numbers, not positions: two seats need two desks somewhere in the
                // room.
                require(Preinstalled(room, FacilityType.RepairSeat) <= Preinstalled(room, FacilityType.RepairDesk),
                    "a preinstalled seat needs its desk");
                break;
            case RoomType.Toilet:
                require(first == FacilityType.Stall, "the stalls must be the first run");
                break;
            case RoomType.Lounge:
                require(first == FacilityType.Sofa, "the sofas must be the first run");
                break;
            case RoomType.Entertainment:
                // Skips to the first add-on, after which nothing else may come. A room without
                // add-ons leaves nothing to test and passes.
                require(room.AllFacility.SkipWhile(type => type != FacilityType.EntertainmentAddOn)
                    .All(type => type == FacilityType.EntertainmentAddOn), "the devices must come before the add-ons");
                break;
        }
        // The rules above put the seats first in toilets and lounges, so the first type stands for
        // the seat. A room without slots counts 0 and fails.
        if (room.roomType is RoomType.Meeting or RoomType.Toilet or RoomType.Lounge or RoomType.Entertainment)
            require(Preinstalled(room, first) > 0, "needs its first seat preinstalled, or workers queue all day");
    }

    void CheckMove(Office1New room, int nextMapId)
    {
        var next = Data.GetDicOfficeNew(nextMapId, room.roomId);
        // A missing room fails the first comparison, which keeps the lines below from touching
        // null. Intersect keeps the order of the next building, so runs A, B may become A, C, B,
        // where C is new, but not B, A.
        var keepsEverything = next?.roomType == room.roomType
            && room.AllFacility.Distinct().SequenceEqual(next.AllFacility.Intersect(room.AllFacility))
            && room.AllFacility.TrueForAll(type => next.GetTypeNum(type) >= room.GetTypeNum(type));
        Require(keepsEverything, RoomTables[nextMapId], $"room {room.roomId}",
            "must keep the type, the order of runs and every slot that it has in the building before");
    }

    /// <summary>
    /// Follows the preconditions down, with the rooms on the current path in waiting. If 5 needs 6
    /// and 6 needs 5, the path grows to 5, 6 and meets 5 again, which gives false, as does an id
    /// without a room. Each call extends its own copy, so two rooms may share a precondition
    /// without it passing for a cycle.
    /// </summary>
    static bool CanBeBuilt(Office1New? room, int mapId, int[] waiting) =>
        room is not null && !waiting.Contains(room.roomId)
        && room.AllPrecondition.All(id => CanBeBuilt(Data.GetDicOfficeNew(mapId, id), mapId, [.. waiting, room.roomId]));

    /// <summary>
    /// Level 0 counts as preinstalled; only a negative level marks an empty slot.
    /// </summary>
    static int Preinstalled(Office1New room, params int[] types) =>
        room.AllFacility.Zip(room.AllFacilityLv).Count(slot => types.Contains(slot.First) && slot.Second >= 0);
}
