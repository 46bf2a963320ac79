/*
 * Claims finished missions through the HUD's mission view, one on each DoChore call. Shown picks
 * each group's current task and IsDone compares its progress with its target; the first group that
 * passes is claimed. Unreached instead walks the whole main task list for awards not yet received.
 */
using Leasehold.Game.GameDatas;

namespace Leasehold.Dev;

/// <summary>Claims each mission as ordinary play completes it.</summary>
sealed class Missions(Hands hands, PlayStyle style) : Concern(hands)
{
    static Node Button => UIMgr.instance._UIMainMenu.obj_btn_renwu;

    public override bool DoChore()
    {
        var mission = Enumerable.Range(0, GameBean.MissionGroups).Select(Shown).FirstOrDefault(IsDone);
        if (mission is null || !Button.ActiveSelf)
            return false;
        if (Hands.Top<UIM_Mission>() is null)
            Hands.TapOnHud(Button);
        Hands.Tap(Hands.WaitFor<UIM_Mission>().items[mission.GroupID].obj_LingQuBtn);
        // Only a gem award leads on to a second view, which has to be answered with an advert or a
        // single claim.
        if (mission.AwardType != UIM_Mission.GemAward)
            return true;
        if (style.WatchesAdverts)
            Hands.Watch(Hands.WaitFor<UIM_MissionDoubleAward>().obj_AdBtn);
        else
            Hands.Tap("claimSingle");
        return true;
    }

    public override IEnumerable<string> Unreached() => Tables.GetMainTaskList().Keys
        .Where(key => GameBean.Instance.GetMissionBean(key)!.IsReceive == 0).Select(key => $"mission {key}");

    /// <summary>
    /// Null once the group's index is past the end of its list, which IsDone counts as not done.
    /// </summary>
    static MainTaskNew? Shown(int group) =>
        Tables.GetGroupMainTaskList(group).ElementAtOrDefault(GameBean.Instance.GetMissionTaskIndex(group));

    static bool IsDone(MainTaskNew? mission) =>
        mission is not null && GameBean.Instance.GetMissionBean(mission.TaskKey)!.Val >= mission.T1;
}
