/*
 * Holds the room on show and links its build page, header and camera focus. ShowRoom stores
 * _roomBase before it calls initRoomTitle and initFacilityBuilding, because both read the room
 * through it. Choosing a cell updates the page and its card, and FocusFacility then makes that
 * facility the room's current one and announces it.
 */
namespace Leasehold.Game;

/// <summary>The panel in which a room's facilities are selected, bought and upgraded.</summary>
public abstract partial class RoomPanel : UIBase
{
    public RoomBuildPage obj_PageBuild = null!;
    public Node tf_shengWangEffPos = null!;

    public RoomBase _roomBase { get; protected set; } = null!;

    public Office1New officeData { get; private set; } = null!;

    /// <summary>The room type that gives the card's use-time line its base.</summary>
    public virtual int CardRoomType => (int)officeData.roomType;

    protected abstract RoomHeader Header { get; }

    public override RoomBase GetRoomBase() => _roomBase;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        // Reset on each opening, so that purchases or gems counted for an earlier showing are not
        // paid out again.
        saveHasGemCount = 0;
        // The data must be a RoomBase; an object of another type throws here.
        ShowRoom((RoomBase)objData!);
    }

    public void initRoomTitle()
    {
        // Set before the header is, because the header looks up the room's name through
        // officeData.
        officeData = _roomBase.iRoomBean.CurrentRow()!;
        Header.setData(this);
    }

    /// <summary>Most panels have only the build page, whatever is asked for.</summary>
    public virtual void OnClickPage(int page, bool isRefresh = false) => obj_PageBuild.setData(this);

    public void initFacilityBuilding(bool isRefresh) => OnClickPage(0, isRefresh);

    public override void OnSelectedItem(UIRoomScrollItem item, bool isTween)
    {
        obj_PageBuild.OnSelectedItem(item, isTween);
        obj_PageBuild.UpdateView();
        if (FollowsSelection)
            FocusFacility(item.listIndex);
    }

    /// <summary>
    /// Unlike a tap on a cell, selection by index moves the focus even when FollowsSelection is
    /// false. It returns null, with the selection unchanged, if no shown cell is left.
    /// </summary>
    public override UIRoomScrollItem? OnSelectedItem(int listIndex)
    {
        if (obj_PageBuild.OnSelectedItem(listIndex) is not { } cell)
            return null;
        obj_PageBuild.UpdateView();
        FocusFacility(cell.listIndex);
        return cell;
    }

    public override void OnNextItem(int listIndex)
    {
        // Hidden cells are passed over: from slot 2, with slot 3 hidden, this goes to slot 4.
        if (OnSelectedItem(listIndex + 1) is null)
            UIRoomTools.Toast("k_nextcant");
    }

    /// <summary>Whether choosing a cell also highlights its facility and sends the camera there.</summary>
    protected virtual bool FollowsSelection => true;

    protected virtual void ShowRoom(RoomBase room)
    {
        _roomBase = room;
        room.PlayRoomSound();
        initRoomTitle();
        initFacilityBuilding(isRefresh: true);
    }

    protected override void OnClosing()
    {
        base.OnClosing();
        if (saveHasGemCount > 0)
            FillPiggyBank();
    }

    void FocusFacility(int listIndex)
    {
        var facility = _roomBase.GetCameraToFaclity(listIndex);
        _roomBase.SetCurrentSelectedFacility(facility);
        UIEventMgr.TriggerEvent(UIEventType.焦点房间设备, facility);
    }
}
