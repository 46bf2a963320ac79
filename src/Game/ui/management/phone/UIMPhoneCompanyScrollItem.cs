/*
 * Draws one company's row in the catalogue and opens its card on a click. Init binds the company
 * and its saved progress and must run before anything else here, since the other methods read
 * both. UpdateView can then be called again whenever the progress changes. The public id, level
 * and unlock fields are what the catalogue sorts and counts by.
 */
namespace Leasehold.Game;

/// <summary>One company of the catalogue.</summary>
public sealed class UIMPhoneCompanyScrollItem : Component
{
    public Func<string, Sprite?> sAtlas_CompanyIcon = Sprites.Find;
    public Node tf_starG = null!, obj_red = null!, obj_Lock = null!;
    public Image im_icon = null!, im_iconLv = null!;
    public int iCompanyID, isUnLock, isCompanyLv;

    CompanyBeanLv _companyBeanLv = null!;
    CompanyNew _companyData = null!;

    public void Init(CompanyNew companyData)
    {
        (_companyData, iCompanyID, isCompanyLv) = (companyData, companyData.id, companyData.lv);
        _companyBeanLv = GameBeanRes.Instance.GetCompanyBenLv(iCompanyID)!;
        Node.Name = $"company_{iCompanyID}";
        im_icon.Sprite = sAtlas_CompanyIcon(companyData.iconName);
        im_iconLv.Sprite = sAtlas_CompanyIcon(CompanyDisplay.Badge(companyData.lv));
        UpdateView();
    }

    public void UpdateView()
    {
        // Kept in a field because the catalogue's sorting and counting read it, so they see the
        // state as of the last UpdateView.
        isUnLock = GetIsUnlockCompany();
        InitStarG(isUnLock == 1 ? _companyBeanLv.iStar : 0, _companyData.GetStarMax());
        obj_Lock.SetActive(isUnLock == 0);
        // Marks an award waiting to be claimed: the flag is still 0 and the stars have reached the
        // number of upgrade steps.
        obj_red.SetActive(_companyBeanLv.iIsGetMaxLvAward == 0 && _companyBeanLv.iStar >= _companyData.allStarUpLvExp.Length);
    }

    public void InitStarG(int star, int starMax) => CompanyDisplay.ShowStars(tf_starG, star, starMax);

    /// <summary>The card opens as unlocked once the conditions hold, even if the company has never been signed.</summary>
    public void OnClick()
    {
        GameLog.Verbose("点击了公司图标");
        UIMgr.instance.OnOpenCompanyInfoView(_companyData, _companyBeanLv, GetIsUnLockType() == 1);
    }

    /// <summary>
    /// Both parts are 0 or 1, so the bitwise and gives 1 only when the company has been signed and
    /// its conditions hold: 1 &amp; 0 leaves it locked.
    /// </summary>
    public int GetIsUnlockCompany() => GetIsUnLockSigend() & GetIsUnLockType();

    public int GetIsUnLockSigend() => _companyBeanLv.isSigned > 0 ? 1 : 0;

    /// <summary>
    /// A company without conditions counts as met, because All is true for an empty list.
    /// </summary>
    public int GetIsUnLockType() =>
        _companyData.allUnLockTypes.All(condition => _companyData.GetIsUnLockType(condition[0], condition[1])) ? 1 : 0;
}
