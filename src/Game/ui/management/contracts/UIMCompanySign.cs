namespace Leasehold.Game;

/// <summary>One company's terms, to be signed for money or for an advert.</summary>
public sealed class UIMCompanySign : TermsDialog
{
    /// <summary>What a tutorial gives a player who cannot afford the contract that it waits for.</summary>
    const long TutorialTopUp = 5000;

    public MyText tx_info = null!;

    /// <summary>The rent period.</summary>
    public MyText tx_zujinZhouQi = null!;

    /// <summary>The lease time.</summary>
    public MyText tx_zuqi = null!;

    public int _companyId;

    public void SetOpenCompanyID(int companyId) => _companyId = companyId;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _companyNewData = OfficeData.Instance.GetDicIDCompany(_companyId)!;
        UpdateView();
        NativeBridge.Instance?.EventShowAdsButton(AdsPage.看广告免费签约公司);
    }

    public void UpdateView()
    {
        // The rent shown is the starting one, so the stars are those that can be earned.
        ShowCompany(stars: 0);
        tx_info.Follow(_companyNewData.infoKey);
        tx_zujin.Text = $"{_companyNewData.GetZuJin(0):N0}";
        tx_zuqi.Text = LanguageMgr.GetText("k_ofgs_zulinqixian")
            + Utils.GetFormatTime_short(TimeSpan.FromSeconds(_companyNewData.GetSignTime()));
        tx_zujinZhouQi.Text = LanguageMgr.Format("k_ofgs_zujinshuoming", $"{GameDefine.ADDMONEY_TimeCD:0}");
    }

    public override void OnBuyItem(int listIndex)
    {
        if (GuideM.instance.IsRunGuide() && GameBeanRes.Instance.GetMoney() < _companyNewData.GetSignGold())
            GameBeanRes.Instance.SetNewMoney(TutorialTopUp);
        PayAndConclude();
    }

    public void OnBuyItemAD() => SDK.Instance.OnShowVideoAD(AdsPage.看广告免费签约公司, _ => Conclude());
}
