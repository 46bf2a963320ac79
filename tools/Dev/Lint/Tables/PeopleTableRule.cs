/*
 * Holds the assistant, name and role tables against one another and against the building table.
 * The base class calls Check, which runs the assistant rules first and then the names. A broken
 * rule only adds to the shared fault list, so the run goes on. An exception ends it, and becomes a
 * closing fault only if one is already listed.
 */
namespace Leasehold.Dev;

/// <summary>The assistants with their levels and desks, and the names of the player and the workers.</summary>
public sealed class PeopleTableRule : TableRule
{
    const int WorkerSkins = 12;

    protected override void Check()
    {
        CheckAssistants();
        for (var sex = 0; sex <= 1; sex++)
        {
            // A missing row gives null here, which equals neither sex, so it counts as a fault.
            Require(Data.GetMyName(sex)?.sex == sex, TablePath.MyName, $"id {sex}", $"must have sex {sex}");
            Require(Data._listMyName.Count(row => row.sex == sex) >= 2, TablePath.MyName, $"needs two names of sex {sex}");
        }
        Require(AllDifferent(Data._listMyName.Select(row => row.id)), TablePath.MyName, "ids must be unique");
        Require(Data._listMyCompanyName.Count >= 2 && AllDifferent(Data._listMyCompanyName.Select(row => row.id)),
            TablePath.MyCompanyName, "needs two names, and unique ids");
        Require(Data._listRoleNames.Count > 0, TablePath.RoleName, "must not be empty");
        // All is true for an empty array, hence the separate test of its length.
        RequireEach(TablePath.RoleName, Data._listRoleNames,
            row => row._skinArry.Length > 0 && row._skinArry.All(skin => skin is >= 0 and < WorkerSkins),
            $"skins must list worker skins, 0 to {WorkerSkins - 1}");
    }

    void CheckAssistants()
    {
        var (assistants, levels, desks) = (Data._listZhuLiData, Data._listZhuLiSLvData, Data._listZhuLiZhuoOD);
        var available = Data._listMapUnlock.ConvertAll(row => row.zhuLiCardNum);
        // Equal neighbours pass: 3, 3, 5 is fine, while 3, 5, 4 is not.
        Require(NeverFalls(available) && available[^1] == assistants.Count, TablePath.MapUnlock,
            "zhuLiCardNum must never fall, and end at the number of assistants");
        RequireEach(TablePath.ZhuLiData, assistants, row => row is { SLv: 0 or 1, SType: 0 or 1 },
            "SLv and SType must be 0 or 1");
        for (var starType = 0; starType <= 1; starType++)
        {
            Require(levels.Exists(row => row.SId == starType), TablePath.ZhuLiSLvData, $"star type {starType} needs levels");
            Require(Data.GetShowZhuLi(starType, available[1]).Count > 0, TablePath.ZhuLiData,
                $"building 1 needs an assistant of star type {starType}, or a box gives nothing");
        }
        RequireEach(TablePath.ZhuLiSLvData, levels, row => row is { addmoney: >= 100, addGem: >= 100, lvupNeed: > 0 },
            "addmoney and addGem must be at least 100, and lvupNeed above 0");
        Require(desks.Count == Levels(FacilityType.AssistantDesk).Count, TablePath.ZhuLiZhuoOD,
            "needs one row for each level of the assistant desk");
        // The last desk must lie out of reach: with a top level of 50, its needLv must be 51 or
        // more. Without levels Max would throw, but the loop above has listed a fault by then.
        Require(desks[0].needLv >= 1 && desks[^1].needLv > levels.Max(row => row.lv), TablePath.ZhuLiZhuoOD,
            "needLv must start at 1 or more and end above the highest assistant level");
        RequireEach(TablePath.ZhuLiZhuoOD, desks, row => row.addShengWangLv == 1, "addShengWangLv must be 1");
    }
}
