/*
 * Fills a row of the odds list from an assistant and a ready percentage, shown to two decimals:
 * 100.0 / 3 reads 33.33%.
 */
namespace Leasehold.Game;

/// <summary>One assistant and the chance of drawing them.</summary>
public sealed class UIFM_ShopZSCardInfoItem : Component
{
    public Func<string, Sprite?> spa_zhuli = Sprites.Find;
    public Image im_Icon = null!;
    public MyText tx_name = null!, tx_num = null!;

    public void SetData(ZhuLiData assistant, double percent)
    {
        im_Icon.Sprite = spa_zhuli(assistant.spIconName);
        tx_name.Text = LanguageMgr.GetText(assistant.keyName);
        tx_num.Text = $"{percent:0.00}%";
    }
}
