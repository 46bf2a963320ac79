using System.Reflection;

namespace Leasehold.Game;

/// <summary>The view router: opens the game's views, and keeps the open ones as the stack of the back key.</summary>
public sealed partial class UIMgr : Component, UIMListener
{
    public static UIMgr instance = null!;

    /// <summary>The texts of the language whose words a frame of the rehearsal shapes: well under a millisecond's work.</summary>
    const int TextsPerRehearsal = 16;

    /// <summary>
    /// What the game writes numbers, prices, levels and times with: every look that a label has is given them, since code
    /// writes them into labels that the views leave empty.
    /// </summary>
    const string Figures = "0 1 2 3 4 5 6 7 8 9 +-.,:/%$¥ x× KMBTqQsS abcdefgh m Lv. MAX";

    public UIScreenEff uiScreenEff = null!;
    public UIMainMenu _UIMainMenu = null!;
    public Template<UIMTips> _UimTips = null!;

    readonly List<UIBase> _uiArry = [];
    Queue<Action>? _rehearsals;

    public Node _parentUITop { get; private set; } = null!;

    public Node _parentUIMid { get; private set; } = null!;

    /// <summary>Where the room panels go: the same node as the mid layer.</summary>
    public Node _parentUIBottom { get; private set; } = null!;

    /// <summary>Whether every view has been rehearsed and every text of the language shaped.</summary>
    public bool IsRehearsed => _rehearsals is { Count: 0 };

    /// <summary>The open views, oldest first.</summary>
    public IReadOnlyList<UIBase> OpenViews => _uiArry;

    public void addUI(object obj) => _uiArry.Add((UIBase)obj);

    public void removeUI(object obj)
    {
        _uiArry.Remove((UIBase)obj);
        if (_uiArry.Count == 0)
            UIEventMgr.TriggerEvent(UIEventType.更新引导触发);
    }

    public bool getUIOpen() => _uiArry.Count > 0;

    public bool GetUIOpen_all() => getUIOpen() || MzUIManager.Ins.UIIsActive();

    /// <summary>Also finds the views that are not listed, such as the offline reward.</summary>
    public bool GetIsViewOpen(string viewName) => Stage.Find(viewName) is not null;

    /// <summary>The back key.</summary>
    public void CloseTopUI()
    {
        if (GuideM.instance.IsRunGuide())
        {
            GameLog.Verbose("教学中 不允许硬件关闭界面");
            return;
        }
        // The curtain stops taps but not keys. A view opened behind it would lie over the tutorial that can follow it.
        if (uiScreenEff.IsInUse)
            return;
        GameLog.Verbose("关闭UI");
        if (_uiArry.Count == 0)
        {
            OnOpenExitUI();
            return;
        }
        _uiArry[^1].OnClose();
        AudioMgr.Instance?.PlaySound(SoundName.点击按钮音效);
    }

    public void CloseAllUI()
    {
        MzUIManager.Ins.AllCloseView();
        foreach (var view in _uiArry.ToList())
            view.OnClose();
        _uiArry.Clear();
    }

    public void OnOpenTips(string info) => _UimTips.Instantiate(_parentUIMid).OnOpenTips(info);

    public void OnOpenTipsKey(string keyName) => _UimTips.Instantiate(_parentUIMid).OnOpenTipsKey(keyName);

    /// <summary>Type 0 closes the curtain; any other opens it.</summary>
    public void OnOpenScreenEff(int effType, float delayTime, Action? callback) => uiScreenEff.SetScreenEff(effType, delayTime, callback);

    protected override void OnCreate()
    {
        instance = this;
        _parentUITop = Node.Find("UITop")!;
        _parentUIBottom = _parentUIMid = Node.Find("UIMid")!;
        OfficeData.Instance.Init();
        UIEventMgr.AddListener(UIEventType.离线奖励界面, OnOpenOffLine);
        LanguageMgr.refreshLanguage += OnLanguageChosen;
    }

    /// <summary>
    /// Builds each view once, out of sight, on a frame that shows none, has a worker rasterise the glyphs of its texts,
    /// and lets it go, and then shapes the words of the language's texts and has their glyphs rasterised too: a view's
    /// first opening then waits neither for the first run of the code that builds it, nor for the shaping of its texts,
    /// nor for their glyphs. It begins once the warm-up has compiled the code and parsed the art, which leaves the start
    /// of play alone and has the views built with code that is ready.
    /// </summary>
    protected override void OnFrame()
    {
        if (_rehearsals is null && Warmup.Finished.IsCompleted)
            _rehearsals = new(Rehearsals());
        if (!GetUIOpen_all() && _rehearsals?.TryDequeue(out var rehearse) == true)
            rehearse();
    }

    protected override void OnDestroy()
    {
        UIEventMgr.RemoveListener(UIEventType.离线奖励界面, OnOpenOffLine);
        LanguageMgr.refreshLanguage -= OnLanguageChosen;
    }

    /// <summary>
    /// A rehearsal under way starts again with the texts and views of the language chosen, since what it had left would
    /// draw the glyphs of the last one; one yet to start takes them anyway.
    /// </summary>
    void OnLanguageChosen()
    {
        if (_rehearsals is not null)
            _rehearsals = new(Rehearsals());
    }

    /// <summary>
    /// The views are built in the language of the moment, so their glyphs are drawn in its font. Each view's glyphs are
    /// handed over on the frame after it is built, once the frame's layout has sized its labels, which shrink their text
    /// to fit. The HUD, which is up from the start, is handed over as it stands, with its hidden parts.
    /// </summary>
    IEnumerable<Action> Rehearsals()
    {
        var font = FrameworkInit.GameSetting.GetFont(DataMgr.gameLanguage);
        Node? built = null;
        var view = "";
        void HandOver()
        {
            if (built is not null)
            {
                font.DrawAhead(built);
                Image.DrawAhead(built, view);
            }
            built = null;
        }
        return ViewTemplates().Select(template => (Action)(() =>
            {
                HandOver();
                view = template.Name;
                built = new Node("rehearsal") { Size = _parentUIMid.Size, Scale = new(Screen.InterfaceScale) }.Holding(template.Rehearse());
            }))
            .Append(() =>
            {
                HandOver();
                font.DrawAhead(_UIMainMenu.Node);
                font.DrawFiguresAhead(Figures);
            })
            .Concat(LanguageMgr.Texts(DataMgr.gameLanguage).Chunk(TextsPerRehearsal)
                .Select(texts => (Action)(() => font.Prepare(texts))));
    }

    /// <summary>Those of the router's own, the world map, and the pooled panels and their rows.</summary>
    IEnumerable<ITemplate> ViewTemplates() =>
        GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => field.GetValue(this))
            .OfType<ITemplate>()
            .Append(Templates.Find(BigMapPath)!)
            .Concat(Templates.In(MzUIManager.TemplateFolder));

    /// <summary>Makes a view, lets the caller set what it needs before its data, and opens it.</summary>
    T Open<T>(Template<T> template, object? data = null, Action<T>? prepare = null, Action? closed = null, Action? clicked = null)
        where T : UIBase
    {
        var view = template.Instantiate(_parentUIMid);
        prepare?.Invoke(view);
        view.OnSetData(data, this);
        if (clicked is null)
            view.OnOpen(closed);
        else
            view.OnOpen(clicked, closed);
        return view;
    }
}
