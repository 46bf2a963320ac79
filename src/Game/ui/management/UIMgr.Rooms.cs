/*
 * Opens the room panels, the build dialogs and the company dialogs through the router's generic
 * Open, which makes the view, prepares it, gives it the room and opens it. Room panels take the
 * path through OpenRoomPanel, which hides the HUD's right and bottom buttons until the panel
 * closes; the build dialog takes OpenOverBottomButtons, which hides the bottom ones alone. Both
 * look at _newestRoomPanel and the list of open views when something closes, so that buttons do
 * not come back under a room panel that is still open.
 */
namespace Leasehold.Game;

// The room panels, the build dialogs and the company dialogs.
public sealed partial class UIMgr
{
    /// <summary>The offices in which a tutorial waits for a company to be chosen.</summary>
    static readonly int[] TutorialOffices = [4, 7];

    public Template<UIRoomOffice> _roomOffice = null!;
    public Template<UIRoomBoss> _roomBoss = null!;
    public Template<UIRoomPower> _roomPower = null!;
    public Template<UIRoomToilet> _roomToilet = null!;
    public Template<UIRoomWeiXiu> _roomWeiXiu = null!;
    public Template<UIRoomMeeting> _roomMeeting = null!;
    public Template<UIRoomXiuXiShi> _roomXiuXiShi = null!;
    public Template<UIRoomYuLeShi> _roomYuLeShi = null!;
    public Template<UIBCompanyList> _companyList = null!;
    public Template<UIMCompanySign> _CompanySign = null!;
    public Template<UIMCompanyJieYue> _CompanyJieYue = null!;
    public Template<UIMCompanyXuYue> _CompanyXuYue = null!;
    public Template<UIMCompanyLvUp> _CompanyLvUp = null!;
    public Template<UIMCompanyExpInfo> _CompanyExpInfo = null!;
    public Template<UIMFacilityCanBuyLvUp> iUimFacilityCanBuyLvUp = null!;
    public Template<UIMCompanyMoodInfo> IUimCompanyMoodInfo = null!;
    public Template<UIRoomBuildView> IUIRoomBuildView = null!;
    public Template<UIMRoomBuildingFast> IuiUimRoomBuildingFast = null!;

    /// <summary>
    /// The room panel opened last. It is not cleared when that panel closes, so whether it is still
    /// open must be asked of _uiArry. Before the first panel it is null, which the list does not
    /// contain, and that counts as closed.
    /// </summary>
    UIBase? _newestRoomPanel;

    /// <summary>Opens the build dialog.</summary>
    public void OnOpenJianZao(RoomBase roomBase, Action? clickCallBack) => OpenOverBottomButtons(IUIRoomBuildView, roomBase, clickCallBack);

    /// <summary>Opens the speed-up dialog of a construction.</summary>
    public void OnOpenJianZaoFast(RoomBase roomBase, int timeMax, Action? successCallBack, Action? clickCallBack)
    {
        // The request is dropped while another view is open, and then neither callback runs. The
        // duration is set in the prepare step, so the view has it before its data arrives.
        if (!GetUIOpen_all())
            Open(IuiUimRoomBuildingFast, roomBase, view => view.SetDataTime(timeMax, successCallBack), clicked: clickCallBack);
    }

    /// <summary>
    /// The closing callback runs last in OpenRoomPanel, after the HUD buttons have been dealt with.
    /// It reports the closing to the tutorial first and only then starts GuideM2_3, which is tried
    /// again at each closing until that tutorial is finished.
    /// </summary>
    public void OnOpenRoomOffic(RoomBase roomBase) => OpenRoomPanel(_roomOffice, roomBase, closed: () =>
    {
        GameLog.Verbose("office 关闭");
        GuideM.instance.ClickGuide(GuideEvent.officeCloseClickEvent);
        if (!GuideM.instance.IsFinished(GuideType.GuideM2_3))
            GuideM.instance.StartGuide(GuideType.GuideM2_3);
    });

    public void OnOpenRoomBoss(RoomBase roomBase) => OpenRoomPanel(_roomBoss, roomBase);

    public void OnOpenRoomPower(RoomBase roomBase) => OpenRoomPanel(_roomPower, roomBase);

    /// <summary>Opens the toilet's panel.</summary>
    public void OnOpenRoomPoilet(RoomBase roomBase) => OpenRoomPanel(_roomToilet, roomBase);

    /// <summary>Opens the maintenance room's panel.</summary>
    public void OnOpenRoomWeiXiu(RoomBase roomBase) => OpenRoomPanel(_roomWeiXiu, roomBase);

    public void OnOpenRoomMeeting(RoomBase roomBase) => OpenRoomPanel(_roomMeeting, roomBase);

    /// <summary>Opens the lounge's panel.</summary>
    public void OnOpenRoomXiuXiShi(RoomBase roomBase) => OpenRoomPanel(_roomXiuXiShi, roomBase);

    /// <summary>Opens the entertainment room's panel.</summary>
    public void OnOpenRoomYuLeShi(RoomBase roomBase) => OpenRoomPanel(_roomYuLeShi, roomBase);

    /// <summary>A tap on an office's status bubble: opens whatever the bubble asks for.</summary>
    public void OnOpenRoomOfficOther(RoomBase roomBase)
    {
        // The order of the tests is the priority: an office with isSgin unset gets its ordinary
        // panel, and one that is due for both a level-up and a renewal is offered the level-up
        // first. When isSgin is set and neither is due, the tap does nothing.
        if (!roomBase.isSgin)
        {
            OnOpenRoomOffic(roomBase);
        }
        else if (roomBase.GetIsCompanyLvup())
        {
            OnOpenCpmpanyLvup(roomBase, () => RaiseStar(roomBase), null);
        }
        else if (roomBase.GetIsXuYue())
        {
            OnOpenCpmpanyXuYue(roomBase, () =>
            {
                GameLog.Verbose("续约成功");
                // The contract is renewed before the two saves, so that they run on the changed
                // state.
                roomBase.SetCompanyXuYue();
                RoomAddRes.instance.GameSave();
                RoomAddRes.instance.GameResSave();
            });
        }
    }

    /// <summary>
    /// The originating view is set before the data, but the callback only after Open has returned,
    /// so the list cannot use the callback while it is being set up.
    /// </summary>
    public void OnOpenCompanyList(RoomBase roomBase, Action<int>? successCallBack, UIBase? fromView) =>
        Open(_companyList, roomBase, view => view.OnSetFromView(fromView))._callback = successCallBack;

    public void OnOpenCompanySign(RoomBase roomBase, int companyId, Action? successCallBack)
    {
        // The company goes in through the prepare step because it must be there when OnSetData
        // runs; the room alone is passed as data.
        Open(_CompanySign, roomBase, view => view._companyId = companyId).SetSuccessCallBack(successCallBack);
        // The tutorial hears of it once the dialog is open, and only for the listed offices: room
        // 4 sends the event, room 5 does not.
        if (TutorialOffices.Contains(roomBase.roomId))
            GuideM.instance.ClickGuide(GuideEvent.companyClickEvent);
    }

    /// <summary>Opens the dialog that ends a contract.</summary>
    public void OnOpenCpmpanyJieyue(RoomBase roomBase, Action? successCallBack) => Open(_CompanyJieYue, roomBase).SetSuccessCallBack(successCallBack);

    /// <summary>Opens the dialog that renews a contract.</summary>
    public void OnOpenCpmpanyXuYue(RoomBase roomBase, Action? successCallBack) => Open(_CompanyXuYue, roomBase).SetSuccessCallBack(successCallBack);

    /// <summary>
    /// Takes two separate callbacks, either of which may be null; a tap on the office's bubble
    /// passes only the first.
    /// </summary>
    public void OnOpenCpmpanyLvup(RoomBase roomBase, Action? successCallBack, Action? flyCallBack)
    {
        var view = Open(_CompanyLvUp, roomBase);
        view.SetSuccessCallBack(successCallBack);
        view.SetSuccessCallBack2(flyCallBack);
    }

    /// <summary>The breakdown only informs, so the callback is never run.</summary>
    public void OnOpenCompanyExpInfo(RoomBase roomBase, Action? successCallBack) => Open(_CompanyExpInfo, roomBase);

    public void OnOpenCompanyMoodInfo(RoomBase roomBase) => Open(IUimCompanyMoodInfo, roomBase);

    /// <summary>
    /// Runs when the level-up dialog reports success. The reward, the mission and the saves wait in
    /// the callback given to SetCompanyLvUp, and the progress is read there too, so that iStar is
    /// the value at that moment and not the one before the call.
    /// </summary>
    static void RaiseStar(RoomBase room)
    {
        GameLog.Verbose("升级成功");
        var company = room.iRoomBean.iCompanyBean;
        room.SetCompanyLvUp(() =>
        {
            var progress = GameBeanRes.Instance.GetCompanyBenLv(company.iId)!;
            GameLog.Verbose($" 最终公司 升级 {RecordCodec.Write(progress)}");
            GameBeanRes.Instance.SetAddShengWang(1);
            GameBean.Instance.SetMissionProgress(MissionType.CompanyStar, company.Row()!.lv, progress.iStar);
            RoomAddRes.instance.GameSave();
            RoomAddRes.instance.GameResSave();
        });
        // Stands outside the callback, so the resource display is told to update as soon as
        // SetCompanyLvUp returns, whether or not the callback has run by then.
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
    }

    void OpenRoomPanel<T>(Template<T> template, RoomBase room, Action? closed = null) where T : UIBase
    {
        // Declared apart from its assignment because the closing callback captures it before Open
        // has returned. A panel must therefore not close while it is still being opened, or the
        // callback would find null here.
        T? panel = null;
        // Suppose panel A is open and a jump opens B. _newestRoomPanel is then B, so when A
        // finishes closing it is not the newest, and as long as B is listed the buttons stay
        // hidden. When B closes, it is the newest and brings them back.
        _newestRoomPanel = panel = Open(template, room, closed: () =>
        {
            panel!.GetRoomBase()?.RestoreCurrentSelectedFacility();
            // After a jump to another room, this panel finishes closing behind the new one.
            if (_newestRoomPanel == panel || !_uiArry.Contains(_newestRoomPanel!))
                ShowHudButtons(true);
            closed?.Invoke();
        });
        // Comes after Open on purpose: if an older panel closes during the opening, it still
        // counts as the newest and shows the buttons, and this call hides them again.
        ShowHudButtons(false);
    }

    void ShowHudButtons(bool isShow)
    {
        _UIMainMenu.OnUIRightShow(isShow);
        _UIMainMenu.OnUIBottomShow(isShow);
    }

    /// <summary>
    /// The right-hand buttons are left as they are. On closing, the bottom ones return only if the
    /// newest room panel is no longer listed: a dialog opened over a room panel leaves them hidden,
    /// and the panel's own closing shows them.
    /// </summary>
    void OpenOverBottomButtons<T>(Template<T> template, object? data = null, Action? clicked = null) where T : UIBase
    {
        Open(template, data, clicked: clicked, closed: () =>
        {
            if (!_uiArry.Contains(_newestRoomPanel!))
                _UIMainMenu.OnUIBottomShow(true);
        });
        _UIMainMenu.OnUIBottomShow(false);
    }
}
