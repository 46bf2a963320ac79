namespace Leasehold.Game;

public sealed class UIShengWang_View : PanelView<UIBasePanel>;
