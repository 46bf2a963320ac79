/*
 * Runs the shop window: it shows the player's money and gems, hides packs and sections that do not
 * apply, scrolls between sections, takes gem payments and reports shop events. OnSetData keeps the
 * section to open at, OnStart collects the tabs and calls UpDateView, and Wait scrolls once the
 * layout is done. UpDateView also runs at each 更新ui资源 event, which Settle raises, so a purchase
 * redraws the window. Cards, tabs and groups call back into this class to pay, scroll and report.
 */
using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>The shop: one tall list of sections, with a row of tabs that scroll to them.</summary>
public sealed class UIFM_Shop : UIBase
{
    /// <summary>
    /// AlignTop is a title type of LocateTargetInViewport; TutorialKeys is the key count the box
    /// tutorial begins with.
    /// </summary>
    const int AlignTop = 1, TutorialKeys = 10;
    const float ScrollSeconds = 0.5f;

    public ScrollView _scrollRect = null!;
    public UIFM_GiftPack[] uif_giftPacks = [];
    public UIFM_ShopGroup[] uif_shopGroups = [];

    /// <summary>Where each <see cref="ShopSection"/> begins.</summary>
    public Node[] rTf_posTarget = [];

    public UIFM_ShopZSBoxGroup uif_shopZSBoxGroup = null!;
    public Template<UIFM_ShopZSBoxInfo> pre_zhuLiBoxInfo = null!;
    public Template<UIFM_ShopZSCardInfo> pre_zhuLiCardInfo = null!;
    public Template<UIFM_ShopZhuLiBox> pre_zhuLiBox = null!;
    public Node tf_BottomItemParent = null!, tf_moneyFlyPos = null!;
    public MyText tx_money = null!, tx_gem = null!;
    public EventShopSource eventShopSource;

    /// <summary>
    /// Filled in OnStart before the first UpDateView, which looks the tabs up here by id.
    /// </summary>
    readonly List<UIFM_ShopBottomItem> _listShopBottomItems = [];
    Node _contentTransform = null!, _viewportTransform = null!;
    float _openTime;
    int _startIndex;

    static GameBeanRes Player => GameBeanRes.Instance;

    static bool IsBoxTutorial => GuideM.instance.IsRunGuide(GuideType.GuideM2_3);

    /// <summary>Saves a purchase together with its price, and has the counters follow.</summary>
    public static void Settle()
    {
        // The save comes first, so listeners to the events below run after the purchase is stored.
        RoomAddRes.instance.SaveBothNow();
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新ui钻石);
    }

    /// <summary>Takes the price, or else leads the player to the gems and returns false.</summary>
    public bool TrySpendGems(long price, OxaGemType use)
    {
        // A balance equal to the price is enough: 100 gems pay a price of 100 and leave 0.
        if (Player.GetGem() < price)
        {
            OnClickBottomItem(ShopSection.Gems);
            UIMgr.instance.OnOpenTipsKey("k_tips_zuanshibuzu");
            return false;
        }
        // Only the price is taken here. The caller must grant the goods and then call Settle, so
        // that both are saved together.
        Player.SetAddGem(-price);
        OxaMgr.Event_gem_use(use, price);
        OxaMgr.Event_UserAdd(UserAdd.total_use_gem, price);
        return true;
    }

    public override void OnSetData(object? objData, UIMListener listener)
    {
        base.OnSetData(objData, listener);
        // The box tutorial overrides the requested section. Otherwise objData has to hold an int,
        // as null makes the cast throw.
        _startIndex = IsBoxTutorial ? ShopSection.Boxes : (int)objData!;
    }

    public void UpDateView(object? payload = null)
    {
        tx_money.Text = $"{Player.GetMoney():N0}";
        tx_gem.Text = $"{Player.GetGem():N0}";
        foreach (var (position, pack) in uif_giftPacks.Index())
        {
            pack._shop = this;
            // Only a card whose giftPackID equals its array position is shown or hidden by the
            // purchase record, where 1 means bought. Another card keeps the state it has.
            if (pack.giftPackID == position)
                pack.Node.SetActive(Player.GetIsBuyGiftPack(position) != 1);
        }
        // Once no pack card is active, the section's node and its tab are hidden too, and
        // OnClickBottomItem passes on to the next section.
        var hasPacks = uif_giftPacks.Any(pack => pack.Node.ActiveSelf);
        rTf_posTarget[ShopSection.Packs].SetActive(hasPacks);
        SetBottomItemShow(ShopSection.Packs, hasPacks);

        foreach (var group in uif_shopGroups)
            group.Init();

        // On map 0 the box group is hidden and left unfilled, and its tab goes with it.
        var hasBoxes = Player.GetMapID() > 0;
        uif_shopZSBoxGroup.Node.SetActive(hasBoxes);
        if (hasBoxes)
            uif_shopZSBoxGroup.Init();
        SetBottomItemShow(ShopSection.Boxes, hasBoxes);
    }

    public void SetBottomItemShow(int id, bool isShow) => _listShopBottomItems.Find(tab => tab.id == id)?.Node.SetActive(isShow);

    /// <summary>Scrolls to a section or, when that one is hidden, to the next one shown.</summary>
    public void OnClickBottomItem(int id)
    {
        // The id serves as an index into the sections. If that section and those after it are
        // hidden, the list stays where it is.
        if (rTf_posTarget.Skip(id).FirstOrDefault(section => section.ActiveSelf) is { } shown)
            LocateTargetInViewport(shown, AlignTop, animate: true);
    }

    public void LocateToTop() => _scrollRect.VerticalPosition = 1;

    public void LocateToBottom() => _scrollRect.VerticalPosition = 0;

    /// <summary>Scrolls the target to the middle of the viewport or, for title type 1, to its top.</summary>
    public void LocateTargetInViewport(Node target, int titleType, bool animate)
    {
        var point = new Vector2(0.5f, titleType == AlignTop ? 1 : 0.5f);
        // The offset is how far the target's point lies from the viewport's. With content 3000
        // high and a viewport of 1000, the range is 2000; a target 500 below the viewport's top
        // gives 500 / 2000 = 0.25, which moves the position from 1 to 0.75.
        var offset = InContent(_viewportTransform) - InContent(target);
        // Content no larger than the viewport would give a range of zero or less, so it is held at
        // 1 or more for the division.
        var range = Vector2.Max(_contentTransform.Size - _viewportTransform.Size, Vector2.One);
        // The clamp stops the last sections at the end of the content, even if they cannot reach
        // the viewport's top.
        var wanted = Vector2.Clamp(_scrollRect.Position - offset / range, Vector2.Zero, Vector2.One);

        // An earlier scroll tween or leftover velocity would go on moving the list away from the
        // new position.
        _scrollRect.StopTweens();
        _scrollRect.Velocity = default;
        if (animate)
            Tween.Of(_scrollRect, () => _scrollRect.Position, at => _scrollRect.Position = at, wanted, ScrollSeconds, Vector2.Lerp);
        else
            _scrollRect.Position = wanted;

        // Finds the wanted point from the node's pivot: with pivot 0.5 and height 200, the top is
        // (1 - 0.5) × 200 = 100 above it. Both nodes are converted to the content's space so that
        // they can be subtracted.
        Vector2 InContent(Node node) => _contentTransform.ToLocal(node.ToWorld((point - node.Pivot) * node.Size));
    }

    public void OnClickBoxInfo(ZhuLiBoxDataNew box) => pre_zhuLiBoxInfo.Instantiate(Node).SetData(box, this);

    public void OnClickCardInfo(int starType) => pre_zhuLiCardInfo.Instantiate(Node).SetData(starType);

    /// <summary>Plays the opening of a box whose awards have been credited.</summary>
    public void OnClickZhiLiBoxAction(List<BoxAward> awards, ZhuLiBoxDataNew box) => pre_zhuLiBox.Instantiate(Node).SetData(awards, box);

    public void SetOxaEvent_click(string productId) => Report(EventShopBehavior.click, SDK.GetPayName(productId));

    public void SetOxaEvent_purchase(string productId) => Report(EventShopBehavior.purchase, SDK.GetPayName(productId));

    protected override void OnCreate()
    {
        base.OnCreate();
        (_contentTransform, _viewportTransform) = (_scrollRect.Content, _scrollRect.Node);
        if (IsBoxTutorial)
            Player.SetZhuLiKey(0, TutorialKeys - Player.GetZhuLiKey(0));
        UIEventMgr.AddListener(UIEventType.更新ui资源, UpDateView);
    }

    protected override void OnStart()
    {
        _listShopBottomItems.AddRange(tf_BottomItemParent.Children.Select(tab => tab.Require<UIFM_ShopBottomItem>()));
        // The sequence waits for the end of the frame, so the UpDateView below has already hidden
        // sections when the scroll looks for one.
        StartSequence(Wait());
        UpDateView();
        // Set before the first report, which therefore gives about 0 seconds since opening.
        _openTime = Scenes.TimeSinceLoad;
        Report(EventShopBehavior.expo);
    }

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.更新ui资源, UpDateView);

    protected override void OnClosing()
    {
        base.OnClosing();
        Report(EventShopBehavior.quit);
    }

    /// <summary>The sections have their places only once the frame's layout has run.</summary>
    IEnumerator<Wait> Wait()
    {
        yield return Engine.Wait.EndOfFrame;
        OnClickBottomItem(_startIndex);
    }

    void Report(EventShopBehavior behavior, string product = "") =>
        OxaMgr.Event_shop_pack(behavior, eventShopSource, product, (int)(Scenes.TimeSinceLoad - _openTime));
}
