/*
 * Offers the player a sum based on current income, paid after an advert or free during the Guide3
 * tutorial. OnSetData fixes the amount and chooses which button shows. Both buttons end in
 * OnClickFree, which pays only while the HUD still marks the offer as open. Refusing closes the
 * dialog and sends the visitor away unpaid.
 */
namespace Leasehold.Game;

/// <summary>The rich visitor's offer: money for an advert, or for nothing in his tutorial.</summary>
public sealed class UIMRichManView : UIBase
{
    const long PaymentsOffered = 10, Bonus = 2000;

    public MyText tx_info = null!, tx_awardNum = null!;

    /// <summary>The rent line.</summary>
    public MyText tx_zuJinNum = null!;
    public Node obj_BtnAD = null!, obj_BtnGuideFree = null!;

    long _awardNum, _zuJinNum;
    bool _isGuideRun;

    /// <summary>He can still be tapped on his way back to the car, but a visit pays once.</summary>
    static bool IsOfferOpen => UIMgr.instance._UIMainMenu._isOpenShowRichManBtn;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _zuJinNum = (long)GameBean.Instance.GetAllInCome(GameBeanRes.Instance.GetMapID(), false);
        // Ten income payments plus a flat bonus: an income of 500 gives 500 * 10 + 2000 = 7000.
        // With no income the bonus alone is paid.
        _awardNum = _zuJinNum * PaymentsOffered + Bonus;
        // Guide3 counts as running until it is finished, and also when it is played again.
        _isGuideRun = !GuideM.instance.IsFinished(GuideType.Guide3) || GuideM.instance.IsRunGuide(GuideType.Guide3);
        obj_BtnAD.SetActive(!_isGuideRun);
        obj_BtnGuideFree.SetActive(_isGuideRun);
        UpdateView();
        GuideM.instance.ClickGuide(GuideEvent.richmanClick);
        NativeBridge.Instance?.EventShowAdsButton(AdsPage.土豪资金奖励);
    }

    public void UpdateView()
    {
        tx_awardNum.Text = $"{_awardNum}";
        tx_zuJinNum.SetT(text => text.Text =
            $"{LanguageMgr.GetText("k_ofgs_dangqianzujin")} <color=#55a61c>+{_zuJinNum}/{GameDefine.ADDMONEY_TimeCD}s</color>");
    }

    public void OnClickAD()
    {
        GameLog.Verbose("领取AD奖励");
        SDK.Instance.OnShowVideoAD(AdsPage.土豪资金奖励, result =>
        {
            GameLog.Verbose($"土豪广告回调{result}");
            OnClickFree();
        }, null);
    }

    public void OnClickFree()
    {
        // The dialog closes either way, but a second tap or a late advert callback finds the offer
        // closed and pays nothing.
        if (IsOfferOpen)
            Pay();
        OnClose();
    }

    public void OnClickNo()
    {
        OnClose();
        UIMgr.instance.OnRichManBtnShow(false);
    }

    void Pay()
    {
        // Withdrawn before the money is added, so the offer is no longer open when payment begins.
        UIMgr.instance.OnRichManBtnShow(false);
        AudioMgr.Instance?.PlaySound(SoundName.获得钱);
        GameBeanRes.Instance.SetAddMoneyNoView(_awardNum);
        RoomAddRes.instance.GameResSave();
        // The money is already added and saved here. The counters are told only in the callback,
        // so the figure changes with the coins' arrival.
        UIMgr.instance.OnCreateEffectMoneyFly(Vector2.Zero, () =>
        {
            GameLog.Verbose("金币飞到位");
            UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
            UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
            GameLog.Verbose("领取奖励");
        });
    }
}
