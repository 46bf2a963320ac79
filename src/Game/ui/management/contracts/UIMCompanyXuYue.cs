namespace Leasehold.Game;

/// <summary>Renews a contract that has run out, or lets the office to another company.</summary>
public sealed class UIMCompanyXuYue : TermsDialog
{
    /// <summary>The progress toward the next star.</summary>
    public Image im_expJindu = null!;

    public MyText tx_expJinduNum = null!;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _companyNewData = Tenant.Row()!;
        UpdateView();
    }

    public void UpdateView()
    {
        var progress = Tenant.GetCompanyBeanLv()!;
        var rent = _companyNewData.GetZuJin(progress.iStar);
        ShowCompany(progress.iStar);
        CompanyDisplay.ShowProgress(im_expJindu, tx_expJinduNum, CompanyDisplay.StarProgress(_companyNewData, progress));
        tx_zujin.SetT(text => text.Text = $"{LanguageMgr.GetText("k_ofgs_dangqianzujin")}<color=#00b022>{rent:N0}</color>");
    }

    public override void OnBuyItem(int listIndex) => PayAndConclude();

    /// <summary>The company leaves at once, so cancelling the list leaves the office empty.</summary>
    public void OnOpenCompanyList()
    {
        _roomBase.Evict();
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
        OnClose();
        UIMgr.instance.OnOpenCompanyList(_roomBase, _roomBase.MoveIn, null);
    }
}
