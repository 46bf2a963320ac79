/*
 * Walks each mission group in table order and checks that its rows can be finished where the
 * player then stands. The building reached is carried from row to row, and MostProgress works out
 * the highest count that a mission can get there, with SlotsReaching counting facility slots.
 */
using Leasehold.Game.GameDatas;

namespace Leasehold.Dev;

/// <summary>Every mission can be finished in the building that offers it, and no group ends early.</summary>
public sealed class MissionTableRule : TableRule
{
    const string Table = TablePath.MainTaskNew;

    protected override void Check()
    {
        var groups = Data._listMainTaskNew.GroupBy(row => row.GroupID).ToList();
        Require(groups.Select(group => group.Key).Order().SequenceEqual(Enumerable.Range(0, GameBean.MissionGroups)), Table,
            "the groups must be 0, 1 and 2");
        foreach (var group in groups)
        {
            // The building that the player is sure to have reached when a row comes up.
            var reached = 0;
            // Order matters: a row is judged by the buildings that the rows before it have
            // unlocked.
            foreach (var row in group)
            {
                Require(row.T1 >= 1, Table, row.TaskKey, "T1 must be at least 1");
                Require(row.AwardType is 0 or 1 && row.AwardNum > 0, Table, row.TaskKey, "must award money or gems");
                Require(row.UnLockMap <= reached, Table, row.TaskKey,
                    $"must follow a mission to reach building {row.UnLockMap}, or its group can end for good");
                Require(row.T1 <= MostProgress(row, reached), Table, row.TaskKey,
                    $"cannot be finished in building {reached}");
                // Updated after the checks, so the mission that leads to a building is still
                // judged in the earlier one. Clamp never lets it fall: with four buildings, going
                // from 2, a T1 of 1 keeps 2 and a T1 of 9 gives 3.
                if (row.FinishedType == MissionType.MapReached)
                    reached = Math.Clamp(row.T1, reached, RoomTables.Length - 1);
            }
        }
    }

    /// <summary>
    /// int.MaxValue marks goals without a limit here, and an unlisted type gets 0, which fails as
    /// T1 is at least 1. For a facility at level 2, slots starting at -1, 2 and 3 count as two, but
    /// in a gym only the slot starting at 2 counts.
    /// </summary>
    static int MostProgress(MainTaskNew row, int mapId) => row.FinishedType switch
    {
        MissionType.BuildRoom => Buildings[mapId].Count(room => room.roomId == row.T2),
        MissionType.SignCompany or MissionType.WatchAd or MissionType.ShengWang => int.MaxValue,
        MissionType.SignCompanyLv => Data._listCompany.Exists(company => company.lv == row.T2) ? int.MaxValue : 0,
        MissionType.CompanyStar =>
            Data._listCompany.Count(company => company.lv == row.T2 && row.T3 >= 1 && row.T3 <= company.GetStarMax()),
        MissionType.FacilityLv => Buildings[mapId].Sum(room => SlotsReaching(room, row.T2, row.T3, mapId)),
        MissionType.RoomFacilityLv =>
            Buildings[mapId].Where(room => room.roomId == row.T2).Sum(room => SlotsReaching(room, row.T3, row.T4, mapId)),
        MissionType.MapReached => Data.GetMapMaxNum() - 1,
        _ => 0,
    };

    /// <summary>How many slots will report being at exactly this level. One preinstalled above it never does.</summary>
    static int SlotsReaching(Office1New room, int type, int level, int mapId) =>
        type == FacilityType.AssistantDesk || !Levels(type, mapId).Exists(row => row.lv == level)
            ? 0
            : room.AllFacility.Zip(room.AllFacilityLv).Count(slot =>
                slot.First == type && (slot.Second == level || (slot.Second < level && room.roomType != RoomType.Gym)));
}
