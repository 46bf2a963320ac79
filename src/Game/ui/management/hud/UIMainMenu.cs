/*
 * Keeps the HUD in step with the game. UIEventMgr events redraw the counters and buttons, while
 * each time refresh redraws the clock, swaps sun and moon and checks the side offers. Both
 * subscriptions are taken in OnEnable and dropped in OnDisable. OnStart arms the offer times and
 * draws every counter once at the end of the frame, without waiting for an event.
 */
namespace Leasehold.Game;

/// <summary>The HUD: the clock, the counters, and the buttons that appear as reputation grows.</summary>
public sealed partial class UIMainMenu : Component
{
    public const float ColumnSlide = 300;

    const int ShopReputation = 4, MapReputation = 14, NewAreaReputation = 18, PowerRoomId = 3;
    const float SlideSeconds = 0.5f, FadeSeconds = 0.2f;
    const string VaultFull = "Max";

    public Node tf_mainMenuTop = null!, tf_mainMenuBottom = null!, tf_mainMenuMoveRightTirget = null!;
    public Node? obj_debugUI;

    /// <summary>The missions button.</summary>
    public Node obj_btn_renwu = null!;
    public Node obj_btn_shop = null!, obj_btn_phone = null!, obj_btn_map = null!, obj_rightPackLayout = null!;

    /// <summary>Where the piggy bank's button rests.</summary>
    public Node tf_rightPackCunQianGuan = null!;
    public Node obj_timeSun = null!, obj_timeMoon = null!;
    public MyText tx_time = null!, tx_ShengWang = null!, tx_Money = null!, tx_Power = null!, tx_Gem = null!, tx_InCome = null!;
    public Node tf_ShengWangIconPos = null!, tf_MoneyIconPos = null!, tf_gemIconPos = null!;
    public Node tf_flyinCome = null!, tf_flyinComePos = null!;
    public MyText tx_flyinCome = null!;
    public AlphaGroup cg_bottomBtn = null!;

    readonly GameTimeData _sunTimeDataStart = At(6, 0), _sunTimeDataEnd = At(18, 0);
    readonly (UIEventType Event, Action<object?> Refresh)[] _refreshers;
    /// <summary>
    /// Found in OnCreate, so OnOpenFlyInCome must not run before the component is created.
    /// </summary>
    AlphaGroup cg_flyinCome = null!;
    (int Hour, int Minute) _shownTime = (-1, -1);

    /// <summary>
    /// OnEnable and OnDisable walk this same table, so a refresher added here is both subscribed
    /// and released. It is filled in the constructor because a field initializer cannot refer to
    /// instance methods.
    /// </summary>
    public UIMainMenu() => _refreshers =
    [
        (UIEventType.更新ui资源, UpdateRes), (UIEventType.更新ui按钮, UpDateUIBtn), (UIEventType.公司解约, UpdateUnSign),
        (UIEventType.更新ui声望, UpDateShengWang), (UIEventType.更新ui金币, UpdateMoney), (UIEventType.更新ui钻石, UpdateGem),
    ];

    static GameTimeData Now => TimeMgr.instance._gameTime;

    static GameBeanRes Resources => GameBeanRes.Instance;

    public void UpdateView()
    {
        ShowTime();
        // The bounds themselves count as night: 12:00 shows the sun, while 18:00 and 03:00 show
        // the moon.
        var isDay = Now > _sunTimeDataStart && Now < _sunTimeDataEnd;
        obj_timeSun.SetActive(isDay);
        obj_timeMoon.SetActive(!isDay);
        OfferNightSkip();
        OfferRichMan();
        OfferMeeting();
    }

    public void UpdateRes(object? data)
    {
        var game = GameBean.Instance;
        var map = Resources.GetMapID();
        // Shows spare power, which turns negative when the rooms need more than is supplied. A
        // supply of 120 against a need of 95.5 reads 24.5, and whole results carry no decimals.
        tx_Power.Text = $"{game.GetAllPowerAdd(map) - game.GetAllPowerNeed(map):0.##}";
        ShowTime();
        // A full vault hides the income figure altogether. Otherwise the fraction is cut off, not
        // rounded: 1234.9 counts as 1234.
        tx_InCome.Text = Resources.GetMoneyIsMax() ? VaultFull : $"{(long)game.GetAllInCome(map, true):N0}/{GameDefine.ADDMONEY_TimeCD}s";
    }

    public void UpdateMoney(object? data) => tx_Money.Text = $"{Resources.GetMoney():N0}";

    public void UpdateGem(object? data) => tx_Gem.Text = $"{Resources.GetGem():N0}";

    /// <summary>Redraws the reputation.</summary>
    public void UpDateShengWang(object? data) => tx_ShengWang.Text = $"{Resources.GetShengWang()}";

    /// <summary>
    /// Buttons are set both ways from the current reputation, so they would vanish again if it
    /// fell. At 4 the shop, phone and right-hand pack appear, and at 14 the map; the missions
    /// button depends on a tutorial instead.
    /// </summary>
    public void UpDateUIBtn(object? data)
    {
        var reputation = Resources.GetShengWang();
        obj_btn_renwu.SetActive(GuideM.instance.IsFinished(GuideType.Guide2));
        obj_btn_shop.SetActive(reputation >= ShopReputation);
        obj_rightPackLayout.SetActive(reputation >= ShopReputation);
        obj_btn_phone.SetActive(reputation >= ShopReputation);
        obj_btn_map.SetActive(reputation >= MapReputation);
        QueueTutorialFrom(MapReputation, GuideType.GuideBank1_1);
        QueueTutorialFrom(NewAreaReputation, GuideType.GuideMap1_1);

        void QueueTutorialFrom(int needed, GuideType tutorial)
        {
            // Each refresh queues the tutorial again until it is finished, so AddWaitRunGuide can
            // be called repeatedly with the same one. At a reputation of 18 both tutorials may be
            // queued, the bank's first.
            if (reputation >= needed && !GuideM.instance.IsFinished(tutorial))
                GuideM.instance.AddWaitRunGuide(tutorial);
        }
    }

    public void OnUIBottomShow(bool isShow)
    {
        cg_bottomBtn.StopTweens();
        // Clicks are cut off at once rather than after the fade, so a button that is fading out
        // cannot be pressed.
        cg_bottomBtn.CatchesPointer = isShow;
        cg_bottomBtn.TweenAlpha(isShow ? 1 : 0, FadeSeconds);
    }

    public void OnUIRightShow(bool isShow)
    {
        var column = tf_mainMenuMoveRightTirget;
        // A slide still running would go on moving X against the new one.
        column.StopTweens();
        column.GetOrAttach<AlphaGroup>().CatchesPointer = isShow;
        // The column jumps to the far end before it slides: showing starts at 300 and moves to 0,
        // hiding starts at 0 and moves to 300. An interrupted slide therefore starts over instead
        // of going on from where it was.
        column.LocalPosition = column.LocalPosition with { X = isShow ? ColumnSlide : 0 };
        column.TweenLocalX(isShow ? 0 : ColumnSlide, SlideSeconds).Eased(isShow ? Ease.OutQuint : Ease.InQuint);
    }

    public void OnOpenFlyInCome(long money)
    {
        tx_flyinCome.Text = Resources.GetMoneyIsMax() ? VaultFull : $"+{money:N0}";
        // The last run left the label transparent and at its target, so both alpha and position
        // are put back before it is shown.
        cg_flyinCome.Alpha = 1;
        tf_flyinCome.LocalPosition = default;
        tf_flyinCome.SetActive(true);
        // The steps follow each other: one second of movement, one second of fading, and only then
        // is the label hidden.
        new TweenSequence(tf_flyinCome)
            .Append(tf_flyinCome.TweenPosition(tf_flyinComePos.Position, 1))
            .Append(cg_flyinCome.TweenAlpha(0, 1))
            .OnComplete(() => tf_flyinCome.SetActive(false));
    }

    public void OnClickShopGemBTN() => UIMgr.instance.OnOpenShop(ShopSection.Gems, EventShopSource.gem);

    public void OnClickShop(int index) => UIMgr.instance.OnOpenShop(index, EventShopSource.main_button);

    public void OnClickPowerBTN()
    {
        // Does nothing while there is no room manager or the power room is not found.
        if (RoomMgr.instance?.GetRoom(PowerRoomId) is { } room)
            GameMgr.instance.OnRoomClick(room, false);
    }

    /// <summary>Opens the reputation illustration.</summary>
    public void OnClickShengWang() => MzUIManager.Ins.OpenView<UIShengWang_View>();

    public void OnClickMoney() =>
        MzUIManager.Ins.OpenView<UIMiniTips_View>([.. Enumerable.Range(1, 4).Select(line => LanguageMgr.GetText($"k_ui_xtsInfo{line}"))]);

    public void OnClickSetting() => MzUIManager.Ins.OpenView<UISetting_View>();

    public void OnClickCompanyBooks() => UIMgr.instance.OnOpenPhoneCompanyBooks();

    public void OnClickPhone() => UIMgr.instance.OnOpenPhoneMenu();

    public void OnClickMission() => UIMgr.instance.OnOpenMission();

    /// <summary>
    /// The big map is passed on as a callback to the closing screen effect instead of being opened
    /// here.
    /// </summary>
    public void OnClickMap() => UIMgr.instance.OnOpenScreenEff(UIScreenEff.Close, 0, UIMgr.instance.OnOpenBigMap);

    /// <summary>
    /// Without a debug panel the whole call is skipped, including the read of its state.
    /// </summary>
    public void OnClickDebugBtn() => obj_debugUI?.SetActive(!obj_debugUI.ActiveSelf);

    protected override void OnCreate() => cg_flyinCome = tf_flyinCome.Require<AlphaGroup>();

    protected override void OnEnable()
    {
        TimeMgr.refreshTimeNoParam += UpdateView;
        foreach (var (id, refresh) in _refreshers)
            UIEventMgr.AddListener(id, refresh);
    }

    protected override void OnDisable()
    {
        TimeMgr.refreshTimeNoParam -= UpdateView;
        foreach (var (id, refresh) in _refreshers)
            UIEventMgr.RemoveListener(id, refresh);
    }

    protected override void OnStart()
    {
        // Replaces the MaxValue placeholders, so each offer first comes due one full interval
        // after the start.
        _dateTimeRichManShow = Clock.Steady.Plus(RichManInterval);
        _dateTimeHuiYiShow = Clock.Steady.Plus(MeetingInterval);
        StartSequence(Wait());
        IUIFigureBtn_offLineIncome.Node.SetActive(false);
        IUIFigureBtn_meeting.Node.SetActive(false);
    }

    static GameTimeData At(int hour, int minute) => new() { hour = hour, minute = minute };

    IEnumerator<Wait> Wait()
    {
        // The type is qualified because this method bears the same name, which would otherwise be
        // taken for the method.
        yield return Engine.Wait.EndOfFrame;
        UpdateRes(null);
        UpDateUIBtn(null);
        UpDateShengWang(null);
        UpdateMoney(null);
        UpdateGem(null);
    }

    /// <summary>
    /// Both UpdateView and UpdateRes call this, but the text is rebuilt only when the hour or
    /// minute has changed. The initial pair of -1 matches no real time, so the first call draws.
    /// </summary>
    void ShowTime()
    {
        if (_shownTime == (Now.hour, Now.minute))
            return;
        _shownTime = (Now.hour, Now.minute);
        tx_time.Text = Now.ToString();
    }
}
