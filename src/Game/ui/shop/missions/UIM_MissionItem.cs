/*
 * Draws a group's current task and turns its buttons into actions. The missions window supplies
 * the task and its record through SetData and redraws the row through UpDateView. Claims go back
 * to the window's SetReceiveAward, straight away for money and through the double award offer
 * otherwise. A null task shows the panel for a group with no mission.
 */
namespace Leasehold.Game;

/// <summary>One group's row of the missions window.</summary>
public sealed class UIM_MissionItem : Component
{
    /// <summary>
    /// Indexed by a task's T2: 0 reads D and 6 reads SSS.
    /// </summary>
    static readonly string[] _gsLv = ["D", "C", "B", "A", "S", "SS", "SSS"];

    public Node obj_GroupMission = null!, obj_GroupNoMission = null!;

    /// <summary>The award pictures, each holding its amount.</summary>
    [Looks(typeof(MyText))]
    public Node obj_IconMoney = null!, obj_IconGem = null!;

    /// <summary>The buttons: claim, claimed, go to, and the greyed claim.</summary>
    public Node obj_LingQuBtn = null!, obj_YiLingQuBtn = null!, obj_QianWangBtn = null!, obj_canNotLingQuBtn = null!;
    public MyText tx_info = null!, tx_progressNum = null!;
    public Image im_progress = null!;

    MainTaskNew? _mainTaskNew;
    MissionBean? _missionBean;
    UIM_Mission _fromUIBase = null!;

    static OfficeData Tables => OfficeData.Instance;

    public void SetData(MainTaskNew? task, MissionBean? record, UIM_Mission window)
    {
        (_mainTaskNew, _missionBean, _fromUIBase) = (task, record, window);
        UpDateView();
    }

    public void UpDateView()
    {
        // The award offer can call back after the missions window has gone, and the redraw must
        // not touch dead nodes.
        if (!IsAlive)
            return;
        obj_GroupMission.SetActive(_mainTaskNew is not null);
        obj_GroupNoMission.SetActive(_mainTaskNew is null);
        if (_mainTaskNew is not { } task)
            return;
        ShowAward(obj_IconMoney, UIM_Mission.MoneyAward);
        ShowAward(obj_IconGem, UIM_Mission.GemAward);
        tx_info.SetT(text => text.Text = GetInfoString());

        // A task without a record counts as no progress.
        var progress = _missionBean?.Val ?? 0;
        var isDone = progress >= task.T1;
        var hasPlace = task.FinishedType is MissionType.BuildRoom or MissionType.RoomFacilityLv or MissionType.BuildRoomType;
        // Progress is capped at the goal in both bar and text: with a goal of 5, progress 2 gives
        // 0.4 and 2/5, while 7 gives 1 and 5/5.
        im_progress.FillAmount = Math.Min(1, (float)progress / task.T1);
        tx_progressNum.Text = $"{Math.Min(progress, task.T1)}/{task.T1}";
        // The conditions exclude one another, so exactly one of these three buttons shows.
        obj_LingQuBtn.SetActive(isDone);
        obj_QianWangBtn.SetActive(!isDone && hasPlace);
        obj_canNotLingQuBtn.SetActive(!isDone && !hasPlace);

        void ShowAward(Node icon, int kind)
        {
            // Both icons receive the amount, but only the one matching the award type is visible.
            icon.SetActive(task.AwardType == kind);
            icon.Children[0].Require<MyText>().Text = $"{task.AwardNum:N0}";
        }
    }

    public string GetInfoString()
    {
        if (_mainTaskNew is not { taskTypeKey: var key } task)
            return "";
        // The meaning of T2 to T4 depends on the mission type. FacilityLv keeps the facility type
        // in T2 and its level in T3; RoomFacilityLv puts the room in T2, which moves those two to
        // T3 and T4. Types not listed use their text without figures.
        return task.FinishedType switch
        {
            MissionType.BuildRoom => LanguageMgr.Format(key, task.T1, RoomName(task.T2)),
            MissionType.SignCompany or MissionType.WatchAd or MissionType.ShengWang => LanguageMgr.Format(key, task.T1),
            MissionType.SignCompanyLv => LanguageMgr.Format(key, task.T1, _gsLv[task.T2]),
            MissionType.CompanyStar => LanguageMgr.Format(key, task.T1, _gsLv[task.T2], task.T3),
            MissionType.FacilityLv => LanguageMgr.Format(key, task.T1, FacilityName(task.T2, task.T3), task.T3),
            MissionType.RoomFacilityLv => LanguageMgr.Format(key, task.T1, RoomName(task.T2), FacilityName(task.T3, task.T4), task.T4),
            MissionType.MapReached => LanguageMgr.Format(key, LanguageMgr.GetText(Tables.GetMapUnlock(task.T1).nameKey)),
            _ => LanguageMgr.GetText(key),
        };
    }

    /// <summary>Claims the reward.</summary>
    public void OnClickLingQu()
    {
        if (_mainTaskNew is not { } task)
            return;
        // The callback keeps the task that was tapped, so a later change of the row's task cannot
        // alter what is paid.
        if (task.AwardType == UIM_Mission.MoneyAward)
            _fromUIBase.SetReceiveAward(task, false);
        else
            UIMgr.instance.OnOpenMissionDoubleAwardView(task, doubled => _fromUIBase.SetReceiveAward(task, doubled));
    }

    public void OnClickGoTo()
    {
        GameLog.Verbose("前往");
        // For both of these types T2 is the room id. If the room is not found, the window stays
        // open.
        if (_mainTaskNew is not { FinishedType: MissionType.BuildRoom or MissionType.RoomFacilityLv } task
            || RoomMgr.instance.GetRoom(task.T2) is not { } room)
            return;
        _fromUIBase.OnClose();
        GameMgr.instance.OnRoomClick_only(room);
    }

    static string RoomName(int id) => LanguageMgr.GetText(Tables.GetRoomInfo(id)!.nameKey);

    static string FacilityName(int type, int level) => LanguageMgr.GetText(Tables.GetDicFacility(type, level)!.nameKey);
}
