/*
 * Opens a special character's page by the name that its button passes, unless either UI manager
 * reports an open page.
 */
namespace Leasehold.Game;

/// <summary>Opens the offer of a special character whose button was pressed.</summary>
public sealed class NpcCanvas : Component
{
    /// <summary>
    /// The name must match exactly, case included; any other is logged and opens nothing.
    /// </summary>
    public void OnClickNpc(string name)
    {
        GameLog.Verbose($"点击了npc name:{name}");
        if (UIMgr.instance.getUIOpen())
            GameLog.Verbose("有大页面已经打开1");
        else if (MzUIManager.Ins.UIIsActive())
            GameLog.Verbose("有页面已经打开2");
        else if (name == "richman")
            UIMgr.instance.OnOpenRichManView();
        else if (name == "moonchange")
            UIMgr.instance.OnOpenMoonChangeView();
        else if (name == "awheel")
            UIMgr.instance.OnOpenAwheel();
    }
}
