/*
 * Fills the card from one facility's table rows and passes its button presses to the owning panel
 * by slot index. init must come first: it picks the current and next rows, the last-level and
 * built flags and the use-time base, then calls UpdateView. UpdateView describes the next level,
 * not the current one, and leaves visible only the button that PrepareAction returns.
 */
namespace Leasehold.Game;

/// <summary>The detail card of the selected facility: its next level, and the one thing that can be done about it.</summary>
public sealed partial class UIRoomItemInfo : Component
{
    /// <summary>The room type of a card whose use-time line has no base.</summary>
    public const int NoRoomType = -1;

    public Func<string, Sprite?> spriteAtlas = Sprites.Find;
    public MyText tx_info = null!, tx_name = null!, tx_iconLv = null!, tx_needShengWang = null!;

    /// <summary>The price, beside the money icon and then the gem icon.</summary>
    [Looks(typeof(Image), typeof(Image), OfParent = true)]
    public MyText tx_buy_lvUp = null!;
    public Image im_icon = null!;
    public MyText? tx_money, tx_power, tx_exp, tx_time, tx_mood;
    public Node obj_btBuy = null!, obj_btLvMax = null!, obj_btnoPower = null!;
    public Node obj_btNeedShengWang = null!, obj_btNextItem = null!, obj_btADBuy = null!;

    UIBase _roomOffice = null!;
    int listIndex, type, lv;
    List<Facility> facilityList = [];
    Facility facilityNextLv = null!, facilityCurrentLv = null!;
    bool isLvMax, isUnLock = true;
    float _timeRes;
    int _roomType = NoRoomType;

    public void init(int type, int lv, int index, UIBase roomOffice, int roomType)
    {
        (_roomOffice, _roomType) = (roomOffice, roomType);
        // The base from which GetItemAddTime subtracts savings; a room type not listed leaves the
        // field as it was.
        _timeRes = (RoomType)_roomType switch
        {
            RoomType.Toilet => GameDefine.WC_timeMax,
            RoomType.Meeting => GameDefine.MEETING_timeMax,
            RoomType.Maintenance => GameDefine.WEIXIU_timeMax,
            _ => _timeRes,
        };
        facilityList = OfficeData.Instance.GetDicFacilityType(type)!;
        (isUnLock, isLvMax) = (lv >= 0, lv + 1 >= facilityList.Count);
        // With five rows, level -1 (not built) gives row 0 as both current and next, level 2 gives
        // rows 2 and 3, and level 4 gives row 4 twice, as the last level has nothing after it.
        facilityCurrentLv = facilityList[Math.Max(lv, 0)];
        facilityNextLv = isLvMax ? facilityList[^1] : facilityList[lv + 1];
        (listIndex, this.type, this.lv) = (index, type, lv);
        UpdateView();
    }

    public void UpdateView()
    {
        im_icon.Sprite = spriteAtlas(facilityNextLv.iconName);
        // The figure is the next level counted from 1: a facility at level 2, counted from 0,
        // shows Lv.4.
        tx_iconLv.Text = isLvMax ? "MAX" : $"Lv.{lv + 2}";
        tx_name.Follow(facilityNextLv.nameKey);
        tx_info.Follow(facilityNextLv.infoKey);
        DrawStats();

        // A button that stays is never switched off in between, which would end a held press.
        var chosen = PrepareAction();
        foreach (var action in (ReadOnlySpan<Node>)
            [obj_btLvMax, obj_btBuy, obj_btnoPower, obj_btNeedShengWang, obj_btADBuy, obj_btNextItem])
        {
            action.SetActive(action == chosen);
        }
    }

    /// <summary>
    /// At the last level a press is only logged, so the panel is not asked for a row that does not
    /// exist.
    /// </summary>
    public void OnClick()
    {
        GameLog.Verbose(isLvMax ? "当前物品已满级" : "点击购买或升级按钮");
        if (!isLvMax)
            _roomOffice.OnBuyItem(listIndex);
    }

    public void OnADClick()
    {
        GameLog.Verbose(isLvMax ? "当前物品已满级" : "AD点击购买或升级按钮");
        if (!isLvMax)
            _roomOffice.OnADBuyItem(listIndex);
    }

    public void OnClickNextItem() => _roomOffice.OnNextItem(listIndex);

    public void OnClickNoPower()
    {
        GameLog.Verbose("点击了去电力室");
        UIRoomTools.GoToPowerRoom(_roomOffice);
    }

    /// <summary>Stops a held buy button from repeating.</summary>
    public void ReleaseBuyButton() => obj_btBuy.Require<MyButton>().OnRelease();

    /// <summary>Chooses the action to show and writes its figure.</summary>
    Node PrepareAction()
    {
        // The first case that applies wins: the map's level limit, the last level, missing power,
        // missing reputation, and at last the price. Moving a case changes which obstacle the
        // player is told about.
        var (tables, player) = (OfficeData.Instance, GameBeanRes.Instance);
        // Tested before the last level, so with the setting on, a facility that has reached both
        // limits offers the next item instead of the maximum mark.
        if (GameDefine.BUYFACLITY_NextItem && facilityCurrentLv.lv >= tables.GetMapUnlock(player.GetMapID()).faclityLvMax)
            return obj_btNextItem;
        if (isLvMax)
            return obj_btLvMax;
        if (!tables.GetFacilityPowerNeedCanBuy(player.GetMapID(), type, lv))
        {
            GameLog.Verbose("<color=#ff0000>电力不足 无法建造</color>");
            return obj_btnoPower;
        }
        // Reputation equal to the requirement is enough: a need of 5 blocks a player at 4 but not
        // at 5.
        if (facilityNextLv.needPoint > player.GetShengWang())
        {
            tx_needShengWang.Text = $"{facilityNextLv.needPoint}";
            return obj_btNeedShengWang;
        }

        // A gem price takes precedence, and the gold cost is then neither shown nor compared.
        var inGems = facilityNextLv.costGem > 0;
        tx_buy_lvUp.Text = $"{(inGems ? facilityNextLv.costGem : facilityNextLv.costGold)}";
        var icons = tx_buy_lvUp.Node.Parent!.Children;
        icons[0].SetActive(!inGems);
        icons[1].SetActive(inGems);
        // The advert replaces the buy button only for a gold price that the player cannot meet.
        // With the setting off, or for a gem price, the buy button stays, and in a RoomPanel
        // pressing it without the means opens the shop.
        var byAdvert = !inGems && GameDefine.BUYFACLITY_ADBuy && player.GetMoney() < facilityNextLv.costGold;
        return byAdvert ? obj_btADBuy : obj_btBuy;
    }
}
