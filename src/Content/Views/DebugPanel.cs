/*
 * Builds the developer's panel: a small button that opens it, and a window of switches and
 * commands that call straight into DebugUI. It takes a finished HUD, because it collects the alpha
 * groups of the HUD's top, right and bottom parts, and it writes its own node back into the HUD.
 * The words given to Switch and Command are shown as they stand and also serve as the controls'
 * names.
 */
namespace Leasehold.Content;

/// <summary>The developer's panel. Its words are for developers, and are not translated.</summary>
static class DebugPanel
{
    public static DebugUI Create(UIMainMenu hud)
    {
        // The HUD's parts must exist by now. The top and right parts get an alpha group if they
        // have none, while the bottom row's group was already created with the row and is reused.
        // The fifth group is new and goes on the opening button further down, so that button fades
        // apart from the window.
        var panel = new DebugUI
        {
            canvasGroup1 = hud.tf_mainMenuTop.GetOrAttach<AlphaGroup>(),
            canvasGroup2 = hud.tf_mainMenuMoveRightTirget.GetOrAttach<AlphaGroup>(),
            canvasGroup3 = hud.cg_bottomBtn,
            canvasGroup5 = new AlphaGroup(),
        };
        // The window's close button and the opening button share the handler OnClickBtn, so that
        // method has to work in both directions. The closing one is given its own name,
        // closeDebug.
        var body = Kit.Window(Tone.Premium, Kit.Title().Saying("Debug"), Kit.CloseButton(panel.OnClickBtn, "closeDebug"),
            Kit.Grid(416, 68, 12,
                panel.debugADToggle = Switch("Adverts", panel.OnClickDebugAD),
                panel.debugSDKToggle = Switch("Native layer", panel.OnClickDebugSDK),
                panel.debugViewLogToggle = Switch("Log console", panel.OnClickLogView),
                panel.debugNextItemToggle = Switch("Next-item button", panel.OnClickNextItem),
                panel.debugADBuyItemToggle = Switch("Buy for an advert", panel.OnClickADBuyItem),
                panel.debugShowLogMsgToggle = Switch("Verbose log", panel.OnClickShowLogMsg)),
            Kit.Grid(274, 92, 12,
                Command("Add money", panel.OnClickAddMoney), Command("Fill vault", panel.OnClickAddFullMoney),
                Command("Add gems", panel.OnClickAddGem), Command("Add reputation", panel.OnClickAddShengWang),
                Command("Add experience", panel.OnClickAddCompanyExp), Command("Feed piggy bank", panel.OnClickCunQianGuan),
                Command("Add cards", panel.OnClickZuiLiSuiPian), Command("Add keys", panel.OnClickBuyZhuLiKey),
                Command("Assistant desk", panel.OnClickCreateZhuLiZhuo), Command("No assistant", panel.OnClickRemoveZhuLi),
                Command("Rich visitor", panel.OnClickRichManBtn), Command("Night offer", panel.OnClickMoonChangeBtn),
                Command("Offline offer", panel.OnClickOffLineBtn), Command("Meeting offer", panel.OnClickMeetingBtn),
                Command("Breakdown", panel.OnClickBrokenRoom), Command("Power cut", panel.OnClickNoPowerRoom),
                Command("Call meeting", panel.OnClickRandomMeetingRoom), Command("Rescan paths", panel.OnClickRestAStar),
                Command("Boss", panel.OnClickChangeSex), Command("Boss name", panel.OnClickChangeName),
                Command("Company name", panel.OnClickChangeCompanyName), Command("English", panel.OnClickEn),
                Command("简体中文", panel.OnClickCh), Command("Save", panel.OnClickSaveBtn),
                Command("Hide HUD", panel.OnClickShowUI), Command("Hide button", panel.OnClickDebugBtn)));
        // Only the window is stored as the view, not the whole panel, so hiding it leaves the
        // opening button in reach.
        panel.view = body.Node;
        hud.obj_debugUI = panel.Node;
        return panel.Filling().OnLayer(Layer.Debug).Holding(
            Command("Debug", panel.OnClickBtn).Sized(150, 84).Docked(Anchor.TopLeft, 24, -240).With(panel.canvasGroup5), body);
    }

    /// <summary>
    /// The words are passed twice, as the toggle's name and through Saying as literal text, which
    /// keeps them out of the translation keys.
    /// </summary>
    static Toggle Switch(string words, Action click) => Kit.Toggle(words, Kit.Text(size: 30).Saying(words), click);

    /// <summary>
    /// Since the words become the button's name, two commands with the same words would be
    /// impossible to tell apart by name.
    /// </summary>
    static MyButton Command(string words, Action click) => Kit.Button(words, Tone.Premium, click, Kit.ButtonText(size: 30).Saying(words));
}
