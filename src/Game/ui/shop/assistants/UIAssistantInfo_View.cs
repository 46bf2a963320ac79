/*
 * Shows the rows of one office or of the whole building in a scrolling list and switches between
 * the two. OnOpen stores the mode and the offices, sizes the list in LayOut and starts
 * SetOffLineTimeData, which waits for the end of the frame and then has UpdateView fill the rows.
 * The buttons change the mode by calling OnOpen again; onlyRoomBase outlives the switch to all
 * offices, because OnClickBg needs it to go back. OnInit must run first, since LayOut restores the
 * position and size saved there.
 */
namespace Leasehold.Game;

/// <summary>The list of offices with their assistants: one office, or every office of the building.</summary>
public sealed class UIAssistantInfo_View : AssistantView<UIAssistantInfo>, IUIAssistantInfoInterface
{
    public const int OneOffice = 1, AllOffices = 2;

    /// <summary>What the tall list leaves free above it for its header.</summary>
    const float TopMargin = 231;

    const float FrameWidth = 1080, FrameHeight = 1920;

    int _uiMode;
    RoomBase? onlyRoomBase;
    List<RoomBase>? _roomBases;
    Vector2 _defaultPosition, _defaultWh;

    /// <summary>The rows that were in the list when it was last rebuilt; the pool hands the same ones back.</summary>
    List<AssitManageItem> manageItem = [];

    public override void OnInit(params object?[] args) =>
        (_defaultPosition, _defaultWh) = (UI.scrollView.Node.LocalPosition, UI.scrollView.Node.SizeDelta);

    public override void OnOpen(params object?[] args)
    {
        // Other arguments, or none, leave the mode and the offices as they were and only redraw
        // them.
        if (args is [int mode, List<RoomBase> offices])
        {
            (_uiMode, _roomBases) = (mode, offices);
            if (mode == OneOffice)
                onlyRoomBase = offices.FirstOrDefault();
        }
        LayOut(UI.scrollView.Node);
        UI.StartSequence(SetOffLineTimeData(UI.itemContent));
    }

    /// <summary>Fills the list once the frame's layout has settled.</summary>
    public IEnumerator<Wait> SetOffLineTimeData(Node content)
    {
        yield return Wait.EndOfFrame;
        // UpdateView gathers manageItem before it takes rows out of the pool, so a first pass over
        // an empty list leaves it empty. The second pass picks up the rows of the first, which
        // UpDatePlayEff then searches.
        UpdateView(isTop: true);
        Layout.Rebuild();
        UpdateView(isTop: true);
        content.AnchoredPosition = Vector2.Zero;
    }

    public void UpdateView(bool isTop)
    {
        if (_roomBases is not { Count: > 0 })
            return;

        UI.close.SetActive(_uiMode == AllOffices);
        UI.allAssist.SetActive(_uiMode == OneOffice);
        manageItem = UI.itemContent.GetAllInChildren<AssitManageItem>();
        if (isTop)
            UI.scrollView.MyContentScrolling(1);

        // The warning header takes the place of the plain one, and only in the list of a single
        // office.
        var warns = _uiMode == OneOffice && IsFarAboveDesk();
        UI.title1.SetActive(!warns);
        UI.title2.SetActive(warns);

        manageItem.ForEach(Pool.Ins.Recovery);
        // Sorting into a new list leaves the order of the caller's list alone.
        _roomBases = [.. _roomBases.OrderBy(office => office.roomId)];
        foreach (var office in _roomBases.Where(office => office.iRoomBean.iRoombuild >= 0))
        {
            var row = Pool.Ins.OutPool<AssitManageItem>(MzUIManager.TemplateFolder, nameof(AssitManageItem), UI.itemContent);
            // OnInit goes before OnOpen because the row's view looks up its rig there. If the pool
            // gives null, the office is left without a row.
            row?.OnInit();
            row?.OnOpen(office);
        }
    }

    /// <summary>Celebrates on the rows of those offices.</summary>
    public void UpDatePlayEff(List<RoomBase> offices)
    {
        foreach (var office in offices)
        {
            GameLog.Verbose($"{office.roomId}");
            foreach (var row in manageItem.Where(row => row.View.GetRoomBases()?.roomId == office.roomId))
                row.View.UpDateEffect(play: true);
        }
    }

    public void OnClickBg()
    {
        if (_uiMode == AllOffices && onlyRoomBase is not null)
            OnOpen(OneOffice, new List<RoomBase> { onlyRoomBase });
        else
            MzUIManager.Ins.CloseView<UIAssistantInfo_View>();
    }

    public void OnClickAllAssist() => OnOpen(AllOffices, RoomMgr.instance.allOfficeRooms);

    public void OnClickClose() => OnClickBg();

    /// <summary>
    /// True when the assistant's level is above the needLv of the bought desk: with a needLv of 10,
    /// level 10 gives false and 11 gives true. Without an assistant or a bought desk it is false.
    /// </summary>
    bool IsFarAboveDesk() =>
        onlyRoomBase?.iRoomBean is { iRoleBean_ZhuLi: { } assistant } record
        && record.GetZhuLiZhuo() is { iLv: >= 0 } desk
        && OfficeData.Instance.GetZhuLiZhuoOD(desk.iLv).needLv < assistant.ilv;

    void LayOut(Node list)
    {
        // Pivot and anchors come first, since the positions set below are measured from them.
        list.Pivot = list.AnchorMin = list.AnchorMax = _uiMode == AllOffices ? Anchor.Top : Anchor.Center;
        if (_uiMode != AllOffices)
        {
            (list.SizeDelta, list.LocalPosition) = (_defaultWh, _defaultPosition);
            return;
        }

        // The screen's height in units of a frame 1080 wide. A 1080 by 2400 screen gives 2400,
        // which is then multiplied by the group's upper anchor. A 1536 by 2048 screen gives 1440,
        // which is below 1920, so 1920 is used and the list becomes 1920 - 231 = 1689 high.
        var screenHeight = FrameWidth * Screen.Size.Y / Screen.Size.X;
        var height = screenHeight < FrameHeight ? FrameHeight : screenHeight * UI.group.AnchorMax.Y;
        list.AnchoredPosition = list.AnchoredPosition with { Y = -TopMargin };
        list.SizeDelta = list.SizeDelta with { Y = height - TopMargin };
        GameLog.Verbose($"groupASize:{UI.group.AnchorMax}");
    }
}
