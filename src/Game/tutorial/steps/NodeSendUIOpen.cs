/*
 * Asks the router for the dialog and ends without waiting for it to close.
 */
namespace Leasehold.Game;

/// <summary>Opens a profile dialog.</summary>
public sealed class NodeSendUIOpen : GuideInstant
{
    public UiName uiName;
    public string? Data;

    protected override void Act() => UIMgr.instance.OnOpenUIName(uiName, Data);
}
