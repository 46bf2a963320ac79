/*
 * Lets a tester change game state and switches by button. Resource handlers change GameBeanRes or
 * GameBean directly, and several then raise an interface event about the changed amount. Switch
 * handlers go through Flip, which inverts a static GameDefine flag and then redraws the toggles
 * from the flags. The rest forward to UIMgr, RoomMgr and other managers, or raise a game event.
 * OnCreate subscribes EventClose and OnDestroy removes it, so the two must stay paired.
 */
namespace Leasehold.Game;

/// <summary>The developer's panel, with the keys P (pause the clock) and L (reload). It is off unless the build is a debug one.</summary>
public sealed class DebugUI : Component
{
    /// <summary>
    /// The id handed to RoomMgr.GetRoom by the desk and dismissal handlers; when no room comes
    /// back, their room call is skipped.
    /// </summary>
    const int AssistantOffice = 4;

    public Node view = null!;
    public Toggle debugADToggle = null!, debugSDKToggle = null!, debugViewLogToggle = null!;
    public Toggle debugNextItemToggle = null!, debugADBuyItemToggle = null!, debugShowLogMsgToggle = null!;

    /// <summary>The parts of the interface that can be hidden; the last is the panel's own button.</summary>
    public AlphaGroup canvasGroup1 = null!, canvasGroup2 = null!, canvasGroup3 = null!, canvasGroup5 = null!;

    /// <summary>
    /// Kept apart from the alphas, since OnClickDebugBtn changes canvasGroup5 alone. If that button
    /// has hidden the group while this is true, the next OnClickShowUI hides the other three as
    /// well, and the one after shows all four.
    /// </summary>
    bool _isShowUI = true;

    static GameBeanRes Resources => GameBeanRes.Instance;

    public void OnClickBtn() => view.SetActive(!view.ActiveSelf);

    public void OnClickShowUI()
    {
        _isShowUI = !_isShowUI;
        canvasGroup1.Alpha = canvasGroup2.Alpha = canvasGroup3.Alpha = canvasGroup5.Alpha = _isShowUI ? 1 : 0;
    }

    /// <summary>
    /// Any alpha above 0 counts as shown, so a half-faded group goes to 0 first. _isShowUI is left
    /// as it was.
    /// </summary>
    public void OnClickDebugBtn() => canvasGroup5.Alpha = canvasGroup5.Alpha > 0 ? 0 : 1;

    public void OnClickDebugAD() => Flip(() => GameDefine.DEBUG_OpenAD ^= true);

    public void OnClickDebugSDK() => Flip(() => GameDefine.DEBUG_OpenSDK ^= true);

    /// <summary>
    /// The compound assignment yields the new value, so the flag and the console's visibility
    /// change together.
    /// </summary>
    public void OnClickLogView() => Flip(() => FrameworkInit.Instance.inGameDebugConsole.SetActive(GameDefine.DEBUG_Logview ^= true));

    public void OnClickNextItem() => Flip(() => GameDefine.BUYFACLITY_NextItem ^= true);

    public void OnClickADBuyItem() => Flip(() => GameDefine.BUYFACLITY_ADBuy ^= true);

    public void OnClickShowLogMsg() => Flip(() => GameDefine.DEBUG_ShowLog ^= true);

    public void OnClickAddCompanyExp()
    {
        foreach (var room in GameBean.Instance.GetMapBeanData(Resources.GetMapID()).iListRoomBeanDatas.Values)
        {
            // An id below zero is passed over; 0 counts as a company and receives the 10000.
            if (room.iCompanyBean.iId >= 0)
                room.iCompanyBean.SetAddExp(10000);
        }
    }

    public void OnClickAddMoney()
    {
        Resources.SetAddMoneyFullShowView(10000);
        Raise(UIEventType.更新ui金币);
    }

    public void OnClickAddFullMoney()
    {
        Resources.SetAddFullMoney();
        Raise(UIEventType.更新ui金币);
    }

    public void OnClickAddGem()
    {
        Resources.SetAddGem(100);
        Raise(UIEventType.更新ui钻石);
    }

    /// <summary>Grants reputation.</summary>
    public void OnClickAddShengWang()
    {
        Resources.SetAddShengWang(10);
        Raise(UIEventType.更新ui声望);
    }

    public void OnClickRichManBtn() => UIMgr.instance.OnRichManBtnShow(true);

    public void OnClickMoonChangeBtn() => UIMgr.instance.OnMoonChangeBtnShow(true);

    public void OnClickOffLineBtn()
    {
        // Adds ten minutes of absence before the view opens. Unlike TimeMgr.RecordAbsence, this
        // handler neither saves the clock nor raises the experience event.
        GameBean.Instance.SetAddOffLineTime(600);
        UIMgr.instance.OnOpenOffLineBtn(true);
    }

    public void OnClickMeetingBtn()
    {
        // The room found serves only as a test that a meeting is possible; it is not passed on to
        // the view.
        if (RoomMgr.instance.GetRandomHasCompanyRoom(true) is null)
            UIMgr.instance.OnOpenTips("没有找到合适公司开会");
        else
            UIMgr.instance.OnHuiYiBtnShow(true);
    }

    /// <summary>Feeds the piggy bank.</summary>
    public void OnClickCunQianGuan()
    {
        GameBean.Instance.iCunQianGuanBean.SetAddMoney(50);
        Raise(UIEventType.存钱罐加钱);
    }

    /// <summary>Grants cards of every assistant.</summary>
    public void OnClickZuiLiSuiPian() => Resources.GetAllZhuLiCardNum().ForEach(entry => entry[1] += 50);

    public void OnClickSaveBtn() => RoomAddRes.instance.GameSave();

    public void OnClickBrokenRoom() => Raise(UIEventType.随机房间损坏);

    public void OnClickNoPowerRoom() => Raise(UIEventType.全房间停电);

    public void OnClickRandomMeetingRoom() => Raise(UIEventType.随机公司开会);

    public void OnClickRestAStar() => WalkArea.Current?.Grid.Rescan();

    /// <summary>Buys the first office its assistant desk.</summary>
    public void OnClickCreateZhuLiZhuo()
    {
        RoomMgr.instance.GetRoom(AssistantOffice)?.SetBuyRoomZhuLiZhuo(0);
        // Runs even when no room was found, as the null check covers only the purchase.
        RoomAddRes.instance.GameSave();
    }

    /// <summary>Dismisses the first office's assistant.</summary>
    public void OnClickRemoveZhuLi() => RoomMgr.instance.GetRoom(AssistantOffice)?.SetRoomZhuLiRemove();

    /// <summary>Grants box keys of both kinds.</summary>
    public void OnClickBuyZhuLiKey()
    {
        Resources.SetZhuLiKey(0, 10);
        Resources.SetZhuLiKey(1, 10);
    }

    public void OnClickChangeSex() => UIMgr.instance.OnOpenChangeSex();

    public void OnClickChangeName() => UIMgr.instance.OnOpenChangeName();

    public void OnClickChangeCompanyName() => UIMgr.instance.OnOpenChangeCompanyName();

    public void OnClickCh() => DataMgr.gameLanguage = MyLanguage.ChineseSimplified;

    public void OnClickEn() => DataMgr.gameLanguage = MyLanguage.English;

    // Handlers that a template may bind, but that have no effect.
    public void OnClickLoadBtn() { }

    public void OnClickCreateZhuLi() { }

    public void OnClickScreenEff() { }

    /// <summary>
    /// Hides only the panel's body; the component's own node stays active. The payload is ignored.
    /// </summary>
    public void EventClose(object? payload) => view.SetActive(false);

    protected override void OnCreate()
    {
        Node.SetActive(NativeBridge.IsDebug);
        view.SetActive(false);
        UIEventMgr.AddListener(UIEventType.DebugUIClose, EventClose);
        // The flags are static and outlive this component, so after a reload with L the new
        // toggles must be set from them.
        upDateView();
    }

    protected override void OnFrame()
    {
        // Answers the press, not the hold: SetGameTimePause is a toggle, and a held key would
        // otherwise flip it every frame.
        if (Input.KeyWentDown(Key.P))
            TimeMgr.instance.SetGameTimePause();
        if (Input.KeyWentDown(Key.L))
            LoadScene.LoadSceneLoadingHud(nameof(SceneName.Game));
    }

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.DebugUIClose, EventClose);

    static void Raise(UIEventType id) => UIEventMgr.TriggerEvent(id, null);

    void Flip(Action flip)
    {
        // Must come before the redraw, which would otherwise show the old values.
        flip();
        upDateView();
    }

    /// <summary>
    /// Copies one way, from flags to toggles; a new switch needs its line here to show its state.
    /// </summary>
    void upDateView()
    {
        debugADToggle.IsOn = GameDefine.DEBUG_OpenAD;
        debugSDKToggle.IsOn = GameDefine.DEBUG_OpenSDK;
        debugViewLogToggle.IsOn = GameDefine.DEBUG_Logview;
        debugNextItemToggle.IsOn = GameDefine.BUYFACLITY_NextItem;
        debugADBuyItemToggle.IsOn = GameDefine.BUYFACLITY_ADBuy;
        debugShowLogMsgToggle.IsOn = GameDefine.DEBUG_ShowLog;
    }
}
