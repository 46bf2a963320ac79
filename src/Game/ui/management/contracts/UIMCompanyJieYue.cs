/*
 * Offers a paid or a free way out of an office's contract, showing one button at a time. OnSetData
 * reads the company and whether its stars are full; UpdateTime, on the clock's tick while enabled,
 * recounts the time and swaps the buttons at the end of the lease. OnBuyItem takes gems if asked
 * to, then Conclude runs the opener's callback, saves and closes.
 */
namespace Leasehold.Game;

/// <summary>Ends a contract: for gems while it runs and the company has stars left to earn, otherwise for nothing.</summary>
public sealed class UIMCompanyJieYue : ContractDialog
{
    /// <summary>What the two buttons pass to <see cref="OnBuyItem"/>.</summary>
    public const int ForGems = 0, ForFree = 1;

    public MyText tx_Time = null!, tx_money = null!, tx_starMaxInfo = null!;
    public Node bt_gem = null!, bt_free = null!;

    /// <summary>
    /// Read once in OnSetData; the tick only looks at the time.
    /// </summary>
    bool _isStarMax;

    TimeSpan TimeLeft => Tenant.iEndTime - Clock.Now;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _companyNewData = Tenant.Row()!;
        _isStarMax = Tenant.GetCompanyBeanLv()!.iStar >= _companyNewData.GetStarMax();
        tx_starMaxInfo.Node.SetActive(_isStarMax);
        UpdateView();
    }

    public void UpdateView()
    {
        tx_money.Text = $"{_companyNewData.GetJieYueGem():N0}";
        UpdateTime();
    }

    public void UpdateTime()
    {
        var hasEnded = TimeLeft <= TimeSpan.Zero;
        tx_Time.Text = Utils.GetFormatTime(TimeLeft);
        bt_free.SetActive(_isStarMax || hasEnded);
        bt_gem.SetActive(!bt_free.ActiveSelf);
        // After the end there is nothing left to count down. OnDisable removes the handler again,
        // which does nothing when it is already gone.
        if (hasEnded)
            TimeMgr.refreshTimeNoParam -= UpdateTime;
    }

    public override void OnBuyItem(int listIndex)
    {
        if (listIndex == ForGems)
        {
            var price = _companyNewData.GetJieYueGem();
            // With too few gems the dialog stays open, and neither the callback nor a save runs.
            if (GameBeanRes.Instance.GetGem() < price)
            {
                UIMgr.instance.OnOpenTipsKey("k_tips_zuanshibuzu");
                return;
            }
            GameBeanRes.Instance.SetAddGem(-price);
            UIEventMgr.TriggerEvent(UIEventType.更新ui钻石);
        }
        // Comes after the charge, so that the saves inside it include the gems spent.
        Conclude();
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
    }

    protected override void OnEnable() => TimeMgr.refreshTimeNoParam += UpdateTime;

    protected override void OnDisable() => TimeMgr.refreshTimeNoParam -= UpdateTime;
}
