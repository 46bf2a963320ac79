namespace Leasehold.Game;

public sealed class UIMiniTips_View : PanelView<UIBasePanel>;
