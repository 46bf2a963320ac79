/*
 * Turns taps into camera moves, panels, repairs or an explanation of a lock, chosen by the room's
 * state and type. OnRoomClick checks whether a tap may count and passes it to OnRoomClick_only,
 * which acts without those checks. The status bubble has its own path and conditions, while the
 * assistant icon goes through OnRoomClick and then opens its own view. The tutorial is told of
 * taps that it may be waiting for.
 */
namespace Leasehold.Game;

// Where a tap on a room, or on one of its icons, leads.
public sealed partial class GameMgr
{
    /// <summary>
    /// With testPointer false, only the check for the pointer being over the interface is skipped;
    /// a forbidding tutorial or an open panel still blocks the tap.
    /// </summary>
    public void OnRoomClick(RoomBase room, bool testPointer)
    {
        if (GuideM.instance.IsCanClickRoom() && !(testPointer && IsPointerOverInterface()) && !UIMgr.instance.getUIOpen())
            OnRoomClick_only(room);
    }

    /// <summary>Acts as a tap on the room, whatever is open or forbidden.</summary>
    public void OnRoomClick_only(RoomBase room)
    {
        // A locked room gets no camera move here, because ExplainLock may send the camera to the
        // missing room instead.
        if (room.roomState != RoomState.锁定)
            StartSequence(RoomCameraChange(room._tfCameraFocus, RoomZoom));
        // A panel can be open here only on a direct call, as OnRoomClick has already ruled it out.
        if (!UIMgr.instance.getUIOpen())
            AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);

        if (room.IsBuilt)
            OpenPanel(room);
        else if (room.roomState == RoomState.解锁)
            UIMgr.instance.OnOpenJianZao(room, () => StartBuilding(room));
        else if (room.roomState == RoomState.锁定)
            ExplainLock(room);
        // Reached in every state, even when no panel was opened.
        GuideM.instance.ClickGuide(GuideEvent.clickEvent);
    }

    /// <summary>A tap on the room's status bubble.</summary>
    public void OnRoomCanvasClick(RoomBase room)
    {
        if (IsPointerOverInterface() || UIMgr.instance.getUIOpen())
            return;

        switch (room.roomState)
        {
            case RoomState.停电:
                CharacterMgr.instance.RepairRoom_BossClick(room);
                break;
            case RoomState.损坏:
                CharacterMgr.instance.RepairRoom_BossClick(room);
                GuideM.instance.ClickGuide(GuideEvent.OfficeXiuLiStart);
                break;
            // The bubble of any other room in this state does nothing.
            case RoomState.正常 when room.roomType == RoomType.Office:
                UIMgr.instance.OnOpenRoomOfficOther(room);
                break;
        }
    }

    /// <summary>A tap on the room's assistant icon.</summary>
    public void OnRoomCanvasClickZhuLi(RoomBase room)
    {
        // Checked before OnRoomClick, which may itself open the room's panel; checked afterwards,
        // that panel would keep the assistant's view from opening.
        if (UIMgr.instance.getUIOpen())
            return;
        OnRoomClick(room, testPointer: true);
        if (!GuideM.instance.IsRunGuide())
            MzUIManager.Ins.OpenView<UIAssistantInfo_View>(UIAssistantInfo_View.OneOffice, new List<RoomBase> { room });
    }

    static void StartBuilding(RoomBase room)
    {
        // Runs as the callback given to OnOpenJianZao, so the tap alone does not change the room's
        // state.
        room.roomCanvas.StartBuilding();
        room.SetRoomState(RoomState.建造中);
    }

    static void OpenPanel(RoomBase room)
    {
        var ui = UIMgr.instance;
        Action<RoomBase> open = room.roomType switch
        {
            RoomType.Boss => ui.OnOpenRoomBoss,
            RoomType.Office => ui.OnOpenRoomOffic,
            RoomType.Maintenance => ui.OnOpenRoomWeiXiu,
            RoomType.Power => ui.OnOpenRoomPower,
            RoomType.Meeting => ui.OnOpenRoomMeeting,
            RoomType.Toilet => ui.OnOpenRoomPoilet,
            RoomType.Lounge => ui.OnOpenRoomXiuXiShi,
            RoomType.Entertainment => ui.OnOpenRoomYuLeShi,
            _ => other => GameLog.Verbose($"点击了非办公室的房间:{other.Node.Name}"),
        };
        open(room);
    }

    void ExplainLock(RoomBase room)
    {
        var tables = OfficeData.Instance;
        // True means the requirement is met. Missing rooms are therefore explained first, and
        // reputation is mentioned only once the rooms are there.
        if (tables.GetRoomIsUnLockNeed(room.iRoomBean, OfficeData.NeedRooms))
        {
            if (!tables.GetRoomIsUnLockNeed(room.iRoomBean, OfficeData.NeedReputation))
                UIMgr.instance.OnOpenTips(LanguageMgr.Format("k_tips_qianzhishengwang", room.iOfficeData.needPoint));
            return;
        }

        // Names every precondition, including those already met; the camera goes only to the one
        // that GetRoomIsUnLockNeed_room picks.
        var names = room.iOfficeData.AllPrecondition.Select(id => LanguageMgr.GetText(tables.GetRoomInfo(id)!.nameKey));
        UIMgr.instance.OnOpenTips(LanguageMgr.GetText("k_tips_qianzhifangjian") + string.Join(',', names));
        if (RoomMgr.instance.GetRoom(tables.GetRoomIsUnLockNeed_room(room.iRoomBean)) is { } missing)
            _focus.MoveTo(missing.GetCameraFocus());
    }
}
