namespace Leasehold.Game;

/// <summary>The assistant's badge on the office panel.</summary>
public sealed class UIRoomAssistant : UIBasePanel;
