namespace Leasehold.Game;

/// <summary>The companies on offer for an office. They stay the same until the list is refreshed.</summary>
public sealed class UIBCompanyList : OfficeDialog
{
    const string CooldownKey = "CompanyADRefresh", FirstDrawKey = "firstCompanyList";
    const int OfferCount = 5, AnyLevel = -1, StarterLevel = 0, TutorialLevel = 1;

    public Node tf_scrollItemParent = null!, obj_ADBtn = null!, obj_FreeBtn = null!;
    public Template<UIBCompanyScrollItem> pre_scrollItem = null!;
    public MyText tx_CdTime = null!;
    public Action<int>? _callback;

    readonly List<UIBCompanyScrollItem> itmeList = [];

    /// <summary>When the free refresh is available again.</summary>
    DateTimeOffset _dt_cdTime;

    int _firstOpen;

    public UIBase? fromView { get; private set; }

    public void OnSetFromView(UIBase? view) => fromView = view ?? fromView;

    public void SetSuccessCallBack(Action<int>? callBack) => _callback = callBack;

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        if (GuideM.instance.IsRunGuide(GuideType.Guide5))
            GameBean.Instance.SetNewCompanySignViewList(RandomCompanyId(OfferCount, TutorialLevel));
        InitCompanyList(GameBean.Instance.GetCompanySignList());
    }

    /// <summary>Reads the stored cool-down.</summary>
    public void SetView()
    {
        if (StoredTime.Read(CooldownKey) is not { } end)
            return;
        _dt_cdTime = end;
        ShowCooldown(end > Clock.Now);
        if (end > Clock.Now)
            NativeBridge.Instance?.EventShowAdsButton(AdsPage.看广告刷新公司列表);
    }

    public void UpDateView()
    {
        var left = _dt_cdTime - Clock.Now;
        tx_CdTime.Text = left.ToString(@"hh\:mm\:ss");
        ShowCooldown(left > TimeSpan.Zero);
    }

    /// <summary>
    /// Draws companies of a level, or of any when it is negative. The very first draw takes the lowest ids. The ids are
    /// gathered in a loop and sorted in their list, as queries that give whole numbers are code that is not compiled
    /// ahead, which the list's first frame compiled.
    /// </summary>
    public List<int> RandomCompanyId(int count, int level)
    {
        var candidates = new List<int>();
        foreach (var company in OfficeData.Instance.GetAllCompanyNew())
        {
            if (company.lv <= GameDefine.COMPANY_LvMAX && (level < 0 || company.lv == level))
                candidates.Add(company.id);
        }
        candidates.Sort();
        _firstOpen = Prefs.GetInt(FirstDrawKey, min: int.MinValue);
        if (_firstOpen != 0)
            return candidates.GetRandom(Math.Min(count, candidates.Count));
        Prefs.SetInt(FirstDrawKey, 1);
        return candidates.GetRange(0, Math.Min(count, candidates.Count));
    }

    /// <summary>Shows the offers; given none, draws and stores new ones.</summary>
    public void InitCompanyList(List<int>? companyIds)
    {
        if (companyIds is not { Count: > 0 })
        {
            companyIds = RandomCompanyId(OfferCount, GameBeanRes.Instance.GetMapID() == 0 ? StarterLevel : AnyLevel);
            GameBean.Instance.SetNewCompanySignViewList(companyIds);
            RoomAddRes.instance.GameSave();
        }
        // An advert can end after the list has gone.
        if (!IsAlive)
            return;
        itmeList.ForEach(cell => cell.Hidden().Node.Destroy());
        itmeList.Clear();
        foreach (var (index, companyId) in companyIds.Index())
        {
            itmeList.Add(pre_scrollItem.Instantiate(tf_scrollItemParent));
            itmeList[index].init(companyId, index, _roomBase, this);
        }
    }

    public void OnSignCompany(int companyId)
    {
        _callback?.Invoke(companyId);
        OnClose();
    }

    /// <summary>The free refresh.</summary>
    public void OnClickRefersh()
    {
        if (tx_CdTime.Node.ActiveSelf)
        {
            GameLog.Verbose("The free refresh is cooling down");
            return;
        }
        OnRefersh();
        StoredTime.Write(CooldownKey, Clock.Now.Plus(TimeSpan.FromHours(GameDefine.COMPANY_FreeRefresh)));
        SetView();
        UpDateView();
    }

    public void OnClickADRefersh() => SDK.Instance.OnShowVideoAD(AdsPage.看广告刷新公司列表, _ => OnRefersh());

    /// <summary>Draws new offers, and leaves the cool-down alone.</summary>
    public void OnRefersh() => InitCompanyList(null);

    public void OnClickCancel() => OnClose();

    public void OnClickCompanyTitleInfo() => GameLog.Verbose("The company list's title was tapped");

    protected override void OnCreate()
    {
        SetView();
        UpDateView();
        TimeMgr.refresh1SecondNoParam += UpDateView;
    }

    protected override void OnDestroy() => TimeMgr.refresh1SecondNoParam -= UpDateView;

    void ShowCooldown(bool isWaiting)
    {
        tx_CdTime.Node.SetActive(isWaiting);
        obj_ADBtn.SetActive(isWaiting);
        obj_FreeBtn.SetActive(!isWaiting);
    }
}
