namespace Leasehold.Game;

/// <summary>Opens, finds and closes the pooled panels. Each is addressed by its logic class, "Name_View".</summary>
public sealed class MzUIManager : Component
{
    public const string TemplateFolder = "Prefabs/Reuse/";

    public static MzUIManager Ins = null!;

    /// <summary>The open panels, in opening order.</summary>
    public readonly List<UIBasePanel> uIBasePanels = [];

    /// <summary>The parent of the open panels.</summary>
    public Node UICanvas = null!;

    public bool UIIsActive() => uIBasePanels.Count > 0;

    public int UICount() => uIBasePanels.Count;

    /// <summary>The panel of that name under the root, or else one from the pool or its template.</summary>
    public UIBasePanel? GetoBJ(string viewName) =>
        Shown(viewName) ?? Pool.Ins.OutPool<UIBasePanel>(TemplateFolder, viewName, UICanvas);

    /// <summary>A panel that is already open runs its opening again and comes to the front.</summary>
    public void OpenView<T>(params object?[] objects) where T : PanelView
    {
        if (GetoBJ(NameOf<T>()) is not { } panel)
            return;
        panel.OnInit(objects);
        panel.OnOpen(objects);
        panel.Node.BringToFront();
        panel.Node.SetActive(true);
        if (!uIBasePanels.Contains(panel))
            uIBasePanels.Add(panel);
    }

    /// <summary>Does nothing for a panel that is not open.</summary>
    public void CloseView<T>(params object?[] objects) where T : PanelView
    {
        if (Shown(NameOf<T>()) is { } panel)
            Close(panel, objects);
    }

    /// <summary>The logic of an open panel; null for one that is not open.</summary>
    public T? GetView<T>() where T : PanelView, new() => (Shown(NameOf<T>()) as UIBasePanel<T>)?.View;

    /// <summary>Binds a panel ahead of its first opening. One that is not open goes back to the pool.</summary>
    public void InitView<T>(params object?[] objects) where T : PanelView
    {
        if (GetoBJ(NameOf<T>()) is not { } panel)
            return;
        panel.OnInit(objects);
        if (!uIBasePanels.Contains(panel))
            Pool.Ins.Recovery(panel);
    }

    /// <summary>Closes the panel that was opened last.</summary>
    public void BackView()
    {
        if (uIBasePanels is [.., var last])
            Close(last, []);
    }

    /// <summary>Returns every panel, and the rows inside them, to the pool. Their closing code does not run.</summary>
    public void AllCloseView()
    {
        foreach (var panel in UICanvas.GetAllInChildren<UIBasePanel>().Where(each => each.IsPooled))
            Pool.Ins.Recovery(panel);
        uIBasePanels.Clear();
    }

    protected override void OnCreate() => Ins = this;

    static string NameOf<T>() => typeof(T).Name.Replace("_View", "");

    UIBasePanel? Shown(string viewName) => UICanvas.Find(viewName)?.Get<UIBasePanel>();

    void Close(UIBasePanel panel, object?[] objects)
    {
        panel.OnClose(objects);
        Pool.Ins.Recovery(panel);
        uIBasePanels.Remove(panel);
    }
}
