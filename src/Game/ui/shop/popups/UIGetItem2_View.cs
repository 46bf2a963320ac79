namespace Leasehold.Game;

public sealed class UIGetItem2_View : PanelView<UIBasePanel>;
