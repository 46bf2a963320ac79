namespace Leasehold.Game;

/// <summary>The assistants of one room, or of several.</summary>
public sealed class UIAssistantInfo_View : PanelView<UIBasePanel>;
