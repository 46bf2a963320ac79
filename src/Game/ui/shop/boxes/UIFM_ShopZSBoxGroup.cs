namespace Leasehold.Game;

/// <summary>The shop's assistant boxes, in id order.</summary>
public sealed class UIFM_ShopZSBoxGroup : Component
{
    public UIFM_Shop uif_shop = null!;
    public UIFM_ShopZSBoxItem[] uif_shopBox_item = [];

    public void Init()
    {
        foreach (var (id, box) in uif_shopBox_item.Index())
            box.SetData(id, uif_shop);
    }
}
