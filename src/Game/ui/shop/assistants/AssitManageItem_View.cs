/*
 * Runs one office row: it remembers the office given to OnOpen, keeps the row's timer subscription
 * and answers its two buttons. OnInit must come before OnOpen, which already plays the rig found
 * there. A purchase goes from OnClickBuy through ConsumeGem to DeliverDesk when paid, or to
 * OfferGems when not. OnClickManage opens the catalogue only once a desk is bought, and otherwise
 * shows a tip.
 */
namespace Leasehold.Game;

/// <summary>One office's row, where the assistant's desk is bought and the way to appointing begins.</summary>
public sealed partial class AssitManageItem_View : AssistantView<AssitManageItem>, IAssitManageItemInterface
{
    const float BuyHintY = -150, AppointHintY = -300, HintSeconds = 1;

    public Tween? tweener1, tweener2;

    RoomBase? _roomBase;
    Rig _skeletonEff = null!;

    /// <summary>
    /// Levels count from 0, so the top is the count less one: 5 rows give 4, and no rows give -1.
    /// </summary>
    static int TopDeskLevel => (OfficeData.Instance.GetDicFacilityType(FacilityType.AssistantDesk)?.Count ?? 0) - 1;

    public override void OnInit(params object?[] args)
    {
        _skeletonEff = UI.figureEff.Require<Rig>();
        TweenInit();
    }

    public override void OnOpen(params object?[] args)
    {
        // Without an office in the arguments the row keeps the one it had.
        if (args is [RoomBase office, ..])
            _roomBase = office;
        UpDateEffect(play: false);
        UpdateItem();
        // Removing first keeps a single subscription when the row is opened again without being
        // closed; removing an absent handler does nothing.
        TimeMgr.refreshTimeNoParam -= UpdateRate;
        TimeMgr.refreshTimeNoParam += UpdateRate;
    }

    public override void OnClose(params object?[] args) => TimeMgr.refreshTimeNoParam -= UpdateRate;

    public RoomBase? GetRoomBases() => _roomBase;

    public void UpDateEffect(bool play) => _skeletonEff.Play(play ? EffectPlaying : EffectResting);

    public void OnClickBuy()
    {
        if (!UI.buy.Interactable || _roomBase is not { } office || office.GetZhuLiZhuoBean() is not { } desk
            || desk.iLv >= TopDeskLevel || DeskRow(desk.iLv + 1) is not { } next)
            return;

        // The price is 0 while the guide runs, and the same figure goes on to DeliverDesk.
        var price = GuideM.instance.IsRunGuide() ? 0 : (int)next.costGem;
        GameBeanRes.Instance.ConsumeGem(price, paid =>
        {
            // The office is the one held at the click, so the desk goes there even if the pooled
            // row has been given another by the time the payment answers.
            if (paid)
                DeliverDesk(office, price);
            else
                OfferGems();
        });
    }

    public void OnClickManage()
    {
        GameLog.Verbose("点击了任职管理按钮");
        if (_roomBase?.GetZhuLiZhuoBean() is { iLv: >= 0 })
            MzUIManager.Ins.OpenView<UIAssitList_View>(UIAssitList_View.AllKinds, _roomBase);
        else
            UIMgr.instance.OnOpenTipsKey("k_zl_weigoumaizhulizhuo");
    }

    static Facility? DeskRow(int level) => OfficeData.Instance.GetDicFacility(FacilityType.AssistantDesk, level);

    static Tween Bounce(Node arrow, float y) => arrow.DOLocalMoveY(y, HintSeconds).Looped(kind: LoopKind.BackAndForth).Play();

    static void OfferGems()
    {
        MzUIManager.Ins.AllCloseView();
        UIMgr.instance.OnOpenShop(ShopSection.Gems, EventShopSource.room);
        UIMgr.instance.OnOpenTipsKey("k_tips_zuanshibuzu");
    }

    void TweenInit() => (tweener1, tweener2) = (Bounce(UI.tipImg1, BuyHintY), Bounce(UI.tipImg2, AppointHintY));

    void DeliverDesk(RoomBase office, int price)
    {
        office.SetBuyRoomZhuLiZhuo(price);
        // Both saves are called before the events, so listeners run after the purchase has been
        // handed over for saving.
        RoomAddRes.instance.GameSave();
        RoomAddRes.instance.GameResSave();
        UpdateItem();
        UIEventMgr.TriggerEvent(UIEventType.助理变更, office);
        UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
        UIEventMgr.TriggerEvent(UIEventType.更新ui钻石);
    }
}
