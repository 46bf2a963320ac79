/*
 * Builds a cell for each facility slot of the panel's room and tracks the selected one. setData
 * must come first, because it stores the panel that supplies the slots. A selection is sent to the
 * panel, which calls back OnSelectedItem to move the mark and scroll, then UpdateView to fill the
 * card from the selected cell.
 */
namespace Leasehold.Game;

/// <summary>A room panel's row of facility cells, with the card of the selected one.</summary>
public abstract class RoomBuildPage : Component
{
    public Template<UIRoomScrollItem> pre_scrollItem = null!;
    public ScrollView scrollRect = null!;
    public UIRoomItemInfo uI_RoomItemInfo = null!;
    public Node tf_scrollItemParent = null!;

    readonly List<UIRoomScrollItem> itmeList = [];
    RoomPanel _room = null!;
    UIRoomScrollItem? ui_selectedItem;

    List<FacilityBean> Slots => _room._roomBase.iRoomBean.iListFacilityBeans;

    public void setData(RoomPanel panel)
    {
        Node.SetActive(true);
        _room = panel;
        ClearList();
        for (var slot = 0; slot < Slots.Count; slot++)
            createFacilityItem(slot);
        scrollRect.HorizontalPosition = 0;
        uI_RoomItemInfo.Node.SetActive(itmeList.Count > 0);
        if (itmeList.Count > 0)
            panel.OnSelectedItem(itmeList[0], false);
        UpdateView();
    }

    public void ClearList()
    {
        foreach (var cell in itmeList)
            cell.Hidden().Node.Destroy();
        itmeList.Clear();
        ui_selectedItem = null;
    }

    public void createFacilityItem(int listIndex)
    {
        var (cell, slot) = (pre_scrollItem.Instantiate(tf_scrollItemParent), Slots[listIndex]);
        cell.init(slot.iType, slot.iLv, listIndex, _room);
        // A slot that Lists rejects still gets a cell, only hidden, so that a cell's place in the
        // list stays equal to its slot index.
        cell.Node.SetActive(Lists(slot));
        itmeList.Add(cell);
    }

    public void OnSelectedItem(UIRoomScrollItem item, bool isTween)
    {
        // The old mark is cleared before the new one is set, so selecting the same cell again
        // leaves it marked.
        ui_selectedItem?.setSelected(false);
        ui_selectedItem = item;
        item.setSelected(true);
        UITools.UpdateTargetPos(scrollRect, item.Node, isTween);
    }

    /// <summary>Selects the first shown cell at or after the index, if there is one.</summary>
    public UIRoomScrollItem? OnSelectedItem(int listIndex)
    {
        // With four cells of which cell 2 is hidden, index 2 selects cell 3, while index 4 skips
        // past the end and returns null.
        var cell = itmeList.Skip(listIndex).FirstOrDefault(cell => cell.Node.ActiveSelf);
        if (cell is not null)
            OnSelectedItem(cell, true);
        return cell;
    }

    public void initItemInfo(int type, int lv, int listIndex) =>
        uI_RoomItemInfo.init(type, lv, listIndex, _room, _room.CardRoomType);

    public void Refresh_selectedItem(int type, int lv, int listIndex) => ui_selectedItem?.init(type, lv, listIndex, _room);

    public void UpdateView()
    {
        if (ui_selectedItem is { } cell)
            initItemInfo(cell.type, cell.lv, cell.listIndex);
    }

    protected virtual bool Lists(FacilityBean slot) => true;
}
