/*
 * Shows one shop offer and carries out its purchase. SetData stores the row and the shop, and
 * UpDateView works out the amount and writes the texts. A tap on money or experience goes straight
 * to BuyGroupItem, which pays with gems through the shop, while a tap on gems goes to the SDK with
 * BuyGroupItem as its callback. A completed purchase ends in UIFM_Shop.Settle, which saves it and
 * has the open shop refill its cards.
 */
namespace Leasehold.Game;

/// <summary>One offer: money or company experience for gems, or gems from the store.</summary>
public sealed class UIFM_ShopGroupItem : Component
{
    public MyText tx_GetRes = null!, tx_buyNum = null!, tx_gem1 = null!, tx_gem2 = null!;
    public Node obj_doubleIcon = null!;

    /// <summary>One picture for each item of the group, in the order of its rows.</summary>
    [Looks(typeof(Image), Each = true)]
    public Node tf_iconG = null!;

    /// <summary>
    /// The amount on the card, set by UpDateView. Money and gem purchases grant this same number.
    /// </summary>
    long _iResNum;
    int _type = -1, _id = -1;
    ShopItemData _ShopItemData = null!;
    UIFM_Shop _uifmShop = null!;

    public void SetData(int type, int id, ShopItemData row, UIFM_Shop shop)
    {
        (_type, _id, _ShopItemData, _uifmShop) = (type, id, row, shop);
        // Turns on only the picture at the card's own position: id 2 shows the third child.
        foreach (var (position, icon) in tf_iconG.Children.Index())
            icon.SetActive(position == id);
        UpDateView();
    }

    public void UpDateView()
    {
        switch (_type)
        {
            case RewardKind.Money or RewardKind.Experience:
                // The row holds a length of time and not an amount, so the amount is worked out
                // again at each refresh.
                _iResNum = _type == RewardKind.Money ? GetOfflineMoney() : GetOffLineExp();
                tx_GetRes.Text = $"{_iResNum:N0}";
                tx_buyNum.Text = $"{_ShopItemData.buyGem:N0}";
                break;
            case RewardKind.Gems:
                _iResNum = _ShopItemData.getGem;
                obj_doubleIcon.SetActive(false);
                tx_gem2.Node.Parent!.SetActive(false);
                tx_gem1.Text = $"{_iResNum:N0}";
                tx_buyNum.Text = $"${_ShopItemData.buyPriceD}";
                break;
        }
    }

    public long GetOfflineMoney() => GameBeanRes.Instance.GetOfflineMoney(_ShopItemData.getTimeRes);

    public long GetOffLineExp() => Payout.ExperienceIn(_ShopItemData.getTimeRes);

    public void OnClickBuyItem()
    {
        if (_type is RewardKind.Money or RewardKind.Experience)
        {
            BuyGroupItem();
            return;
        }
        // The id is the card's position in its group, so the order of the gem cards decides which
        // SKU is bought.
        _uifmShop.SetOxaEvent_click(SDK.getSKU(_id));
        SDK.Instance.OnBuyShopGroupItem(_id, _iResNum, BuyGroupItem);
    }

    void BuyGroupItem()
    {
        switch (_ShopItemData.type)
        {
            // The guard itself takes the gems: once it is true they are spent, and the body has to
            // grant the goods. When it is false the switch falls to default, which returns before
            // Settle.
            case RewardKind.Money when _uifmShop.TrySpendGems(_ShopItemData.buyGem, OxaGemType.buy_cash):
                GameBeanRes.Instance.SetAddMoney(_iResNum);
                // The money is already credited; the end of the flight only raises the event for
                // the counter.
                UIMgr.instance.OnCreateEffectMoneyFly(Vector2.Zero, _uifmShop.tf_moneyFlyPos.Position,
                    () => UIEventMgr.TriggerEvent(UIEventType.更新ui金币));
                break;
            case RewardKind.Experience when _uifmShop.TrySpendGems(_ShopItemData.buyGem, OxaGemType.钻石兑换公司经验):
                Payout.Show(new UIGetItem_View.Item(RewardKind.Experience, Payout.Experience(_ShopItemData.getTimeRes)));
                break;
            case RewardKind.Gems:
                // This case runs as the SDK's callback, so no gems are taken before the grant.
                GameBeanRes.Instance.SetAddGem(_iResNum);
                Payout.Show(new UIGetItem_View.Item(RewardKind.Gems, _iResNum));
                _uifmShop.SetOxaEvent_purchase(SDK.getSKU(_id));
                break;
            default:
                return;
        }
        UIFM_Shop.Settle();
    }
}
