using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>One offer: money or company experience for gems, or gems from the store.</summary>
public sealed class UIFM_ShopGroupItem : Component
{
    const int PaymentSeconds = 30;

    public MyText tx_GetRes = null!, tx_buyNum = null!, tx_gem1 = null!, tx_gem2 = null!;
    public Node obj_doubleIcon = null!, tf_iconG = null!;

    long _iResNum;
    int _type = -1, _id = -1;
    ShopItemData _ShopItemData = null!;
    UIFM_Shop _uifmShop = null!;

    static IEnumerable<RoomBeanData> Rooms =>
        GameBean.Instance.GetMapBeanData(GameBeanRes.Instance.GetMapID()).iListRoomBeanDatas.Values;

    float Seconds => _ShopItemData.getTimeRes * 60;

    public void SetData(int type, int id, ShopItemData row, UIFM_Shop shop)
    {
        (_type, _id, _ShopItemData, _uifmShop) = (type, id, row, shop);
        foreach (var (position, icon) in tf_iconG.Children.Index())
            icon.SetActive(position == id);
        UpDateView();
    }

    public void UpDateView()
    {
        switch (_type)
        {
            case ShopReward.Money or ShopReward.Experience:
                _iResNum = _type == ShopReward.Money ? GetOfflineMoney() : GetOffLineExp();
                tx_GetRes.Text = $"{_iResNum:N0}";
                tx_buyNum.Text = $"{_ShopItemData.buyGem:N0}";
                break;
            case ShopReward.Gems:
                _iResNum = _ShopItemData.getGem;
                obj_doubleIcon.SetActive(false);
                tx_gem2.Node.Parent!.SetActive(false);
                tx_gem1.Text = $"{_iResNum:N0}";
                tx_buyNum.Text = $"${_ShopItemData.buyPriceD}";
                break;
        }
    }

    public long GetOfflineMoney() =>
        (long)((int)(Seconds / PaymentSeconds) * GameBean.Instance.GetAllInCome(GameBeanRes.Instance.GetMapID(), false));

    public long GetOffLineExp() => Rooms.Sum(ExperienceOf);

    public void OnClickBuyItem()
    {
        if (_type is ShopReward.Money or ShopReward.Experience)
        {
            BuyGroupItem();
            return;
        }
        _uifmShop.SetOxaEvent_click(SDK.getSKU(_id));
        SDK.Instance.OnBuyShopGroupItem(_id, _iResNum, BuyGroupItem);
    }

    void BuyGroupItem()
    {
        switch (_ShopItemData.type)
        {
            case ShopReward.Money when _uifmShop.TrySpendGems(_ShopItemData.buyGem, OxaGemType.buy_cash):
                GameBeanRes.Instance.SetAddMoney(_iResNum);
                UIMgr.instance.OnCreateEffectMoneyFly(Vector2.Zero, _uifmShop.tf_moneyFlyPos.Position,
                    () => UIEventMgr.TriggerEvent(UIEventType.更新ui金币));
                break;
            case ShopReward.Experience when _uifmShop.TrySpendGems(_ShopItemData.buyGem, OxaGemType.钻石兑换公司经验):
                GrantExperience();
                break;
            case ShopReward.Gems:
                GameBeanRes.Instance.SetAddGem(_iResNum);
                ShopReward.Show(new UIGetItem_View.Item(ShopReward.Gems, _iResNum));
                _uifmShop.SetOxaEvent_purchase(SDK.getSKU(_id));
                break;
            default:
                return;
        }
        UIFM_Shop.Settle();
    }

    void GrantExperience()
    {
        long total = 0;
        foreach (var room in Rooms)
        {
            var gain = ExperienceOf(room);
            room.iCompanyBean.SetAddExp(gain);
            total += gain;
        }
        ShopReward.Show(new UIGetItem_View.Item(ShopReward.Experience, total));
        UIEventMgr.TriggerEvent(UIEventType.更新办公室经验);
        UIEventMgr.TriggerEvent(UIEventType.更新房间展示图标);
    }

    long ExperienceOf(RoomBeanData room) => (int)Seconds * GameBean.Instance.GetRoomAddAllExp(room, true);
}
