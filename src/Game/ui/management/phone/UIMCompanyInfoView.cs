namespace Leasehold.Game;

public sealed class UIMCompanyInfoView : UIBase
{
    public void SetCompany(CompanyNew companyData, CompanyBeanLv companyBeanLv, bool isUnLock) { }
}
