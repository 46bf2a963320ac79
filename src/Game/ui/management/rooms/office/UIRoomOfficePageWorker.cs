/*
 * Fills two lists for the office's tenant: a cell for each facility need and a cell for each
 * worker. setData stores the panel, and InitNeedBuild then reads the room through it, so setData
 * must come first. InitNeedBuild rebuilds both lists from scratch, while a mood event only updates
 * the existing worker cells.
 */
namespace Leasehold.Game;

/// <summary>The office's second page: what the company needs, and how its workers feel.</summary>
public sealed class UIRoomOfficePageWorker : Component
{
    public Template<UIRoomMoodNeedScrollItem> pre_MoodNeedScrollItem = null!;
    public Template<UIRoomMoodWorkerScrollItem> pre_MoodWorkerScrollItem = null!;
    public Node tfMoodNeedItemParent = null!, tfMoodWorkerItemParent = null!;
    public Node obj_NoCompanyTxt1 = null!, obj_NoCompanyTxt2 = null!;
    public Node obj_needNameTitle = null!, obj_needScrollView = null!, obj_MoodNameTitle = null!, obj_MoodScrollView = null!;

    readonly List<UIRoomMoodNeedScrollItem> listNeedBuild = [];
    readonly List<UIRoomMoodWorkerScrollItem> listMoodWorker = [];
    UIRoomOffice roomOffice = null!;

    public void setData(UIRoomOffice panel)
    {
        roomOffice = panel;
        InitNeedBuild();
    }

    public void InitNeedBuild()
    {
        var room = roomOffice._roomBase.iRoomBean;
        // A null row means no tenant: the two no-company texts show and the four list parts hide.
        var company = room.iCompanyBean.Row();
        obj_NoCompanyTxt1.SetActive(company is null);
        obj_NoCompanyTxt2.SetActive(company is null);
        foreach (var part in new[] { obj_needNameTitle, obj_needScrollView, obj_MoodNameTitle, obj_MoodScrollView })
            part.SetActive(company is not null);
        GameLog.Verbose(company is null ? "当前没有签约公司" : $"当前签约公司:{room.iCompanyBean.iId}");
        // Leaves before the clearing below, so earlier cells stay in their hidden lists until a
        // company is drawn again.
        if (company is null)
            return;

        Clear(listNeedBuild);
        Clear(listMoodWorker);
        foreach (var need in company.allNeedFacilty)
        {
            // A need holds type, level and count, in that order. If a company asks for 4 desks and
            // the room has 6, of which 5 are at the level, the cell reads 5/6 and is unmet; other
            // types keep the company's own count.
            var (type, level) = (need[0], need[1]);
            // Every worker wants the good desk, however few the company asked for.
            var required = type == FacilityType.Desk ? room.GetHasFacilityNum(type) : need[2];
            GameLog.Verbose($"需求 type:{type} lv:{level} num:{required}");
            listNeedBuild.Add(pre_MoodNeedScrollItem.Instantiate(tfMoodNeedItemParent));
            listNeedBuild[^1].init(type, level, room.GetFacilityLvNum(type, level), required);
        }
        // Entries with a negative iId get no cell, just as UIRoomCompanyInfo leaves them out of
        // its mood band.
        foreach (var worker in room.iCompanyBean.iListRoleBeans.Where(worker => worker.iId >= 0))
        {
            listMoodWorker.Add(pre_MoodWorkerScrollItem.Instantiate(tfMoodWorkerItemParent));
            listMoodWorker[^1].init(worker);
        }
    }

    protected override void OnEnable() => UIEventMgr.AddListener(UIEventType.更新ui表情界面, OnMoodChanged);

    protected override void OnDisable() => UIEventMgr.RemoveListener(UIEventType.更新ui表情界面, OnMoodChanged);

    static void Clear<T>(List<T> cells) where T : Component
    {
        cells.ForEach(cell => cell.Hidden().Node.Destroy());
        cells.Clear();
    }

    void OnMoodChanged(object? room)
    {
        // The event carries the room whose moods changed; other rooms are ignored, and no cells
        // are added or removed here.
        if (room == roomOffice._roomBase)
            listMoodWorker.ForEach(static cell => cell.UpdateView());
    }
}
