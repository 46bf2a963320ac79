/*
 * Advances missions as game events arrive and announces whether a reward is waiting.
 * SetMissionProgress hands an event to Advance for each record of its kind, then saves and updates
 * the red point if one changed. Hidden missions advance too, except those for watched ads, while
 * the reward check covers just the missions that iListMissionViewIndex points to.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

public sealed partial class GameBean
{
    /// <summary>
    /// LoadBean accepts a saved iListMissionViewIndex only with exactly this many entries.
    /// </summary>
    public const int MissionGroups = 3;

    /// <summary>Counts an event for the missions of its kind. <see cref="MissionType"/> lists the arguments.</summary>
    public void SetMissionProgress(MissionType type, params IReadOnlyList<int> args)
    {
        var changed = false;
        foreach (var mission in iListMissionBean)
        {
            if (mission.Type == type)
                changed |= Advance(mission, args);
        }
        if (!changed)
            return;
        SaveMissionBean();
        // Must stay after the loop, since the check can add a record to iListMissionBean and so
        // break its enumeration.
        RedPoint.Announce(RedPointType.任务红点, GetMissionTaskHasReceive());
    }

    /// <summary>A mission's record, created if the save is older than the mission; null for an unknown key.</summary>
    public MissionBean? GetMissionBean(string taskKey)
    {
        if (iListMissionBean.Find(mission => mission.TaskKey == taskKey) is { } known)
            return known;
        if (OfficeData.Instance.GetMainTaskNew(taskKey) is not { } row)
        {
            Log.Info($"<color=red><没有找到TaskKey:{taskKey}的存档></color>");
            return null;
        }
        var created = new MissionBean(taskKey, row.FinishedType);
        iListMissionBean.Add(created);
        return created;
    }

    public int GetMissionTaskIndex(int group) => iListMissionViewIndex[group];

    public void SetMissionTaskIndex(int group, int index) => iListMissionViewIndex[group] = index;

    /// <summary>Whether a shown mission has a reward waiting. A completion is reported when first seen.</summary>
    public bool GetMissionTaskHasReceive()
    {
        // The loop goes on after the first reward, so that each shown completion gets reported.
        var waiting = false;
        foreach (var row in ShownMissions())
        {
            if (GetMissionBean(row.TaskKey) is not { IsReceive: 0 } mission || mission.Val < row.T1)
                continue;
            waiting = true;
            if (mission.IsC == 0)
            {
                OxaMgr.Event_maintask($"{row.GroupID}_{row.GroupIndex}", EventMainTaskType.complete);
                mission.SetIsC(1);
            }
        }
        return waiting;
    }

    bool Advance(MissionBean mission, IReadOnlyList<int> args)
    {
        // These two copy the player's current value instead of counting events, so args is ignored
        // and a repeated event adds nothing.
        if (mission.Type is MissionType.ShengWang or MissionType.MapReached)
        {
            var player = GameBeanRes.Instance;
            mission.SetVal(mission.Type == MissionType.ShengWang ? player.GetShengWang() : player.GetMapID());
            return true;
        }

        var row = OfficeData.Instance.GetMainTaskNew(mission.TaskKey);
        // Without a row, row?.T2 is null and matches no argument. A RoomFacilityLv event with 3,
        // 5, 2 counts only where T2 is 3, T3 is 5 and T4 is 2.
        var counts = mission.Type switch
        {
            MissionType.SignCompany => true,
            MissionType.WatchAd => row?.FinishedType == MissionType.WatchAd && ShownMissions().Contains(row),
            MissionType.BuildRoom or MissionType.BuildRoomType or MissionType.SignCompanyLv => row?.T2 == args[0],
            MissionType.CompanyStar or MissionType.FacilityLv => row?.T2 == args[0] && row.T3 == args[1],
            MissionType.RoomFacilityLv => row?.T2 == args[0] && row.T3 == args[1] && row.T4 == args[2],
            _ => false,
        };
        if (counts)
            mission.SetAddVal();
        return counts;
    }

    IEnumerable<MainTaskNew> ShownMissions()
    {
        foreach (var (group, index) in iListMissionViewIndex.Index())
        {
            // An index without a row is skipped just as -1 is.
            if (index >= 0 && OfficeData.Instance.GetMainTaskNew(group, index) is { } row)
                yield return row;
        }
    }
}
