/*
 * Draws what its subclasses' terms have in common: logo, level badge, name, stars and signing
 * price. A subclass must set _companyNewData before it calls ShowCompany, and writes the rent
 * itself, since each picks the star level that the rent is for.
 */
namespace Leasehold.Game;

/// <summary>A dialog that shows a company's terms and takes its signing price.</summary>
public abstract class TermsDialog : ContractDialog
{
    public Func<string, Sprite?> sAtlas_companyIcon = Sprites.Find, sAtlas_office = Sprites.Find;
    public Image im_icon = null!, im_iconLv = null!;
    public MyText tx_name = null!, tx_money = null!;
    public Node tf_starGroup = null!;

    /// <summary>The rent.</summary>
    public MyText tx_zujin = null!;

    /// <summary>
    /// The argument counts filled stars, while the company's own maximum decides how many slots are
    /// visible.
    /// </summary>
    protected void ShowCompany(int stars)
    {
        im_icon.Sprite = sAtlas_companyIcon(_companyNewData.iconName);
        im_iconLv.Sprite = sAtlas_office(CompanyDisplay.Badge(_companyNewData.lv));
        tx_name.Follow(_companyNewData.nameKey);
        CompanyDisplay.ShowStars(tf_starGroup, stars, _companyNewData.GetStarMax());
        tx_money.Text = $"{_companyNewData.GetSignGold():N0}";
    }
}
