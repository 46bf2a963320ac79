/*
 * Runs the phone's home page, where the player watches money against the vault's limit and
 * upgrades the vault, and switches to the company catalogue. OnCreate numbers the icons and hands
 * them this menu, so their taps arrive in OnClickIocn. UpdateView redraws the page from the
 * current vault level when data is set, when the resource event fires and after an upgrade. The
 * game clock refreshes the time text alone.
 */
namespace Leasehold.Game;

/// <summary>The phone: a home page with the vault, and the company catalogue as a second page.</summary>
public sealed class UIMPhoneMenu : UIBase
{
    public const int CatalogueIcon = 1;

    public MyText tx_time = null!, tx_title = null!;

    /// <summary>The money, its limit, and the next level's limit.</summary>
    public MyText tx_ZiChan = null!, tx_ZiChanMax = null!, tx_NextZiChanmax = null!;

    /// <summary>The reputation that the next level needs.</summary>
    public MyText tx_NextZhiMingDumax = null!;

    /// <summary>Upgrades the vault.</summary>
    public MyButton bt_shenQing = null!;

    public Image im_progress = null!;
    public Node obj_mainView = null!, tf_UimPhoneIconGroup = null!;
    public UIMPhoneCompanyView IUimPhoneCompanyView = null!;

    public RoomBase? _roomBase { get; private set; }

    static GameBeanRes Resources => GameBeanRes.Instance;

    /// <summary>
    /// Vault levels count from 0. With five rows, level 3 gives row 4, and level 4 asks for index 5
    /// and gets null, which marks the last level.
    /// </summary>
    static Vault? NextVault => OfficeData.Instance._listVaultDatas.ElementAtOrDefault(Resources.GetBaoXianKuLv() + 1);

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        _roomBase = objData as RoomBase;
        OnClickHome();
        UpdateView(null);
    }

    /// <summary>
    /// The argument is ignored; it is there so that the method can be registered as an event
    /// listener.
    /// </summary>
    public void UpdateView(object? obj)
    {
        GameLog.Verbose("phone 刷新");
        var (vault, next) = (OfficeData.Instance.GetVaultData(Resources.GetBaoXianKuLv()), NextVault);
        UpDateViewTime();
        tx_ZiChan.Text = $"{Resources.GetMoney():N0}";
        tx_ZiChanMax.SetT(text => text.Text = $"{LanguageMgr.GetText("k_ph_zichanshangxian")}{vault.moneyLimit:N0}");
        tx_NextZiChanmax.Text = next is null
            ? LanguageMgr.GetText("k_lv_max")
            : $"{LanguageMgr.GetText("k_ph_xiayijizichanshangxian")}{next.moneyLimit:N0}";
        tx_NextZhiMingDumax.Text = $"{(next ?? vault).needPoint}";
        // At the last level the button stays live, to say why it does nothing.
        bt_shenQing.Interactable = next is null || RedPoint.IsVaultReady;
        // The cast comes before the division so that whole numbers keep their fraction: 250 of a
        // limit of 1000 fills 0.25 of the bar.
        im_progress.FillAmount = (float)Resources.GetMoney() / vault.moneyLimit;
    }

    public void UpDateViewTime() => tx_time.Text = TimeMgr.instance.GetGameTimeData();

    public void OnClickHome() => ShowCatalogue(false);

    public void OnClickIocn(int index)
    {
        GameLog.Verbose($"点击了手机图标:{index}");
        if (index != CatalogueIcon)
            return;
        ShowCatalogue(true);
        IUimPhoneCompanyView.InitScrollView();
    }

    /// <summary>Upgrades the vault.</summary>
    public void OnClickShenQing()
    {
        GameLog.Verbose("点击了申请图标:");
        // A press that cannot upgrade only opens a tip: the maximum-level text when there is no
        // next row, the reputation text otherwise.
        if (!RedPoint.IsVaultReady)
        {
            UIMgr.instance.OnOpenTipsKey(NextVault is null ? "k_lv_max" : "k_tips_zhimingdubuzu");
            return;
        }
        Resources.SetBaoXianKuLvup();
        RoomAddRes.instance.GameResSave();
        UpdateView(null);
        // Readiness is read again after the level has changed, so the red dot reflects the new
        // level and not the one just paid for.
        RedPoint.Announce(RedPointType.手机图标红点, RedPoint.IsVaultReady);
    }

    public void OnClickMoneyInfo()
    {
        GameLog.Verbose("点击了资产详情");
        UIMgr.instance.OnOpenPhoneMoneyMenu();
    }

    protected override void OnCreate()
    {
        // A child's position becomes its app id, so reordering the nodes changes which app each
        // one opens. Ids also index the icon's name and sprite arrays, so a child beyond their end
        // would throw.
        foreach (var (id, child) in tf_UimPhoneIconGroup.Children.Index())
        {
            var icon = child.Require<UIMPhoneIconItem>();
            icon.setPhoneMenu(this);
            icon.Init(id);
        }
    }

    /// <summary>
    /// Each subscription here has its match in OnDisable, so a hidden phone is not redrawn and
    /// repeated showing does not add a second handler.
    /// </summary>
    protected override void OnEnable()
    {
        UIEventMgr.AddListener(UIEventType.更新ui资源, UpdateView);
        TimeMgr.refreshTimeNoParam += UpDateViewTime;
    }

    protected override void OnDisable()
    {
        UIEventMgr.RemoveListener(UIEventType.更新ui资源, UpdateView);
        TimeMgr.refreshTimeNoParam -= UpDateViewTime;
    }

    void ShowCatalogue(bool isShow)
    {
        obj_mainView.SetActive(!isShow);
        IUimPhoneCompanyView.Node.SetActive(isShow);
    }
}
