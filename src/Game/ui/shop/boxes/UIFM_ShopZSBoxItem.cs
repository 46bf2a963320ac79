/*
 * Shows one assistant box for sale and carries out its purchase. SetData must run first, because
 * the drawing and buying code reads the box row and id it stores. A tap goes to a free opening if
 * the row allows one, otherwise to BuyGroupItem, which takes keys or gems, saves, then draws and
 * credits the contents through GetAward. The shop receives the finished award list merely to
 * display it.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>An assistant box on the shop's shelf, opened with keys, gems or an advert.</summary>
public sealed partial class UIFM_ShopZSBoxItem : Component
{
    const int OrdinaryBox = 1;

    public Node obj_btnGem = null!, obj_btnKey = null!;

    /// <summary>One picture for each box, in the order of the boxes.</summary>
    [Looks(typeof(Image), Each = true)]
    public Node tf_iconG = null!;
    public MyText tx_keyNum = null!, tx_gemNum = null!, tx_btnKeyNum = null!;
    public Image im_keyIcon = null!, im_btnKeyIcon = null!;
    public Sprite[] sp_keyIcon = [];

    int _id = -1;
    UIFM_Shop _uifmShop = null!;
    ZhuLiBoxDataNew _zhuLiBoxData = null!;

    static GameBeanRes Player => GameBeanRes.Instance;

    /// <summary>
    /// A missing row counts as not free, since the pattern fails on null.
    /// </summary>
    bool IsFree => _zhuLiBoxData is { buyAD: > 0 };

    /// <summary>
    /// Key types count from 0 while the paid boxes count from 1: box 1 uses type 0 and box 2 uses
    /// type 1.
    /// </summary>
    int KeyType => _id - OrdinaryBox;

    bool HasKeys => Player.GetZhuLiKey(KeyType) >= _zhuLiBoxData.buyKey;

    public void SetData(int id, UIFM_Shop shop)
    {
        (_id, _uifmShop, _zhuLiBoxData) = (id, shop, OfficeData.Instance.GetZhuLiBoxData(id));
        SetADBoxTime();
        UpDateView();
        if (isNext)
            NativeBridge.Instance?.EventShowAdsButton(AdsPage.开启免费助理箱子);
    }

    public void UpDateView()
    {
        // Turns on this box's picture and leaves the others as they are.
        tf_iconG.Children[_id].SetActive(true);
        tx_keyNum.Node.Parent!.Parent!.SetActive(!IsFree);
        obj_btnKey.SetActive(!IsFree && HasKeys);
        obj_btnGem.SetActive(!IsFree && !HasKeys);
        ShowFreeOpenings();
        // A free box stops here, so its id is not used to look up a key count or key icon.
        if (IsFree)
            return;
        tx_keyNum.Text = $"{Player.GetZhuLiKey(KeyType)}/{_zhuLiBoxData.buyKey}";
        tx_gemNum.Text = $"{_zhuLiBoxData.buyGem}";
        tx_btnKeyNum.Text = $"{_zhuLiBoxData.buyKey}";
        im_keyIcon.Sprite = im_btnKeyIcon.Sprite = sp_keyIcon[KeyType];
    }

    public void OnClickssZhuLiBoxInfo() => _uifmShop.OnClickBoxInfo(_zhuLiBoxData);

    /// <summary>
    /// Keys go first and are never mixed with gems: with 3 keys and a price of 5, the whole price
    /// is paid in gems.
    /// </summary>
    public void OnClickBuyItem()
    {
        if (IsFree)
            AskForFreeOpening();
        else
            BuyGroupItem(HasKeys ? EventBoxOpenType.key : EventBoxOpenType.gem);
    }

    void BuyGroupItem(EventBoxOpenType payment)
    {
        var name = _id == OrdinaryBox ? EventBoxName.普通助理宝箱 : EventBoxName.高级助理宝箱;
        switch (payment)
        {
            case EventBoxOpenType.key:
                Player.SetZhuLiKey(KeyType, -_zhuLiBoxData.buyKey);
                OxaMgr.Event_openchest(name, payment, _zhuLiBoxData.buyKey);
                break;
            // The guard itself spends the gems. If it fails, control falls to default and returns
            // with nothing saved or drawn.
            case EventBoxOpenType.gem when _uifmShop.TrySpendGems(_zhuLiBoxData.buyGem, OxaGemType.buy_box):
                OxaMgr.Event_openchest(name, payment, _zhuLiBoxData.buyGem);
                OxaMgr.Event_UserAdd(_id == OrdinaryBox ? UserAdd.total_open_ordinary : UserAdd.total_open_advanced, 1);
                break;
            case EventBoxOpenType.ad:
                UseFreeOpening();
                break;
            default:
                return;
        }
        Prefs.Save();
        var awards = GetAward();

        // An advert can outlast the shop; the cards are the player's all the same.
        if (IsAlive)
            _uifmShop.OnClickZhiLiBoxAction(awards, _zhuLiBoxData);
        UIFM_Shop.Settle();
    }

    /// <summary>Draws the box's contents and credits them.</summary>
    List<BoxAward> GetAward()
    {
        // Each row holds kind, id and count. For keys the second value is the key type; for cards
        // it is the star type whose pool is drawn from.
        List<BoxAward> awards = [];
        foreach (var row in _zhuLiBoxData.allAwardData)
        {
            var (kind, starType, count) = (row[0], row[1], row[2]);
            if (kind == BoxAward.Keys)
            {
                Player.SetZhuLiKey(starType, count);
                awards.Add(new(kind, starType, count));
                GameLog.Verbose($"获得钥匙 id:{starType} {count}个");
            }
            else if (kind == BoxAward.Cards)
            {
                var pool = BoxAward.Pool(starType);
                GameLog.Verbose($"{pool.Count}种碎片中随机");
                // Cards are drawn one by one from an unchanged pool, so an assistant can repeat.
                // An empty pool gives no cards.
                for (var draw = 0; draw < count && pool.Count > 0; draw++)
                    awards.Add(GiveCard(Utils.GetRandomElement(pool).id));
            }
        }
        return awards;
    }

    /// <summary>
    /// The first card of an assistant also creates their record at level 0.
    /// </summary>
    static BoxAward GiveCard(int assistantId)
    {
        var isFirst = Player.SetAddZhuLiCard(assistantId, 1);
        if (isFirst)
            GameBean.Instance.SetZhuliBean(assistantId, 0);
        GameLog.Verbose($"获得碎片 id:{assistantId} 1个");
        return new(BoxAward.Cards, assistantId, 1);
    }
}
