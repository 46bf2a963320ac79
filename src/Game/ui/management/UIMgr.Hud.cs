/*
 * Passes requests on to the main menu and the effect layer, so callers need to know neither.
 * Showing a side button also hands the menu the method that opens the matching view, and hiding it
 * hands over null. Flights to a HUD counter read their end point from the menu at the moment of
 * the call.
 */
namespace Leasehold.Game;

// What other code asks of the HUD: its side buttons, and effects that fly to its counters.
public sealed partial class UIMgr
{
    public void OnRichManBtnShow(bool isShow) => _UIMainMenu.OnRichManBtnShow(isShow, isShow ? OnOpenRichManView : null);

    /// <summary>Shows or hides the meeting offer's button.</summary>
    public void OnHuiYiBtnShow(bool isShow)
    {
        GameLog.Verbose($"会议按钮:{isShow}");
        _UIMainMenu.OnHuiYiBtnShow(isShow, isShow ? OnOpenHuiYiView : null);
    }

    public void OnMoonChangeBtnShow(bool isShow) => _UIMainMenu.OnMoonChangeBtnShow(isShow, isShow ? OnOpenMoonChangeView : null);

    public void OnOpenOffLineBtn(bool isShow) => _UIMainMenu.OnOffLineBtnShow(isShow, isShow ? OnOpenOffLine : null);

    public void OnResetRichManBtn() => _UIMainMenu.OnResetRichManBtn();

    /// <summary>
    /// The meeting button is reset by hiding it, which also drops its click handler; the other
    /// button has a reset of its own in the menu.
    /// </summary>
    public void OnResetMeetingBtn() => _UIMainMenu.OnHuiYiBtnShow(false, null);

    public void OnResetView()
    {
        OnResetRichManBtn();
        OnResetMeetingBtn();
    }

    public void OnCreateEffectMoneyFly(Vector2 startPos, Action? callBack) =>
        OnCreateEffectMoneyFly(startPos, _UIMainMenu.tf_MoneyIconPos.Position, callBack);

    public void OnCreateEffectMoneyFly(Vector2 startPos, Vector2 endPos, Action? callBack) =>
        EffectUIM.Instance.CreateEffectMoneyFly(startPos, endPos, callBack);

    public void OnCreateEffectGemFly(long num, Vector2 startPos, Action? callBack, Vector2 endPos, bool isShowFly = true, bool playStartSound = true)
    {
        // Without the flight the callback still runs, before this method returns, so a caller can
        // leave its follow-up work there either way. The number, the positions and the sound flag
        // are then ignored.
        if (isShowFly)
            EffectUIM.Instance.CreateEffectGemFly(num, startPos, endPos, playStartSound, callBack);
        else
            callBack?.Invoke();
    }

    /// <summary>Flies the big reputation badge to its counter.</summary>
    public void OnCreateEffectBigShengwangFly(Vector2 startPos, Action? callBack) =>
        EffectUIM.Instance.CreateEffectBigShengWangFly(startPos, _UIMainMenu.tf_ShengWangIconPos.Position, callBack);
}
