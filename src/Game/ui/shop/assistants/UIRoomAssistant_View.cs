/*
 * Draws the assistant's badge for one office and opens that office's assistant list on a click.
 * OnOpen stores the office and UpdateView draws from its record, so UpdateView can be called again
 * after a change without new arguments.
 */
namespace Leasehold.Game;

/// <summary>The badge on the office panel: the office's assistant and bonus, and the way to manage them.</summary>
public sealed class UIRoomAssistant_View : AssistantView<UIRoomAssistant>
{
    RoomBase? _roomBase;

    public override void OnInit(params object?[] args) => UI.Require<MyButton>().Clicked.Add(OpenInformation);

    public override void OnOpen(params object?[] args)
    {
        // No arguments leave the badge as it is. A first argument that is not a RoomBase clears
        // the office, after which UpdateView returns early and a click opens no list.
        if (args is not [var office, ..])
            return;
        _roomBase = office as RoomBase;
        UpdateView();
    }

    public void UpdateView()
    {
        if (_roomBase is not { IsAlive: true, iRoomBean: var record })
            return;
        // The two states are switched before the early return, so an office without an assistant
        // still shows its empty state.
        UI.icon.SetActive(record.GetHasZhuLi());
        UI.state1.SetActive(!record.GetHasZhuLi());
        if (AssistantDisplay.In(record) is not { } assistant)
            return;

        Show(UI.icon, assistant.Row.uiIconName);
        Show(UI.buffIcon, assistant.BonusIcon);
        UI.asslevel.Text = assistant.LevelText;
        UI.addbuffTxt.Text = assistant.BonusText(assistant.HasOutgrown(record.GetZhuLiZhuo()));
    }

    void OpenInformation()
    {
        GuideM.instance.ClickGuide(GuideEvent.clickEvent);
        MzStatic.RictDebug("orange", "打开助理信息页面");
        if (_roomBase is not null)
            MzUIManager.Ins.OpenView<UIAssistantInfo_View>(UIAssistantInfo_View.OneOffice, new List<RoomBase> { _roomBase });
    }
}
