/*
 * Fills the overlay with a title and one line for each row of the box's award data. SetData adds
 * lines without removing earlier ones, so a second call would list the contents twice.
 */
namespace Leasehold.Game;

/// <summary>Lists what a box holds.</summary>
public sealed class UIFM_ShopZSBoxInfo : ShopOverlay
{
    public readonly List<UIFM_ShopZSBoxInfoItem> objList = [];
    public MyText tx_title = null!;
    public Template<UIFM_ShopZSBoxInfoItem> pre_shopBoxInfoItem = null!;
    public Node tf_Content = null!;

    public void SetData(ZhuLiBoxDataNew box, UIFM_Shop shop)
    {
        tx_title.SetT(text => text.Text = LanguageMgr.GetText(box.keyName));
        foreach (var row in box.allAwardData)
        {
            var item = pre_shopBoxInfoItem.Instantiate(tf_Content);
            item.SetData(row, shop);
            objList.Add(item);
        }
    }
}
