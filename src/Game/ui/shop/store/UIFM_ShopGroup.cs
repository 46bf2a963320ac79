/*
 * Hands each card of the group its table row whenever the shop's UpDateView calls Init.
 */
namespace Leasehold.Game;

/// <summary>The offers of one <see cref="RewardKind"/>.</summary>
public sealed class UIFM_ShopGroup : Component
{
    public int id;
    public UIFM_Shop uif_shop = null!;
    public UIFM_ShopGroupItem[] uif_shop_item = [];
    public List<ShopItemData> listbuyShopGemItem = [];

    public void Init()
    {
        listbuyShopGemItem = OfficeData.Instance.GetShopItemList(id)!;
        // Cards and rows are paired by position, so a group with more cards than rows throws at
        // the index.
        foreach (var (position, item) in uif_shop_item.Index())
            item.SetData(id, position, listbuyShopGemItem[position], uif_shop);
    }
}
