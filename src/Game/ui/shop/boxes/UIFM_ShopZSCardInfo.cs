/*
 * Lists the assistants of a star type with equal odds: a pool of 8 gives 12.5 to each row.
 */
namespace Leasehold.Game;

/// <summary>The odds of each assistant of a star type.</summary>
public sealed class UIFM_ShopZSCardInfo : ShopOverlay
{
    public MyText tx_title = null!;
    public Template<UIFM_ShopZSCardInfoItem> pre_shopCardInfoItem = null!;
    public Node tf_Content = null!;

    public void SetData(int starType)
    {
        tx_title.Text = LanguageMgr.GetText("k_sp_odds");
        var pool = BoxAward.Pool(starType);
        // An empty pool skips the loop, so nothing divides by zero.
        foreach (var assistant in pool)
            pre_shopCardInfoItem.Instantiate(tf_Content).SetData(assistant, 100.0 / pool.Count);
    }
}
