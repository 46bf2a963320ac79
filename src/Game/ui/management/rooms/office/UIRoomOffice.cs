/*
 * Runs the office panel: ShowRoom draws a room, OnInitPage switches between the build and worker
 * pages, and the arrows swap the room in place through OnNextRoom. Each ShowRoom redraws the
 * tenancy and then raises 助理变更, which the panel itself listens to while enabled, so UpdateZhuli
 * refreshes the assistant's badge and the title. A facility change recalculates the mood maximum
 * before the tenancy is redrawn.
 */
namespace Leasehold.Game;

/// <summary>An office's panel: a room panel with the tenant's block, a worker page and the assistant's badge.</summary>
public sealed partial class UIRoomOffice : RoomPanel
{
    public const int BuildPage = 0, WorkerPage = 1;

    const int FirstBuilding = 0;

    public UIRoomCompanyTitle roomCompanyTitle = null!;
    /// <summary>The two tabs, each with its unselected look and then its selected look.</summary>
    [Looks(typeof(Plate), typeof(Plate))]
    public Node tf_BtnBuild = null!, tf_BtnWorker = null!;

    /// <summary>Marks that the company lacks something it needs.</summary>
    public Node obj_MoodNeed = null!;

    public UIRoomOfficePageWorker obj_PageWorker = null!;
    public UIRoomAssistant _uiAssistant = null!;

    /// <summary>
    /// Starts at -1, which matches neither page, so the first request for either one draws even
    /// when it is not forced.
    /// </summary>
    int pageIndex = -1;

    public override int CardRoomType => UIRoomItemInfo.NoRoomType;

    protected override RoomHeader Header => roomCompanyTitle;

    protected override bool ChecksPrerequisite => false;

    /// <summary>
    /// False while GuideM2_2 runs; the guide is asked again at each read.
    /// </summary>
    protected override bool FollowsSelection => !GuideM.instance.IsRunGuide(GuideType.GuideM2_2);

    public override void OnClickPage(int page, bool isRefresh = false) => OnInitPage(page, isRefresh);

    public void OnInitPage(int page, bool isForced)
    {
        if (page == pageIndex && !isForced)
            return;
        // Remembered even for an unknown page number, which then leaves both tabs and pages as
        // they were.
        pageIndex = page;
        if (page is not (BuildPage or WorkerPage))
            return;
        ShowPage(tf_BtnBuild, obj_PageBuild, page == BuildPage);
        ShowPage(tf_BtnWorker, obj_PageWorker, page == WorkerPage);
        if (page == BuildPage)
            obj_PageBuild.setData(this);
        else
            obj_PageWorker.setData(this);
    }

    public void OnClickInfo() => UIMgr.instance.OnOpenCompanyMoodInfo(_roomBase);

    /// <summary>Steps to the previous office for a negative direction, and to the next otherwise.</summary>
    public void OnClickNextRoom(int direction)
    {
        GameLog.Verbose(direction < 0 ? "点击了左箭头" : "点击了右箭头");
        // With no neighbour to step to, the panel stays on the present office.
        if (RoomMgr.instance.GetNextRoom(direction, _roomBase) is { } next)
            OnNextRoom(next);
    }

    public void OnNextRoom(RoomBase room)
    {
        // Has to run while _roomBase is still the office being left, so that its own selected
        // facility is restored.
        _roomBase.RestoreCurrentSelectedFacility();
        _objData = room;
        ShowRoom(room);
        GameMgr.instance.FocusCameraOnItem(room.allFacilityBase[0].GetFocus(), null);
    }

    /// <summary>Shows the room's assistant, which the first building does not have.</summary>
    public void UpdateZhuli(object? payload)
    {
        var hasAssistants = GameBeanRes.Instance.GetMapID() != FirstBuilding;
        _uiAssistant.Node.SetActive(hasAssistants);
        if (hasAssistants)
            _uiAssistant.OnOpen([_roomBase]);
        initRoomTitle();
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
    }

    protected override void ShowRoom(RoomBase room)
    {
        base.ShowRoom(room);
        DrawTenancy();
        // This reaches UpdateZhuli, which ignores the payload and reads _roomBase, so raise it
        // only after the base call and the tenancy redraw.
        UIEventMgr.TriggerEvent(UIEventType.助理变更, room);
    }

    protected override void OnFacilityChanged()
    {
        _roomBase.iRoomBean.SetUpDateMoodValMax();
        DrawTenancy();
    }

    protected override void ReportLastLevel() => TraceLastLevel();

    protected override void OnEnable()
    {
        _uiAssistant.OnInit([]);
        UIEventMgr.AddListener(UIEventType.更新办公室经验, AddRoomCompanyExp);
        UIEventMgr.AddListener(UIEventType.助理变更, UpdateZhuli);
    }

    protected override void OnDisable()
    {
        // Keep these removals paired with the additions in OnEnable, or a disabled panel would go
        // on receiving the events.
        UIEventMgr.RemoveListener(UIEventType.更新办公室经验, AddRoomCompanyExp);
        UIEventMgr.RemoveListener(UIEventType.助理变更, UpdateZhuli);
    }

    static void ShowPage(Node tab, Component page, bool isShown)
    {
        tab.Children[0].SetActive(!isShown);
        tab.Children[1].SetActive(isShown);
        page.Node.SetActive(isShown);
    }
}
