/*
 * Shows over a room what state it is in and passes taps on it back to the game.
 * RoomBase.SetRoomState hands the room to setRoomState, which stores it in roomBase; the other
 * methods work from that reference. An unbuilt room shows its lock, unlocked or construction node,
 * while a built one goes to UpDateViewState, which picks a bubble from its state, its desks and
 * its contract. Between OnCreate and OnDestroy three interface events run parts of this again
 * without a state change.
 */
namespace Leasehold.Game;

/// <summary>What hangs over a room: its lock, its construction, or a bubble that says what it needs. Child 0 holds them.</summary>
[Looks(typeof(Node))]
public sealed partial class RoomCanvas : Component
{
    const string OfflineRewardView = "UIM_离线奖励";

    /// <summary>Child 0 asks for another room first; child 1 asks for reputation.</summary>
    [Looks(typeof(Node), typeof(Plate))]
    public Node obj_Lock = null!;

    public Node obj_UnLock = null!;
    public Node obj_Build = null!;

    /// <summary>Holds the three above, and goes once the room is built.</summary>
    public Node obj_BuildGroup = null!;

    public Rig iFigureRoomState = null!;

    /// <summary>The repair animation.</summary>
    public Rig iFigureRoomWeiXiu = null!;

    /// <summary>The icon that asks for an assistant.</summary>
    public Rig iFigureRoomZhuLi = null!;

    /// <summary>
    /// Tap target of the state bubble. It can be off while the bubble shows, when a tap would have
    /// nothing to open.
    /// </summary>
    public IconPolygon ip_iconBtn = null!;

    /// <summary>The assistant icon's tap target.</summary>
    public IconPolygon ip_iconZhuLiBtn = null!;

    public Template<RoomAddItem> pre_AddItem = null!;
    public RoomBase roomBase = null!;

    /// <summary>
    /// Found by child order in OnCreate. obj_group wraps the overlay, so switching it leaves the
    /// choice of bubble inside it untouched.
    /// </summary>
    Node obj_group = null!, obj_LockTypeNeedBuild = null!;

    /// <summary>The panel that asks for reputation.</summary>
    /// <summary>The need-reputation panel: the badge that holds the amount, then the words.</summary>
    [Looks(typeof(Plate), typeof(MyText), FirstHolds = typeof(MyText))]
    Node obj_LockTypeNeedShengWang = null!;

    /// <summary>The reputation needed, and the player's out of that.</summary>
    MyText tx_LockTypeNeedShengWang1 = null!, tx_LockTypeNeedShengWang2 = null!;

    public void setRoomState(RoomBase room)
    {
        roomBase = room;
        // Built covers working, broken and without power, so these three never reach the lock and
        // construction nodes below.
        if (room.IsBuilt)
        {
            obj_BuildGroup.SetActive(false);
            UpDateViewState(null);
            return;
        }

        // A bubble speaks only for a built room, so an earlier one is cleared before one of the
        // three nodes is shown.
        HideBubble();
        obj_Lock.SetActive(room.roomState == RoomState.锁定);
        obj_UnLock.SetActive(room.roomState == RoomState.解锁);
        obj_Build.SetActive(room.roomState == RoomState.建造中);
        if (room.roomState == RoomState.建造中)
            DoBuilding();
    }

    /// <summary>
    /// Picks the bubble again from the room's present state. The payload is ignored; it is there to
    /// fit the event's listener signature.
    /// </summary>
    public void UpDateViewState(object? payload)
    {
        // The pattern also fails on null, so an event that comes before setRoomState does nothing.
        // While the repair animation runs, a refresh would put back the bubble that
        // SetFigureWeiuXiuShow has hidden.
        if (roomBase is not { IsBuilt: true } || iFigureRoomWeiXiu.Node.ActiveSelf)
            return;

        if (roomBase.roomState == RoomState.正常)
        {
            // An office can be put right by a contract, with nobody coming to close the fuse box.
            roomBase.SetRepairEff(RoomBase.RepairEffNone);
            ShowTenancy();
            // Only offices on a map numbered above 0 have the icon set here, and it shows just
            // while no assistant is appointed.
            if (roomBase.roomType == RoomType.Office && GameBeanRes.Instance.GetMapID() > 0)
                SetZhuLiIconShow(!roomBase.iRoomBean.GetHasZhuLi());
            return;
        }

        // IsBuilt has passed and the working state has returned, so only broken or without power
        // is left.
        var isBroken = roomBase.roomState == RoomState.损坏;
        ShowBubble(isBroken ? RoomBubble.Broken : RoomBubble.NoPower);
        roomBase.SetRepairEff(RoomBase.RepairEffFault);
        SetZhuLiIconShow(false);
        // Only a breakage starts this tutorial, and only until it is finished; a power cut does
        // not.
        if (isBroken && !GuideM.instance.IsFinished(GuideType.Guide2_1))
            GuideM.instance.AddWaitRunGuide(GuideType.Guide2_1, roomBase.iRoomBean.iRoomID);
    }

    /// <summary>
    /// RoomBase listens to the same event and may turn a locked room into an unlocked one, in which
    /// case the check below ends this call.
    /// </summary>
    public void UpDateViewUnLockType(object? payload)
    {
        if (roomBase is not { roomState: RoomState.锁定 })
            return;

        var hasRooms = OfficeData.Instance.GetRoomIsUnLockNeed(roomBase.iRoomBean, OfficeData.NeedRooms);
        // Reputation is asked for only once the rooms are there, so at most one panel shows. When
        // both conditions hold, both panels are off.
        var lacksReputation = hasRooms && !OfficeData.Instance.GetRoomIsUnLockNeed(roomBase.iRoomBean, OfficeData.NeedReputation);
        obj_LockTypeNeedBuild.SetActive(!hasRooms);
        obj_LockTypeNeedShengWang.SetActive(lacksReputation);
        if (!lacksReputation)
            return;

        // With 50 needed and 30 owned, the texts read "50" and "30/50".
        var needed = roomBase.iOfficeData.needPoint;
        tx_LockTypeNeedShengWang1.Text = needed.ToString();
        tx_LockTypeNeedShengWang2.Text = $"{GameBeanRes.Instance.GetShengWang()}/{needed}";
    }

    /// <summary>
    /// The payload must be a boxed true to show the group; null or any other value hides it.
    /// </summary>
    public void UpDateShowIcon(object? isShow) => obj_group.SetActive(isShow is true);

    public void UpDateView() { }

    /// <summary>Shows or hides the icon that asks for an assistant.</summary>
    public void SetZhuLiIconShow(bool isShow) => iFigureRoomZhuLi.Node.SetActive(isShow);

    /// <summary>Shows or hides the repair animation.</summary>
    public void SetFigureWeiuXiuShow(bool isShow)
    {
        iFigureRoomWeiXiu.Node.SetActive(isShow);
        // Starting a repair hides the bubble and stopping it clears the fuse box look. Stopping
        // does not choose a new bubble; that waits for the next UpDateViewState.
        if (isShow)
            iFigureRoomState.Node.SetActive(false);
        else
            roomBase.SetRepairEff(RoomBase.RepairEffNone);
    }

    public void AddMoney(long addMoney) =>
        pre_AddItem.Instantiate(Node).setAddItem(RoomAddItem.Money, addMoney, roomBase.createMoneyPos.Position);

    public void OnClickRoom()
    {
        GameLog.Verbose("点击了房间******************************");
        roomBase.OnClickRoom();
    }

    public void OnClickRoomCanvas()
    {
        GameLog.Verbose("点击了房间图标");
        GameMgr.instance.OnRoomCanvasClick(roomBase);
    }

    /// <summary>A tap on the assistant icon.</summary>
    public void OnClickRoomCanvas_ZhuLi()
    {
        GameLog.Verbose("点击了房间助理图标");
        GameMgr.instance.OnRoomCanvasClickZhuLi(roomBase);
    }

    protected override void OnCreate()
    {
        // These lookups go by position, so reordering the children of this node, the lock or the
        // reputation panel breaks them.
        obj_group = Node.Children[0];
        obj_LockTypeNeedBuild = obj_Lock.Children[0];
        obj_LockTypeNeedShengWang = obj_Lock.Children[1];
        // The amount lies one level deeper than the other text, inside the badge that is the
        // panel's first child.
        tx_LockTypeNeedShengWang1 = obj_LockTypeNeedShengWang.Children[0].Children[0].Require<MyText>();
        tx_LockTypeNeedShengWang2 = obj_LockTypeNeedShengWang.Children[1].Require<MyText>();
        UIEventMgr.AddListener(UIEventType.更新房间展示图标, UpDateViewState);
        UIEventMgr.AddListener(UIEventType.更新办公室解锁状态, UpDateViewUnLockType);
        UIEventMgr.AddListener(UIEventType.房间图标是否展示, UpDateShowIcon);
    }

    protected override void OnStart()
    {
        // Both tap targets need this canvas to report their taps to.
        ip_iconBtn.SetRoomCanvas(this);
        ip_iconZhuLiBtn.SetRoomCanvas(this);
    }

    protected override void OnDestroy()
    {
        // The removals mirror OnCreate pair by pair; a listener left behind would still be called
        // for a destroyed canvas.
        UIEventMgr.RemoveListener(UIEventType.更新房间展示图标, UpDateViewState);
        UIEventMgr.RemoveListener(UIEventType.更新办公室解锁状态, UpDateViewUnLockType);
        UIEventMgr.RemoveListener(UIEventType.房间图标是否展示, UpDateShowIcon);
        StopCountdown();
    }

    /// <summary>
    /// The first match wins: an unsigned room comes before a level-up, and that before a renewal.
    /// Rooms other than offices fail both contract tests, so once signed they show no bubble.
    /// </summary>
    void ShowTenancy()
    {
        if (!roomBase.isSgin)
        {
            // With 4 seats required, 3 desks give a bubble that asks for desks and takes no taps,
            // while 4 give one that can be tapped to sign.
            var hasDesks = roomBase.iRoomBean.GetHasFacilityNum(FacilityType.Desk) >= roomBase.iOfficeData.requiredSeatNum;
            ShowBubble(hasDesks ? RoomBubble.ReadyToSign : RoomBubble.NeedsDesks, takesTaps: hasDesks);
        }
        else if (roomBase.GetIsCompanyLvup())
        {
            ShowBubble(RoomBubble.CanLevelUp);
            // The tutorial holds back while the offline reward view is open. The test runs again
            // at each refresh, so it can still be queued later.
            if (!GuideM.instance.IsFinished(GuideType.Guide4) && !UIMgr.instance.GetIsViewOpen(OfflineRewardView))
                GuideM.instance.AddWaitRunGuide(GuideType.Guide4, roomBase.iRoomBean.iRoomID);
        }
        else if (roomBase.GetIsXuYue())
        {
            ShowBubble(RoomBubble.ContractDue);
        }
        else
        {
            HideBubble();
        }
    }

    void ShowBubble(string skin, bool takesTaps = true)
    {
        iFigureRoomState.Node.SetActive(true);
        iFigureRoomState.Skin = skin;
        ip_iconBtn.Node.SetActive(takesTaps);
    }

    void HideBubble()
    {
        iFigureRoomState.Node.SetActive(false);
        ip_iconBtn.Node.SetActive(false);
    }
}
