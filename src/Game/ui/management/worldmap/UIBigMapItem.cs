using Leasehold.Game.Sdk;

namespace Leasehold.Game;

/// <summary>A gate or a bank on the world map.</summary>
public sealed class UIBigMapItem : Component
{
    const float PopSeconds = 0.8f;

    /// <summary>The index of the item's row.</summary>
    public int iOnlyID;

    public Func<string, Sprite?> iSpriteAtlasAtlas = Sprites.Get;
    public Image im_icon = null!, im_Progress = null!;
    public MyText txt_Money = null!;
    public Node tf_bt = null!, obj_GetMoney = null!;

    /// <summary>The two looks, each with a child for every kind of item.</summary>
    /// <summary>The looks of an owned and of an unowned item, one for each item kind in the order of the kinds.</summary>
    [Looks(typeof(Node), typeof(Node))]
    public Node obj_unLockG = null!, obj_LockG = null!;

    /// <summary>A place for a pointing hand. The tutorials bring their own.</summary>
    public Node? obj_Hand;

    public MapItemData _mapItemData = null!;

    UIBigMap _fromeUIbigMap = null!;
    MapAssetBean? mapAsset;

    MapItemKind Kind => (MapItemKind)_mapItemData.type;

    /// <summary>The row of an owned bank's level.</summary>
    BankData? bankData => mapAsset is null ? null : OfficeData.Instance.GetBankData(mapAsset.id, mapAsset.lv);

    BankAccount? Account => bankData is { } row ? new(mapAsset!, row) : null;

    /// <summary>The name by which tutorials find an item's button.</summary>
    public static string ButtonName(int row) => $"iconBt_{row}";

    public void Init(float delay, UIBigMap map)
    {
        _fromeUIbigMap = map;
        im_icon.Sprite = iSpriteAtlasAtlas(_mapItemData.typeIcon);
        Node.Scale = Vector2.Zero;
        Node.TweenScale(1, PopSeconds).Eased(Ease.OutElastic).Delayed(delay);
        if (Kind == MapItemKind.Gate && _mapItemData.mapId < GameBeanRes.Instance.GetMapID())
            Node.SetActive(false);
        UpDateMapItem(null);
    }

    public void UpDateMapItem(object? payload)
    {
        if (_mapItemData.type < obj_unLockG.Children.Count)
        {
            obj_unLockG.Children[_mapItemData.type].SetActive(true);
            obj_LockG.Children[_mapItemData.type].SetActive(true);
        }
        if (Kind == MapItemKind.Bank)
        {
            ShowOwned(mapAsset is not null);
            DrawSavings();
        }
        else if (Kind == MapItemKind.Gate)
        {
            ShowOwned(_mapItemData.mapId <= GameBeanRes.Instance.GetMapID());
            obj_GetMoney.SetActive(true);
        }
    }

    /// <summary>Pays an owned bank for the time that the map was closed, and keeps it paying.</summary>
    public void ItemUpDate()
    {
        mapAsset = Kind == MapItemKind.Bank ? GameBean.Instance.GetMapAssetBean(_mapItemData.assId) : null;
        StopSequences();
        if (mapAsset is not null)
            StartSequence(wait1SCd());
    }

    public void OnClickItem()
    {
        switch (Kind)
        {
            case MapItemKind.Gate when !obj_LockG.ActiveSelf:
                _fromeUIbigMap.ScrollMoveTo(Node, true, _fromeUIbigMap.OnClose);
                break;
            case MapItemKind.Gate or MapItemKind.Bank:
                _fromeUIbigMap.ScrollMoveTo(Node, true, () => _fromeUIbigMap.OnClickMapItem(this));
                break;
            default:
                GameLog.Verbose(Kind switch
                {
                    MapItemKind.RealEstate => "点击了房产",
                    MapItemKind.CarDealer => "点击了车行",
                    _ => "点击了工厂",
                });
                break;
        }
    }

    public void OnClickGetMoney()
    {
        GameLog.Verbose("收钱");
        if (Account is not { Asset: { saveNum: > 0 and var amount, count: var payments } } account)
            return;
        // A payment that falls while the player thinks about a full vault stays in the bank.
        GameBeanRes.Instance.SetAddMoneyFullShowView(amount, () =>
        {
            account.Withdraw(amount, payments, Clock.Now);
            RoomAddRes.instance.GameSave();
            RoomAddRes.instance.GameResSave();
            DrawSavings();
            UIMgr.instance.OnCreateEffectMoneyFly(Vector2.Zero, () =>
            {
                UIEventMgr.TriggerEvent(UIEventType.更新ui资源);
                UIEventMgr.TriggerEvent(UIEventType.更新ui金币);
            });
            OxaMgr.Event_get_bank();
        });
    }

    protected override void OnCreate()
    {
        tf_bt = Node.Find("bt")!.Named(ButtonName(iOnlyID));
        _mapItemData = OfficeData.Instance.GetMapItemData(iOnlyID);
    }

    protected override void OnEnable()
    {
        UIEventMgr.AddListener(UIEventType.更新大地图资产Item, UpDateMapItem);
        ItemUpDate();
    }

    protected override void OnDisable() => UIEventMgr.RemoveListener(UIEventType.更新大地图资产Item, UpDateMapItem);

    IEnumerator<Wait> wait1SCd()
    {
        while (Account is { } account)
        {
            if (account.Settle(Clock.Now))
                RoomAddRes.instance.GameSave();
            DrawSavings();
            yield return Wait.Seconds(1);
        }
    }

    void ShowOwned(bool isOwned)
    {
        obj_unLockG.SetActive(isOwned);
        obj_LockG.SetActive(!isOwned);
    }

    void DrawSavings()
    {
        obj_GetMoney.SetActive(mapAsset is { saveNum: > 0 });
        if (Account is not { } account)
            return;
        im_Progress.FillAmount = account.Progress(Clock.Now);
        txt_Money.Text = $"+{account.Asset.saveNum:N0}";
    }
}
