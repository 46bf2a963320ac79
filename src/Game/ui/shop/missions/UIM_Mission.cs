/*
 * Shows one row for each mission group and handles its claims. OnSetData creates the rows, and a
 * row calls back to SetReceiveAward when its task is claimed. That pays the award, marks the task
 * as received, and lets NextMission choose and store the group's next task before the progress is
 * saved.
 */
namespace Leasehold.Game;

/// <summary>The missions window: the current task of each group.</summary>
public sealed class UIM_Mission : UIBase
{
    public const int MoneyAward = 0, GemAward = 1;

    /// <summary>
    /// Stored as a group's task index when NextMission finds nothing to offer.
    /// </summary>
    const int Finished = -1;

    public readonly List<UIM_MissionItem> items = [];
    public MyText tx_titleName = null!;
    public Node tf_missionItemParent = null!;
    public Template<UIM_MissionItem> pre_missionItem = null!;

    static GameBean Record => GameBean.Instance;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        for (var group = 0; group < GameBean.MissionGroups; group++)
            CreateItem(group);
    }

    /// <summary>
    /// Must be called for groups in rising order from 0, because Show uses the group number as the
    /// position in items.
    /// </summary>
    public void CreateItem(int group)
    {
        items.Add(pre_missionItem.Instantiate(tf_missionItemParent));
        var index = Record.GetMissionTaskIndex(group);
        Show(group, index == Finished ? null : OfficeData.Instance.GetMainTaskNew(group, index));
    }

    /// <summary>Pays a task, once, and moves its group on.</summary>
    public void SetReceiveAward(MainTaskNew task, bool doubled)
    {
        // A task with no record, or one already received, pays nothing, so a repeated call is
        // harmless.
        if (Record.GetMissionBean(task.TaskKey) is not { IsReceive: 0 } progress)
            return;
        var amount = task.AwardNum * (doubled ? 2 : 1);
        if (task.AwardType == GemAward)
        {
            Payout.Gems(amount);
            Payout.ReportGems(OxaGemType.成就任务获取, amount);
        }
        else if (task.AwardType == MoneyAward)
        {
            GameBeanRes.Instance.SetAddMoneyNoView(amount);
            Payout.FlyMoney();
        }
        // Has to come before NextMission, which looks for an unreceived task and would otherwise
        // find this one again.
        progress.SetIsReceive(1);
        Report(task, EventMainTaskType.claim);
        NextMission(task.GroupID);
        UpDateMissionView();
        Record.SaveMissionBean();
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源, null);
        RedPoint.Announce(RedPointType.任务红点, Record.GetMissionTaskHasReceive());
    }

    public void NextMission(int group)
    {
        // Takes the first match in list order. Null covers both a group with its tasks received
        // and one whose open tasks need a higher map.
        var next = OfficeData.Instance.GetGroupMainTaskList(group).Find(task =>
            Record.GetMissionBean(task.TaskKey) is { IsReceive: 0 } && GameBeanRes.Instance.GetMapID() >= task.UnLockMap);
        Show(group, next);
        Record.SetMissionTaskIndex(group, next?.GroupIndex ?? Finished);
        GameLog.Verbose(next is null ? "任务完结" : $"刷新任务 新groupID:{group} GroupIndex:{next.GroupIndex}");
        if (next is not null)
            Report(next, EventMainTaskType.receive);
    }

    public void UpDateMissionView() => items.ForEach(item => item.UpDateView());

    static void Report(MainTaskNew task, EventMainTaskType step) => Sdk.OxaMgr.Event_maintask($"{task.GroupID}_{task.GroupIndex}", step);

    void Show(int group, MainTaskNew? task) => items[group].SetData(task, task is null ? null : Record.GetMissionBean(task.TaskKey), this);
}
