/*
 * Shows one company's card and lets the player claim the award for reaching its top star.
 * SetCompany must come before OnSetData, because UpdateView reads the company, its progress and
 * the unlock state from fields only SetCompany fills. An unlocked card shows stars and progress, a
 * locked one lists its conditions. A claim adds the money first and marks the award as taken in
 * the callback, which then closes the card.
 */
namespace Leasehold.Game;

/// <summary>A company's card: its progress and top-star award, or what it takes to unlock it.</summary>
public sealed class UIMCompanyInfoView : UIBase
{
    public Func<string, Sprite?> sAtlas_companyIcon = Sprites.Find;
    public Image im_icon = null!, im_iconLv = null!, im_progress = null!;
    public MyText tx_name = null!, tx_info = null!, tx_progress = null!, tx_otherType = null!, tx_awardNum = null!;
    /// <summary>The star slots, each holding its filled star.</summary>
    [Looks(typeof(Image), Each = true, EachHolds = typeof(Image))]
    public Node tf_starGroup = null!;

    public Node obj_unLock = null!, obj_Lock = null!, tf_unLockTypeLayout = null!;

    /// <summary>A frame for a locked card, where a template has one.</summary>
    public Node? obj_lockKuang;

    /// <summary>The rent.</summary>
    public MyText tx_zujin = null!;

    /// <summary>The claim button, and the one that stands in its place once the award is claimed.</summary>
    public MyButton bt_LingQu = null!, bt_yiLingQu = null!;

    CompanyNew _companyNewData = null!;
    CompanyBeanLv _companyBeanLv = null!;
    int IsUnLock;

    /// <summary>
    /// Turns a condition's kind and value into display text; the meaning of the value depends on
    /// the kind, such as a map for a building or a company id for a top-star company. A kind
    /// without a case gives an empty string instead of an exception.
    /// </summary>
    public static string GetUnLockTypeString(int type, int val) => (CompanyUnlockKind)type switch
    {
        CompanyUnlockKind.Building =>
            LanguageMgr.GetText("k_unLockmap") + LanguageMgr.GetText(OfficeData.Instance.GetMapUnlock(val).nameKey),
        CompanyUnlockKind.TopStarCompany =>
            LanguageMgr.Format("k_ofgs_gongsidadaomanji", LanguageMgr.GetText(OfficeData.Instance.GetDicIDCompany(val)!.nameKey)),
        CompanyUnlockKind.Car => $"购买了id={val}的汽车",
        CompanyUnlockKind.House => $"购买了id={val}的房产",
        _ => "",
    };

    /// <summary>
    /// Stores the references without drawing anything. The progress object must be the live one,
    /// since claiming writes its flag.
    /// </summary>
    public void SetCompany(CompanyNew companyData, CompanyBeanLv companyBeanLv, bool isUnLock) =>
        (_companyNewData, _companyBeanLv, IsUnLock) = (companyData, companyBeanLv, isUnLock ? 1 : 0);

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        UpdateView();
    }

    public void UpdateView()
    {
        var (company, stars) = (_companyNewData, _companyBeanLv.iStar);
        // The award flag is a number in the saved progress: 0 means unclaimed, and any other value
        // counts as claimed.
        var (isUnlocked, isClaimed) = (IsUnLock == 1, _companyBeanLv.iIsGetMaxLvAward != 0);
        im_icon.Sprite = sAtlas_companyIcon(company.iconName);
        im_iconLv.Sprite = sAtlas_companyIcon(CompanyDisplay.Badge(company.lv));
        tx_name.Follow(company.nameKey);
        tx_info.Follow(company.infoKey);
        tx_otherType.Follow(company.otherKey);
        tx_zujin.Text = $"{company.GetZuJin(stars)}";
        tx_awardNum.Text = $"{company.GetAward()}";

        obj_unLock.SetActive(isUnlocked);
        obj_Lock.SetActive(!isUnlocked);
        bt_LingQu.Node.SetActive(!isClaimed);
        bt_yiLingQu.Node.SetActive(isClaimed);
        // The button can be seen but not pressed until the stars reach the number of upgrade
        // steps: with 4 entries in allStarUpLvExp, 3 stars leave it disabled and 4 enable it.
        bt_LingQu.Interactable = isUnlocked && !isClaimed && stars >= company.allStarUpLvExp.Length;
        // A locked card shows no filled stars and no progress, whatever the saved progress holds.
        CompanyDisplay.ShowStars(tf_starGroup, isUnlocked ? stars : 0, company.GetStarMax());
        CompanyDisplay.ShowProgress(im_progress, tx_progress, isUnlocked ? CompanyDisplay.StarProgress(company, _companyBeanLv) : 0);
        if (!isUnlocked)
            ShowConditions();
    }

    /// <summary>Claims the top-star award.</summary>
    public void OnClickLingQu()
    {
        GameLog.Verbose("点击了领取按钮");
        // The claim is recorded only when this callback runs, so until then the flag stays 0 and
        // the card stays open.
        GameBeanRes.Instance.SetAddMoneyFullShowView(_companyNewData.GetAward(), () =>
        {
            SetMaxLvAward();
            OnClose();
        });
    }

    /// <summary>
    /// Records the claim; the money itself is added by OnClickLingQu beforehand.
    /// </summary>
    public void SetMaxLvAward()
    {
        GameLog.Verbose("给满级奖励资源");
        // Set before the events and the saves, so that listeners redraw with the claimed state and
        // the saves come after the change. The catalogue's rows drop their red dot on the second
        // event.
        _companyBeanLv.iIsGetMaxLvAward = 1;
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新公司信息);
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
        // The money counter is refreshed only when the coin flight calls back.
        UIMgr.instance.OnCreateEffectMoneyFly(Vector2.Zero, () => UIEventMgr.TriggerEvent(UIEventType.更新ui金币));
        RedPoint.Announce(RedPointType.公司图鉴红点);
    }

    void ShowConditions()
    {
        // The layout's existing rows are reused and no new ones are made, so conditions beyond the
        // number of rows are not shown.
        foreach (var (index, row) in tf_unLockTypeLayout.Children.Index())
        {
            row.SetActive(index < _companyNewData.allUnLockTypes.Length);
            // A row past the end gets null, which does not match the pattern and is left unfilled.
            // With 3 rows and 2 conditions, the third is just hidden. An entry must hold exactly
            // two numbers, kind and value, to be written.
            if (_companyNewData.allUnLockTypes.ElementAtOrDefault(index) is [var kind, var value])
                row.Require<UIMCompanyInfoViewLockType>().Init(_companyNewData.GetIsUnLockType(kind, value), GetUnLockTypeString(kind, value));
        }
    }
}
