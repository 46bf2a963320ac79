namespace Leasehold.Game;

/// <summary>The catalogue of assistants, owned ones first, from which one is chosen for an office.</summary>
public sealed class UIAssitList_View : AssistantView<UIAssitList>, IUIAssitListInterface
{
    public const int AllKinds = -1, MoneyKind = 0, ExperienceKind = 1;

    readonly List<AssitCardItem> _assitCardItems = [];
    int _mode = AllKinds;
    RoomBase? _roomBase;

    public override void OnOpen(params object?[] args)
    {
        if (args is [int mode, ..])
            (_mode, _roomBase) = (mode, args.ElementAtOrDefault(1) as RoomBase);
        UpdateView();
        UI.Content.AnchoredPosition = Vector2.Zero;
    }

    public void UpdateView()
    {
        UI.modeTxt.Text = LanguageMgr.GetText(_mode switch
        {
            MoneyKind => "k_zl_shourujiacheng",
            ExperienceKind => "k_zl_gsjingyanjiacheng",
            _ => "k_zl_quanbu",
        });

        Pool.Ins.Clear(_assitCardItems);
        // Those hired first, sorted by a whole number rather than a truth value, whose sorting is code that is not
        // compiled ahead, which the list's first frame compiled.
        var assistants = OfficeData.Instance.GetZhuLiDataList()
            .Where(row => _mode == AllKinds || row.SType == _mode)
            .OrderBy(row => GameBean.Instance.GetZhuLiBean(row.id) is null ? 1 : 0).ThenBy(row => row.id);
        foreach (var assistant in assistants)
        {
            if (Pool.Ins.OutPool<AssitCardItem>(MzUIManager.TemplateFolder, nameof(AssitCardItem), UI.Content) is not { } card)
                return;
            _assitCardItems.Add(card);
            card.OnInit();
            card.OnOpen(_roomBase, assistant.id);
        }
    }

    public void OnClickClose() => MzUIManager.Ins.CloseView<UIAssitList_View>();

    public void OnClickHelp() { }

    public void OnClickSwitchBtn() => OnOpen(_mode >= ExperienceKind ? AllKinds : _mode + 1, _roomBase);

    public void OnClickBuy()
    {
        UIMgr.instance.OnOpenShop(ShopSection.Boxes, EventShopSource.room);
        OnClickClose();
        MzUIManager.Ins.CloseView<UIAssistantInfo_View>();
    }
}
