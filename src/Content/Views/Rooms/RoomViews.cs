/*
 * Fills UIMgr's fields for the rooms and the two build dialogs with templates, each of which
 * builds a fresh view when its factory runs. A room panel made here goes through Sheet, which
 * takes a heading and a body ending in a FacilityPage. Rooms with a standard header go through
 * Plain, while Boss and Power put together a header of their own. The builders write the controls
 * they create into fields of the view and its header while the tree is being built, so those
 * assignments sit inside the argument lists.
 */
namespace Leasehold.Content;

/// <summary>The panels of the rooms that are not for rent, and the frame that they share with the office's.</summary>
static class RoomViews
{
    public static void Install(UIMgr router)
    {
        router._roomOffice = new("UIRoomOffice", () => OfficePanel.Create(new()));
        // Of names the template after the type argument, here "UIRoomBoss", so renaming a view
        // class also renames its template.
        router._roomBoss = Of<UIRoomBoss>(Boss);
        router._roomPower = Of<UIRoomPower>(Power);
        // The assignment is itself an argument: the new header is stored in the view and the same
        // object is passed on, so the texts and bar that Heading writes into it can be reached
        // from the view.
        router._roomWeiXiu = Of<UIRoomWeiXiu>(view =>
            Plain(view, view.roomWeiXiuTitle = new(), new UIRoomWeiXIuPageBuild(), Tone.Select, CardLines.Time));
        router._roomMeeting = Of<UIRoomMeeting>(view =>
            Plain(view, view.roomMeetingTitle = new(), new UIRoomMeetingPageBuild(), Tone.Navigate, CardLines.Experience));
        router._roomToilet = Of<UIRoomToilet>(view =>
            Plain(view, view.roomPowerTitle = new(), new UIRoomToiletPageBuild(), Tone.Navigate, CardLines.Time));
        router._roomXiuXiShi = Of<UIRoomXiuXiShi>(view =>
            Plain(view, view.RoomXiuXishiTitle = new(), new UIRoomXiuXiShiPageBuild(), Tone.Buy, CardLines.Time));
        router._roomYuLeShi = Of<UIRoomYuLeShi>(view =>
            Plain(view, view.roomYuLeShiTitle = new(), new UIRoomYuLeShiPageBuild(), Tone.Premium, CardLines.Mood));
        router.IUIRoomBuildView = Of<UIRoomBuildView>(BuildDialogs.Build);
        router.IuiUimRoomBuildingFast = Of<UIMRoomBuildingFast>(BuildDialogs.SpeedUp);
    }

    /// <summary>A sheet that gives the camera its zoom back when it closes.</summary>
    public static T Sheet<T>(T view, Tone tone, Stack heading, params IEnumerable<SceneObject> body) where T : RoomPanel
    {
        // The flag goes on the UIRoomAction required from what Kit.Sheet returns, so the sheet has
        // to be built first.
        Kit.Sheet(view, tone, heading, body).Require<UIRoomAction>().isUnCameraFocus = true;
        // The reputation effect is given the heading's node as its place, so it follows the
        // heading if the layout moves.
        view.tf_shengWangEffPos = heading.Node;
        return view;
    }

    /// <summary>The room's name, over any more that is given, and its way to the next point of reputation.</summary>
    public static Stack Heading(RoomProgressHeader header, params IEnumerable<SceneObject> underName) =>
        Kit.Row(44,
            Kit.Column(-6, [header.tx_name = Kit.Title(size: 50).Left(), .. underName]).Growing(),
            Kit.Bar(header.im_nuildProgress = Kit.Fill(Palette.Gold), header.tx_buildProgress = Kit.Text(size: 30), 46, Palette.Cream)
                .Bordered(Palette.Ink.WithAlpha(0.2f)).Wide(340)
                .Holding(Kit.Icon(Icons.Reputation, 84).Pinned(Anchor.Left, 0, 3))).With(header);

    /// <summary>What the room pays, for the line under its name.</summary>
    public static Stack Income(MyText amount, params IEnumerable<SceneObject> more) =>
        Kit.Row(10, [Kit.Icon(Icons.Money, 42), amount.Snug(300), .. more]).Aligned(Anchor.Left);

    static Template<T> Of<T>(Func<T, T> build) where T : UIBase, new() => new(typeof(T).Name, () => build(new()));

    static T Plain<T>(T view, RoomProgressHeader header, RoomBuildPage page, Tone tone, CardLines lines) where T : RoomPanel =>
        Sheet(view, tone, Heading(header), view.obj_PageBuild = FacilityPage.Create(page, lines));

    static UIRoomBoss Boss(UIRoomBoss view)
    {
        // The amount text is made in the initializer because Income reads header.tx_addMoney while
        // the heading is being built; without it there would be nothing to put under the name.
        var header = view.roomBossTitle = new() { tx_addMoney = Kit.Title(size: 32) };
        return Sheet(view, Tone.Premium, Heading(header, Income(header.tx_addMoney)),
            view.obj_PageBuild = FacilityPage.Create(new UIRoomBossPageBuild(), CardLines.Basic));
    }

    static UIRoomPower Power(UIRoomPower view)
    {
        var header = view.roomPowerTitle = new();
        // The alarm picture starts hidden. It and the needle are kept in the header, which is
        // attached to the heading row further down although the meter stands in the body.
        var meter = Kit.Icon("panel_meter", 0).Sized(280, 168).Holding(
            header.obj_zheZhaoRed = Kit.Icon("panel_meter_alarm", 0).Filling().Hidden().Node,
            header.tf_zhiZhen = Kit.Icon("panel_needle", 220).At(0, -50).Node);
        // This room has no reputation bar, so it builds a plain name row instead of calling
        // Heading, and has to attach the header with With itself, as Heading would have done.
        return Sheet(view, Tone.Select, Kit.Row(0, header.tx_name = Kit.Title().Left().Growing()).With(header),
            Kit.Row(20,
                Reading("k_panel_power_load", Kit.Row(0, header.tx_powerProgress = Figure().Growing())),
                meter,
                Reading("k_panel_power_free", Kit.Amount(Icons.Power, header.tx_powerLast = Figure(), 220)))
                .Padded(new(24, 12)).Backed(Palette.Navy),
            view.obj_PageBuild = FacilityPage.Create(new UIRoomPowerPageBuild(), CardLines.Supply));

        // Makes a new text per call, so load and free power don't share one control.
        static MyText Figure() => Kit.Text(size: TextSize.Title, color: Color.White);

        static Stack Reading(string key, Stack figure) => Kit.Column(0, Kit.Text(key, 30, Palette.Sky), figure).Growing();
    }
}
