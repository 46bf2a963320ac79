/*
 * Sells a gate or a bank level from one card: Init fills it for the given map item, OnClickBuy
 * passes the click to BuyG0 or BuyG1, and OnClose shrinks the card and destroys its node before it
 * runs the callback. A gate is paid for by a sequence that waits for the map to change, a bank
 * level at once, after which the card is redrawn for the level that follows. The record in
 * assetBean, null for a bank not yet bought, decides NextLevel and NextRow, so SetUnlockInfoG1
 * reads it again after a purchase. Init must come first, as the other methods use the row and the
 * map that it stores.
 */
namespace Leasehold.Game;

/// <summary>The card on which a gate or a bank is bought. Members marked G0 are the gate's, and G1 the bank's.</summary>
public sealed class UIBigMapItemInfo : Component
{
    const float PopSeconds = 0.3f, HandSeconds = 2;
    /// <summary>
    /// The award type whose look is itself a list of looks, one picked by awardID. It doubles as
    /// that look's index under tf_G1_awardG.
    /// </summary>
    const int AwardWithLooks = 2;

    /// <summary>A bank's button stays in place after a purchase, so a double click would buy two levels.</summary>
    const float DoubleClickSeconds = 0.4f;

    public Func<string, Sprite?> sa_mapItemAtlas = Sprites.Get;
    public Image im_typeIcon = null!, im_itemIcon = null!;
    public MyText tx_itemName = null!, tx_itemInfo = null!;
    public MyText tx_G0_shengwangVal = null!, tx_G0_buyVal = null!;
    public MyText tx_G1_incomeVal = null!, tx_G1_fubusiVal = null!, tx_G1_ShengWangVal = null!;
    public MyText tx_G1_awardNum = null!, tx_G1_buyVal = null!;
    public Node obj_G1_awardG = null!;

    /// <summary>One look for each award type, in the order of the types; the last holds one look for each item.</summary>
    [Looks(typeof(Image), typeof(Image), typeof(Node))]
    public Node tf_G1_awardG = null!;
    public Node obj_G0 = null!, obj_G1 = null!, obj_bg0 = null!, obj_bg1 = null!;
    public Rig spG1_hand = null!;

    /// <summary>
    /// Zero until the hand has been shown, then 1. The field's name is also its key in Prefs, so
    /// renaming the field loses the stored value.
    /// </summary>
    int save_handStep;
    MapItemData mapItemData = null!;
    MapAssetBean? assetBean;
    UIBigMap _uiBigMap = null!;
    UIBigMapItem _uiBigMapItem = null!;
    Action? _afterClose;
    bool _isClosing, _hasJustBought;

    static GameBeanRes Player => GameBeanRes.Instance;

    bool IsGate => (MapItemKind)mapItemData.type == MapItemKind.Gate;

    /// <summary>
    /// Levels count from 0: a bank not yet owned gives 0, and one at level 0 gives 1.
    /// </summary>
    int NextLevel => assetBean is null ? 0 : assetBean.lv + 1;

    /// <summary>The bank level on sale; none at the last one.</summary>
    BankData? NextRow => OfficeData.Instance.GetBankDataList(mapItemData.assId)?.ElementAtOrDefault(NextLevel);

    public void Init(MapItemData row, UIBigMap map, UIBigMapItem item)
    {
        (mapItemData, _uiBigMap, _uiBigMapItem) = (row, map, item);
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        im_typeIcon.Sprite = sa_mapItemAtlas(row.titleIcon);
        im_itemIcon.Sprite = sa_mapItemAtlas(row.itemIcom);
        tx_itemName.Follow(row.nameKey);
        // Hidden before the kinds part, because only a bank's card may show it again, through
        // ShowHandOnce.
        spG1_hand.Node.SetActive(false);
        obj_G0.SetActive(IsGate);
        obj_bg0.SetActive(IsGate);
        obj_G1.SetActive(!IsGate);
        obj_bg1.SetActive(!IsGate);
        if (IsGate)
        {
            obj_G1_awardG.SetActive(false);
            tx_itemInfo.Text = LanguageMgr.GetText(row.infoKey);
            tx_G0_shengwangVal.Text = $"{row.shengWang}";
            tx_G0_buyVal.Text = $"{row.buyNum:N0}";
        }
        else
        {
            SetUnlockInfoG1();
            ShowHandOnce();
        }
    }

    public void OnClose(Action? callback)
    {
        // Stored before the check, so a second call during the shrinking replaces the callback
        // without starting another tween or sound.
        _afterClose = callback;
        if (_isClosing)
            return;
        _isClosing = true;
        AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);
        Node.TweenScale(0, PopSeconds).Eased(Ease.InBack).OnComplete(() =>
        {
            Node.Destroy();
            _afterClose?.Invoke();
        });
    }

    public void OnClickBuy()
    {
        if (_isClosing || _hasJustBought)
            return;
        GameLog.Verbose("点击购买");
        if (IsGate)
            BuyG0();
        else
            BuyG1();
        // The map items redraw from the records they hold, so a first bank purchase must have gone
        // through ItemUpDate by now; BuyG1 sees to that.
        UIEventMgr.TriggerEvent(UIEventType.更新大地图资产Item);
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        RoomAddRes.instance.GameSave();
    }

    protected override void OnCreate() => save_handStep = Prefs.GetInt(nameof(save_handStep), min: int.MinValue);

    void BuyG0()
    {
        if (!CanAfford(mapItemData.buyNum))
            return;
        // GameMgr runs the sequence, not this card, as the payment has to outlast a card that goes
        // away with the map. Only the check of the money happens now.
        GameMgr.instance.StartSequence(PayOnArrival(mapItemData));
        _uiBigMap.OnMapChange(mapItemData.mapId);
    }

    /// <summary>The move happens behind the curtain; quitting before it must not cost the price.</summary>
    static IEnumerator<Wait> PayOnArrival(MapItemData gate)
    {
        // Works from the gate's row alone and touches no member of the card. If the map id never
        // becomes the gate's, nothing is paid.
        yield return Wait.Until(() => Player.GetMapID() == gate.mapId);
        Pay(gate.buyNum);
        RoomAddRes.instance.GameResSave();
    }

    void BuyG1()
    {
        // The last level, the money and the reputation are checked in this order, and the first
        // that fails is the only one the player is told about.
        if (NextRow is not { } next)
        {
            GameLog.Verbose("已满级");
            UIRoomTools.Toast("k_lv_max");
            return;
        }
        if (!CanAfford(next.buyNum))
            return;
        if (Player.GetShengWang() < next.shengWang)
        {
            UIMgr.instance.OnOpenTips(LanguageMgr.Format("k_tips_qianzhishengwang", next.shengWang));
            return;
        }
        Pay(next.buyNum);
        // Blocks OnClickBuy until the delay of 0.4 seconds has passed.
        _hasJustBought = true;
        Delay(DoubleClickSeconds, () => _hasJustBought = false);
        // Kept in a local because NextLevel is worked out from assetBean at each read, and the
        // steps below need the level just bought.
        var level = NextLevel;
        GameBean.Instance.SetMapAssetBean(mapItemData.assId, level);
        RoomAddRes.instance.GameResSave();
        AudioMgr.Instance?.PlaySound(SoundName.获得奖励);
        // Level 0 is the first purchase. The item on the map has no record of the bank until
        // ItemUpDate fetches it and starts the sequence that pays savings.
        if (level == 0)
        {
            UIRoomTools.Toast("k_purchasesucc");
            _uiBigMapItem.ItemUpDate();
        }
        SetUnlockInfoG1();
    }

    static bool CanAfford(long price)
    {
        if (Player.GetMoney() >= price)
            return true;
        UIRoomTools.Toast("k_tips_jinbbuzu");
        return false;
    }

    static void Pay(long price)
    {
        // SetCutMoney is given the change, not the price: a price of 500 goes in as -500.
        Player.SetCutMoney(-price);
        UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
    }

    void SetUnlockInfoG1()
    {
        // Must precede NextRow, which depends on it. For an unowned bank both row and next are
        // level 0, so the card shows the income and the price of the first purchase; for a bank at
        // level 3, row is level 3 and next is level 4.
        assetBean = GameBean.Instance.GetMapAssetBean(mapItemData.assId);
        var row = OfficeData.Instance.GetBankData(mapItemData.assId, assetBean?.lv ?? 0);
        var next = NextRow;
        var income = $"{row.income:N0}";
        tx_itemInfo.Text = $"{LanguageMgr.GetText(mapItemData.infoKey)}\n<color=#e57700>{LanguageMgr.GetText("k_mpb_0")}</color>";
        // One text for an unowned bank, one for the last level, and one in between that alone adds
        // the income of the next level.
        tx_G1_incomeVal.Text = assetBean is null ? LanguageMgr.Format("k_mpb_1", row.getTime, income)
            : next is null ? LanguageMgr.Format("k_mpb_3", row.getTime, income)
            : LanguageMgr.Format("k_mpb_2", row.getTime, income, $"{next.income:N0}");
        tx_G1_buyVal.Text = next is null ? LanguageMgr.GetText("k_lv_max") : $"{next.buyNum:N0}";
        tx_G1_fubusiVal.Text = LanguageMgr.GetText("k_mpb_shengwang");
        tx_G1_ShengWangVal.Text = $"{row.shengWang}";
        ShowAward(row);
    }

    void ShowAward(BankData row)
    {
        obj_G1_awardG.SetActive(row.awardNum > 0);
        if (row.awardNum <= 0)
            return;
        ShowOnly(tf_G1_awardG, row.awardType);
        if (row.awardType == AwardWithLooks)
            ShowOnly(tf_G1_awardG.Children[AwardWithLooks], row.awardID);
        tx_G1_awardNum.Text = $"x{row.awardNum:N0}";

        static void ShowOnly(Node looks, int shown)
        {
            // Sets each look on or off, so the look of the level shown before disappears. An index
            // without a child hides them all.
            foreach (var (index, look) in looks.Children.Index())
                look.SetActive(index == shown);
        }
    }

    void ShowHandOnce()
    {
        if (save_handStep != 0)
            return;
        // Saved before the hand appears, so quitting while it is visible does not bring it back
        // next time.
        Prefs.SetInt(nameof(save_handStep), save_handStep = 1);
        Prefs.Save();
        spG1_hand.Node.SetActive(true);
        Delay(HandSeconds, () => spG1_hand.Node.SetActive(false));
    }
}
