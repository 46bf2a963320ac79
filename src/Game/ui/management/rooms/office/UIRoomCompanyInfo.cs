namespace Leasehold.Game;

/// <summary>The company block of a let office: the tenant, its stars and its way to the next one.</summary>
public sealed class UIRoomCompanyInfo : Component
{
    public Func<string, Sprite?> spriteAtlas_Company = Sprites.Find;
    public Image im_icon = null!, im_lv = null!, im_expProgress = null!;
    public MyText tx_name = null!, tx_info = null!, tx_expProgress = null!, tx_addExp = null!;
    public Node tf_StraGroup = null!;

    /// <summary>The buttons that end and renew the contract.</summary>
    public Node obj_jieyue = null!, obj_xuyue = null!;

    public Sprite sp_expStop = null!;

    /// <summary>The bar's look for each mood band, lowest first.</summary>
    public Sprite[] sp_exp = [];

    UIRoomOffice _roomOffice = null!;
    CompanyNew _companyNew = null!;
    RoomBeanData _roombeanData = null!;

    public void setData(UIRoomOffice panel)
    {
        (_roomOffice, _roombeanData) = (panel, panel._roomBase.iRoomBean);
        _companyNew = _roombeanData.iCompanyBean.Row()!;
        UpdateView();
    }

    public void UpdateView()
    {
        im_icon.Sprite = spriteAtlas_Company(_companyNew.iconName);
        im_lv.Sprite = spriteAtlas_Company(CompanyDisplay.Badge(_companyNew.lv));
        tx_name.Follow(_companyNew.nameKey);
        tx_info.Follow(_companyNew.infoKey);
        var isExpired = _roomOffice._roomBase.GetIsXuYue();
        obj_jieyue.SetActive(!isExpired);
        obj_xuyue.SetActive(isExpired);

        var progress = _roombeanData.iCompanyBean.GetCompanyBeanLv()!;
        CompanyDisplay.ShowStars(tf_StraGroup, progress.iStar, _companyNew.GetStarMax());
        CompanyDisplay.ShowProgress(im_expProgress, tx_expProgress, CompanyDisplay.StarProgress(_companyNew, progress));

        var perSecond = GameBean.Instance.GetRoomAddAllExp_zhuLi(_roombeanData, false);
        tx_addExp.Text = perSecond == 0 ? "" : $"{perSecond}/s";
        im_expProgress.Sprite = perSecond == 0 ? sp_expStop : sp_exp[MoodBand()];
    }

    public void OnClickUnSign()
    {
        GameLog.Verbose("点击解约公司");
        _roomOffice.OnUnSignCompany();
    }

    /// <summary>A tap on the renew button.</summary>
    public void OnClickXuYue()
    {
        GameLog.Verbose("点击续约公司");
        _roomOffice.OnXuYueCompany();
    }

    public void OnClickExpInfo()
    {
        GameLog.Verbose("点击经验详情");
        _roomOffice.OnCompanyExpInfo();
    }

    /// <summary>Which quarter of the way from all unhappy to all delighted the workers' experience lies in.</summary>
    int MoodBand()
    {
        var (tables, top) = (OfficeData.Instance, sp_exp.Length - 1);
        var workers = _roombeanData.iCompanyBean.iListRoleBeans.Count(static worker => worker.iId >= 0);
        var (least, most) = (workers * tables.GetMoodData(0).addExp, workers * tables.GetMoodData(top).addExp);
        var quarter = (most - least) / sp_exp.Length;
        var current = GameBean.Instance.GetRoomAddAllExp(_roombeanData, false);
        var band = 0;
        while (band < top && current > least + (band + 1) * quarter)
            band++;
        return band;
    }
}
