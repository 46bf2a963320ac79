/*
 * Decides when the night skip, the rich visitor and the meeting are offered, and slides their side
 * buttons in and out. UpdateView runs the three Offer methods on each time refresh; they ask UIMgr
 * for a change, while the Show methods here set the flags and move the buttons. The night skip
 * follows the game clock, whereas the other two wait for due times on Clock.Steady that are set
 * anew when an offer ends.
 */
namespace Leasehold.Game;

// The side buttons, and when each of their offers is due.
public sealed partial class UIMainMenu
{
    const double TickSeconds = 0.1, MeetingRetrySeconds = 10;

    static readonly TimeSpan RichManInterval = TimeSpan.FromSeconds(GameDefine.BTN_TuHaoShowTime);
    static readonly TimeSpan MeetingInterval = TimeSpan.FromSeconds(GameDefine.BTN_HuiYiShowTime);

    public UIFigureBtn IUIFigureBtn_Richman = null!, IUIFigureBtn_moonChange = null!;
    public UIFigureBtn IUIFigureBtn_offLineIncome = null!, IUIFigureBtn_meeting = null!;

    /// <summary>
    /// This window spans midnight, so a time is inside it when it is after the start or before the
    /// end: 02:00 passes by the second test alone.
    /// </summary>
    readonly GameTimeData _moonChangeStartTime = At(23, 59), _moonChangeEndTime = At(7, 0);
    /// <summary>
    /// MaxValue means not due, which holds both offers back until OnStart sets real times.
    /// </summary>
    DateTimeOffset _dateTimeRichManShow = DateTimeOffset.MaxValue, _dateTimeHuiYiShow = DateTimeOffset.MaxValue;
    bool _isOpenShowHuiYiBtn, _isOpenMoonChangeView;
    double _huiyi_cdwait;

    /// <summary>True from the rich visitor's coming until his offer is taken or refused.</summary>
    public bool _isOpenShowRichManBtn { get; private set; }

    public void OnRichManBtnShow(bool isShow, Action? action)
    {
        if (!isShow)
        {
            OnResetRichManBtn();
            CarMgr.instance.SetCarRichmanOutMap();
            return;
        }
        // Set before the car is sent, so that OfferRichMan does not call him again while he is on
        // his way.
        _isOpenShowRichManBtn = true;
        CarMgr.instance.SetCarRichmanInMap(() =>
        {
            // The callback may run later, when the offer has already ended, so the flag is read
            // again. While Guide3 runs, the button stays away.
            if (_isOpenShowRichManBtn && !GuideM.instance.IsRunGuide(GuideType.Guide3))
                IUIFigureBtn_Richman.OpenBtn(action);
        });
    }

    public void OnResetRichManBtn()
    {
        _isOpenShowRichManBtn = false;
        IUIFigureBtn_Richman.CloseBtn();
        // The next wait counts from the end of this offer, not from its start.
        _dateTimeRichManShow = Clock.Steady.Plus(RichManInterval);
    }

    /// <summary>Shows or hides the meeting offer's button.</summary>
    public void OnHuiYiBtnShow(bool isShow, Action? action)
    {
        _isOpenShowHuiYiBtn = isShow;
        Slide(IUIFigureBtn_meeting, isShow, action);
        if (!isShow)
            _dateTimeHuiYiShow = Clock.Steady.Plus(MeetingInterval);
    }

    public void OnMoonChangeBtnShow(bool isShow, Action? action)
    {
        _isOpenMoonChangeView = isShow;
        Slide(IUIFigureBtn_moonChange, isShow, action);
        if (isShow)
            CarMgr.instance?.SetNpcTiaoGuoYeWanInMap();
        else
            CarMgr.instance?.SetNpcTiaoGuoYeWanOutMap();
    }

    public void OnOffLineBtnShow(bool isShow, Action? action) => Slide(IUIFigureBtn_offLineIncome, isShow, action);

    /// <summary>A contract has ended: there may be nobody left to hold a meeting.</summary>
    public void UpdateUnSign(object? obj)
    {
        // The room search is made only while the meeting button is up; a company left in some room
        // keeps the offer standing.
        if (_isOpenShowHuiYiBtn && RoomMgr.instance.GetRandomHasCompanyRoom(true) is null)
            UIMgr.instance.OnHuiYiBtnShow(false);
    }

    static void Slide(UIFigureBtn button, bool isShow, Action? action)
    {
        if (isShow)
            button.OpenBtn(action);
        else
            button.CloseBtn();
    }

    void OfferNightSkip()
    {
        // Both tests are strict, so a time equal to either bound leaves the button as it is. The
        // flag keeps a request from being repeated once the button has changed.
        if (_isOpenMoonChangeView && Now > _moonChangeEndTime && Now < _moonChangeStartTime)
        {
            GameLog.Verbose("白天关闭跳过按钮");
            UIMgr.instance.OnMoonChangeBtnShow(false);
        }
        else if (!_isOpenMoonChangeView && (Now > _moonChangeStartTime || Now < _moonChangeEndTime) && CarMgr.instance is { IsAlive: true })
        {
            GameLog.Verbose("夜晚弹出跳过按钮");
            UIMgr.instance.OnMoonChangeBtnShow(true);
        }
    }

    void OfferRichMan()
    {
        if (!_isOpenShowRichManBtn && _dateTimeRichManShow <= Clock.Steady && CarMgr.instance is { IsAlive: true }
            && !GuideM.instance.IsRunGuide() && GuideM.instance.IsFinished(GuideType.Guide3))
            UIMgr.instance.OnRichManBtnShow(true);
    }

    void OfferMeeting()
    {
        // The countdown drops by a fixed step per call, so it measures seconds only if calls come
        // every 0.1 seconds. After a failed search, 10 / 0.1 gives about 100 calls before rooms
        // are searched again.
        _huiyi_cdwait -= TickSeconds;
        if (_isOpenShowHuiYiBtn || _huiyi_cdwait > 0 || Resources.GetMapID() < 1 || _dateTimeHuiYiShow > Clock.Steady)
            return;
        if (RoomMgr.instance?.GetRandomHasCompanyRoom(true) is null)
            _huiyi_cdwait = MeetingRetrySeconds;
        else
            UIMgr.instance.OnHuiYiBtnShow(true);
    }
}
