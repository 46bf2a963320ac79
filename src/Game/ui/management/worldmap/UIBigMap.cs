namespace Leasehold.Game;

/// <summary>The world map: an area for each building, with its gate and its banks. The curtain is its transition.</summary>
public sealed class UIBigMap : UIBase
{
    const int BankGuideReputation = 14, MapGuideReputation = 18, GuideBankRow = 1;
    const float CurtainDelay = 0.5f, SecondsToCrossMap = 0.5f;

    public ScrollView scrollRect = null!;
    public Node viewport = null!, content = null!;

    /// <summary>The areas, by building id.</summary>
    public UIBigMapQuyu[] iUIBigMapQuyus = [];

    public Template<UIBigMapItemInfo> preUIBigMapItemInfo = null!;
    public UIBigMapItemInfo? currentUIBigMapItemInfo;

    bool _isMovingHouse;

    static GameBeanRes Player => GameBeanRes.Instance;

    public override void OnOpen(Action? clickCallBack, Action? closeCallBack)
    {
        base.OnOpen(clickCallBack, closeCallBack);
        SetUpAreas();
    }

    public override void OnOpen(Action? closeCallBack = null)
    {
        base.OnOpen(closeCallBack);
        SetUpAreas();
    }

    /// <summary>Unlocks a building's area, and with it every lower one.</summary>
    public void OnClickMapChange(int mapId)
    {
        GameLog.Verbose($"点击了解锁地图{mapId}");
        var unlocked = Player.GetMapLevexMax();
        Player.SetMapLevelMax(Math.Max(unlocked, mapId));
        // Its gate can be bought from now on, and the move it makes starts the building's music.
        AudioMgr.Instance?.PrepareMusic(Player.GetMapID(), Player.GetMapLevexMax());
        RoomAddRes.instance.GameResSave();
        for (var area = unlocked + 1; area <= mapId; area++)
            iUIBigMapQuyus[area].OnOpenNewQuYU();
    }

    public void OnClickBackGround()
    {
        GameLog.Verbose("点击了背景");
        if (currentUIBigMapItemInfo is { IsAlive: true } card)
            card.OnClose(null);
    }

    public void OnClickMapItem(UIBigMapItem item)
    {
        if (currentUIBigMapItemInfo is { IsAlive: true } card)
            card.OnClose(OpenCard);
        else
            OpenCard();

        void OpenCard()
        {
            currentUIBigMapItemInfo = preUIBigMapItemInfo.Instantiate(content);
            currentUIBigMapItemInfo.Node.Position = item.Node.Position;
            currentUIBigMapItemInfo.Init(item._mapItemData, this, item);
        }
    }

    /// <summary>Moves the game to another building. The switch works the curtain itself.</summary>
    public void OnMapChange(int mapId)
    {
        GameMgr.instance.SetcChangeMap(mapId);
        _isMovingHouse = true;
        OnClose();
    }

    /// <summary>Brings a node as near to the middle of the view as the map's edges allow.</summary>
    public void ScrollMoveTo(Node target, bool isAnimated, Action? callback)
    {
        var offset = CenterOf(viewport) - CenterOf(target);
        var from = scrollRect.Position;
        var to = Vector2.Clamp(from - offset / (content.Size - viewport.Size), Vector2.Zero, Vector2.One);
        // Only the latest request counts, so a double click opens one card.
        scrollRect.StopTweens();
        if (!isAnimated)
        {
            scrollRect.Position = to;
            return;
        }
        Tween.Value(scrollRect, 0, 1, Vector2.Distance(from, to) * SecondsToCrossMap,
            amount => scrollRect.Position = Vector2.Lerp(from, to, amount)).OnComplete(callback);

        Vector2 CenterOf(Node node) => scrollRect.Node.ToLocal(node.ToWorld((Node.Middle - node.Pivot) * node.Size));
    }

    /// <summary>Scrolls to the object whose name is the payload.</summary>
    public void UpDataeScrollMoveTo(object? payload)
    {
        if (FindOnMap(payload as string) is not { } target)
            return;
        GameLog.Verbose(target.Name);
        ScrollMoveTo(target, true, null);
    }

    protected override void OnCreate() => UIEventMgr.AddListener(UIEventType.大地图移动位置, UpDataeScrollMoveTo);

    protected override void OnDestroy() => UIEventMgr.RemoveListener(UIEventType.大地图移动位置, UpDataeScrollMoveTo);

    protected override void OnStart()
    {
        var guide = GuideM.instance;
        guide.ClickGuide(GuideEvent.BigMapOpened);
        if (Player.GetShengWang() >= BankGuideReputation && !guide.IsFinished(GuideType.GuideBank1_2))
        {
            guide.StartGuide(GuideType.GuideBank1_2);
            if (FindOnMap(UIBigMapItem.ButtonName(GuideBankRow)) is { } bank)
                ScrollMoveTo(bank, false, null);
        }
        else if (Player.GetShengWang() >= MapGuideReputation && !guide.IsFinished(GuideType.GuideMap1_2))
        {
            guide.StartGuide(GuideType.GuideMap1_2);
        }
        UIMgr.instance.OnOpenScreenEff(UIScreenEff.Open, 1, null);
    }

    protected override void OnClosing()
    {
        if (_isMovingHouse)
        {
            base.OnClosing();
            return;
        }
        UIMgr.instance.OnOpenScreenEff(UIScreenEff.Close, CurtainDelay, () =>
        {
            base.OnClosing();
            UIMgr.instance.OnOpenScreenEff(UIScreenEff.Open, CurtainDelay, null);
        });
    }

    void SetUpAreas()
    {
        foreach (var area in iUIBigMapQuyus)
            area._fromeBase = this;
        ScrollMoveTo(iUIBigMapQuyus[Player.GetMapID()].uiBigMapItems[0].Node, false, null);
    }

    Node? FindOnMap(string? name) => content.Descendants().FirstOrDefault(node => node.Name == name);
}
