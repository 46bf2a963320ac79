/*
 * Offers the income earned while the player was away. OnSetData limits the time and fixes the
 * income, and UpdateView shows it both plain and tripled. The two claim buttons pass through
 * ConfirmOverflow, which may ask first, and end in OnLingQu, which pays and clears the absence.
 * Choosing later clears nothing and shows the offline button instead.
 */
namespace Leasehold.Game;

/// <summary>The reward for time away: a share of the income, tripled for an advert.</summary>
public sealed class UIMPack_offLine : UIBase
{
    /// <summary>
    /// The limit is defined in minutes and converted to seconds here.
    /// </summary>
    const long MaxSeconds = GameDefine.OFFLINE_TIMEMAX * TimeSpan.SecondsPerMinute, AdvertFactor = 3;

    public MyText tx_title = null!, tx_Money1 = null!, tx_Money2 = null!, tx_Money2_1 = null!, tx_timeTitle = null!, tx_time = null!;

    /// <summary>The buttons: claim, claim with an advert, and later.</summary>
    public Node obj_lingQu = null!, obj_ADlingQu = null!, obj_ShaoHouLingQu = null!;
    public Image im_progress = null!;
    public long iOffLineAddTime;

    long _income;

    static GameBeanRes Resources => GameBeanRes.Instance;

    /// <summary>
    /// Here hh is the hour part of a day, from 0 to 23; 3661 seconds reads 01:01:01.
    /// </summary>
    public static string GetOffLineTimeString(float seconds) => $@"{TimeSpan.FromSeconds(seconds):hh\:mm\:ss}";

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        GameLog.Verbose($"离线界面打开 离线时间:{objData}");
        // The argument must be a boxed long, as unboxing an int would throw. A negative absence
        // counts as 0.
        iOffLineAddTime = Math.Clamp((long)objData!, 0, MaxSeconds);
        // Depends on iOffLineAddTime, so it must follow the line above.
        _income = GetOffLineMoney();
        NativeBridge.Instance?.EventShowAdsButton(AdsPage.离线奖励3倍领取);
    }

    /// <summary>
    /// Counts completed income intervals and drops the started one. With an interval of 10 seconds,
    /// 125 seconds would pay for 12. The final cast drops the fraction of the share as well.
    /// </summary>
    public long GetOffLineMoney() =>
        (long)((int)(iOffLineAddTime / GameDefine.ADDMONEY_TimeCD) * GameBean.Instance.GetAllInCome(Resources.GetMapID(), false)
            * GameDefine.OFFLINE_MoneyVal);

    public void UpdateView()
    {
        tx_Money1.Text = $"+{_income}";
        tx_Money2_1.Text = tx_Money2.Text = $"+{_income * AdvertFactor}";
        tx_time.Text = $"{GetOffLineTimeString(iOffLineAddTime)}/{GetOffLineTimeString(MaxSeconds)}";
        im_progress.FillAmount = (float)iOffLineAddTime / MaxSeconds;
    }

    public void OnClickLingQu() => ConfirmOverflow(_income, () => OnLingQu(false));

    /// <summary>
    /// The overflow question is put for the tripled amount, and before the advert is shown.
    /// </summary>
    public void OnClickADLingQu() =>
        ConfirmOverflow(_income * AdvertFactor, () => SDK.Instance.OnShowVideoAD(AdsPage.离线奖励3倍领取, _ => OnLingQu(true)));

    public void OnClickShaoHouLingQu()
    {
        UIMgr.instance.OnOpenOffLineBtn(true);
        OnClose();
    }

    /// <summary>Pays as much as the vault holds. The absence is cleared with the payment, so it pays once.</summary>
    public void OnLingQu(bool advert)
    {
        // A second tap or a late callback during closing must not pay again.
        if (IsClosing)
            return;
        var amount = advert ? _income * AdvertFactor : _income;
        UIMgr.instance.OnOpenOffLineBtn(false);
        AudioMgr.Instance?.PlaySound(SoundName.获得钱);
        Resources.SetAddMoneyNoView(amount);
        GameBean.Instance.SetOffLineTimeClear();
        Payout.FlyMoney();
        OnClose();
    }

    protected override void OnStart() => UpdateView();

    static void ConfirmOverflow(long amount, Action proceed)
    {
        if (Resources.TryAddMoneyIsFull(amount) <= 0)
            proceed();
        else
            UIMgr.instance.OnOpenMoneyFullView(proceed);
    }
}
