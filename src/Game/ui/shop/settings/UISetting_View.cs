namespace Leasehold.Game;

public sealed class UISetting_View : PanelView<UIBasePanel>;
