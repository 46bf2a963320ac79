/*
 * Lays out the dialog that describes a room before it is built and the one that shows a
 * construction in progress with two ways to shorten it. The caller supplies the view; the builders
 * fill its fields, wire its handlers and return the finished dialog. Priced makes the two-line
 * buttons that both dialogs use.
 */
namespace Leasehold.Content;

/// <summary>The dialogs that start a construction and speed it up.</summary>
static class BuildDialogs
{
    /// <summary>
    /// The start button is widened from Priced's 390 to 480 to match the no-power button. Both are
    /// built and neither is hidden here, so the view has to choose between them.
    /// </summary>
    public static UIRoomBuildView Build(UIRoomBuildView view) =>
        Kit.Dialog(view, Tone.Navigate, view.tx_roomName = Kit.Title(),
            Kit.Spotlight(420, Palette.Sky, view.im_icon = Kit.Icon(null, 480)),
            view.tx_roominfo = Kit.Paragraph(),
            Kit.Row(24,
                Fact("k_build_time", Icons.Time, view.tx_time = Kit.Text(size: TextSize.Large)),
                Fact("k_build_power", Icons.Power, view.tx_power = Kit.Text(size: TextSize.Large))),
            view.bt_click = Priced("build", "k_build_start", Icons.Money, view.tx_buyNum = Kit.ButtonText(), view.OnClick).Wide(480),
            view.bt_noPower = Kit.Button("buildNeedsPower", Tone.Danger, view.OnClickNoPower,
                Kit.Amount(Icons.Power, Kit.ButtonText("k_panel_no_power"), 380)).Sized(480, 140));

    /// <summary>
    /// The crane picture is not square, so its single size is passed as 0 and replaced by 600 by
    /// 360. The gem price is kept in a field, while the time cut is fixed text.
    /// </summary>
    public static UIMRoomBuildingFast SpeedUp(UIMRoomBuildingFast view) =>
        Kit.Dialog(view, Tone.Select, Kit.Title("k_build_underway"),
            Kit.Spotlight(380, Palette.Sky, Kit.Icon("panel_crane", 0).Sized(600, 360).At(0, -6)),
            Kit.Row(12,
                Kit.Icon(Icons.Time, 76),
                Kit.Bar(view.im_progress = Kit.Fill(Palette.Green), view.tx_time = Kit.Outlined(size: 38), 60).Growing()),
            Kit.Paragraph("k_build_hurry"),
            Kit.Row(28,
                Priced("cutMinute", "k_build_free", Icons.Time, Kit.ButtonText("k_build_cut"), view.OnClickAD, Tone.Navigate),
                Priced("finishNow", "k_build_finish", Icons.Gem, view.tx_buyNum = Kit.ButtonText(), view.OnClickBuy)));

    static Stack Fact(string key, string icon, MyText figure) =>
        Kit.Column(4, Kit.Caption(key), Kit.Amount(icon, figure, 300)).OnCard(18).Growing();

    /// <summary>
    /// Two of these with the gap of 28 take 808 across.
    /// </summary>
    static MyButton Priced(string name, string key, string icon, MyText price, Action click, Tone tone = Tone.Buy) =>
        Kit.Button(name, tone, click, Kit.ButtonText(key, 36), Kit.Amount(icon, price, 280)).Sized(390, 140);
}
