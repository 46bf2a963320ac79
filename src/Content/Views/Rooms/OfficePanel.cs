/*
 * Builds the office panel: a header with the income, a block for the tenant, a page of facilities,
 * a page of workers and the two tabs that switch between them. Create makes the header and tabs
 * first, because the sheet and the arrows refer to them, then assembles the sheet and adds the
 * arrows and the assistant to the action group. At the start the vacancy block and the facility
 * page are visible, while the tenant block and the worker page are hidden. Several helpers stack
 * alternatives on one spot and store them in fields for the view to switch.
 */
using static Leasehold.Content.CompanyPieces;

namespace Leasehold.Content;

/// <summary>The office's panel: the tenant over two pages, with the arrows and the assistant on its upper edge.</summary>
static class OfficePanel
{
    /// <summary>
    /// Bands run from 0 to 3 and pick both the bar sprites and the mood faces, so a higher number
    /// needs a "panel_bar_" sprite and a face for each added band.
    /// </summary>
    const int MoodBands = 4;
    const float TenantHeight = 176, TabHeight = 88;

    public static UIRoomOffice Create(UIRoomOffice view)
    {
        // The title text is set at creation because the income row below is built around it. The
        // arrows keep using this same header object for their clicks.
        var header = view.roomCompanyTitle = new() { tx_addMoney = Kit.Title(size: 32) };
        var income = RoomViews.Income(header.tx_addMoney, header.obj_badMood = Kit.Icon(Icons.Mood(0), 44).Node, Kit.Icon(Icons.Info, 42));
        income.Tappable("incomeInfo", view.OnClickInfo).Still();
        view.tf_BtnBuild = Kit.Tab("buildTab", "k_panel_facilities", () => view.OnClickPage(UIRoomOffice.BuildPage)).Tall(TabHeight).Node;
        // The mood icon is a child of the tab and not of the page, so it can be seen while the
        // facility page is open.
        view.tf_BtnWorker = Kit.Tab("workerTab", "k_panel_workers", () => view.OnClickPage(UIRoomOffice.WorkerPage)).Tall(TabHeight)
            .Holding(view.obj_MoodNeed = Kit.Icon(Icons.Mood(0), 60).Pinned(Anchor.Right, -48, 5).Node).Node;

        // The two tenant blocks share a group of fixed height, and the two pages are equally tall,
        // so switching either pair does not move the parts around it.
        RoomViews.Sheet(view, Tone.Navigate, RoomViews.Heading(header, income),
            Kit.Group("tenant", view.roomCompanyUnSign = Vacancy(new()), view.roomCompanyInfo = Tenant(new()).Hidden()).Tall(TenantHeight),
            view.obj_PageBuild = FacilityPage.Create(new UIRoomOfficePageBuild(), CardLines.Experience),
            view.obj_PageWorker = Workers(new()).Hidden(),
            Kit.Row(20, view.tf_BtnBuild, view.tf_BtnWorker));

        // The ! makes no check at run time, so the action group has to exist by this point.
        view.Require<UIRoomAction>().tf_actionGroup!.Holding(
            Arrow("previousOffice", Anchor.TopLeft, -1), Arrow("nextOffice", Anchor.TopRight, 1),
            view._uiAssistant = AssistantBadge.Create().Pinned(Anchor.TopRight, -110, 290).Floating());
        return view;

        // The direction of -1 or 1 is passed to the handler and also sets the look. For -1 the
        // offset is 76 to the right of the left corner and the icon is turned round; for 1 it is
        // 76 to the left of the right corner.
        MyButton Arrow(string name, Vector2 corner, int direction) =>
            Kit.Slab(name, Palette.Blue, () => header.OnClickJianTou(direction)).Sized(96, 104)
                .Holding(Kit.Icon(Icons.Next, 60).At(0, 5).Rotated(direction < 0 ? 180 : 0))
                .Pinned(corner, -direction * 76, 76).Floating();
    }

    /// <summary>
    /// The two messages fill nearly the same area beside the picture and neither is hidden here.
    /// The view shows the unmet needs or the button for finding a tenant.
    /// </summary>
    static UIRoomCompanyUnSign Vacancy(UIRoomCompanyUnSign block) =>
        block.Filling().Backed(Palette.Butter, border: Palette.Gold).Holding(
            Kit.Icon("panel_vacancy", 156).Docked(Anchor.Left, 24),
            block.obj_Need = Kit.Column(2, Kit.Text("k_panel_vacant", 40).Left(), block.tx_NeedInfo = Kit.Text(size: 32).Left())
                .Unfitted().Filling(204, 0, 24, 0).Node,
            block.obj_Sign = Kit.Row(16,
                Kit.Column(2, Kit.Text("k_panel_ready", 40).Left(), Kit.Caption("k_panel_ready_info").Left()).Growing(),
                Kit.Button("findTenant", "k_panel_find_tenant", Tone.Buy, block.OnClick).Wide(320))
                .Unfitted().Filling(204, 0, 20, 0).Node);

    static UIRoomCompanyInfo Tenant(UIRoomCompanyInfo block)
    {
        block.sp_expStop = Sprites.Get("panel_bar_stopped");
        // The position in this list is the band number, so the order must stay as it is.
        block.sp_exp = [.. Enumerable.Range(0, MoodBands).Select(band => Sprites.Get($"panel_bar_{band}"))];
        // The fill starts without a sprite; the stopped sprite and the four band sprites stored
        // above are there to be put in.
        var bar = Kit.Bar(block.im_expProgress = new Image { Slice = 19 }, block.tx_expProgress = Kit.Text(size: TextSize.Small));
        var experience = Kit.Row(8,
            Kit.Icon(Icons.Experience, 48), bar.Growing(), block.tx_addExp = Kit.Text(size: 30, color: Palette.Gain).Snug(150), Kit.Icon(Icons.Info, 44));

        var logo = Kit.Tile(block.im_icon = Kit.Icon(null, 124), 140)
            .Holding(block.im_lv = Kit.Icon(null, 60).Pinned(Anchor.BottomRight, -14, 16));
        var name = Kit.Row(8, block.tx_name = Kit.Text(size: 36).Left().Growing(), block.tf_StraGroup = Stars(38));
        // Both buttons fill the same 164 by 140 group and neither is hidden here, so one of them
        // has to be switched off.
        var contract = Kit.Group("contract",
            block.obj_jieyue = Contract("openTermination", "k_panel_end_contract", Tone.Danger, block.OnClickUnSign),
            block.obj_xuyue = Contract("openRenewal", "k_panel_renew", Tone.Buy, block.OnClickXuYue)).Sized(164, 140);
        // CompanyCard creates the info text and hands it back through the out argument. The tap
        // covers the whole experience row, so the info icon in it needs no handler.
        return block.Filling().Backed(Color.White, border: Palette.Sand).Holding(
            CompanyCard(20, logo, name, out block.tx_info, 52, experience.Tappable("experienceInfo", block.OnClickExpInfo).Still(), contract)
                .Unfitted().Filling(20, 0, 20, 0));

        static Node Contract(string name, string key, Tone tone, Action click) =>
            Kit.Button(name, tone, click, Kit.Icon("panel_contract", 72), Kit.ButtonText(key, 30)).Filling().Node;
    }

    static UIRoomOfficePageWorker Workers(UIRoomOfficePageWorker page)
    {
        // Half is 482 / 2 = 241, which holds a title offset of 50 and a strip of 184 with 7 to
        // spare. A change to the shared page height must leave room for both.
        const float cellHeight = 184, titleHeight = 50, half = FacilityPage.Height / 2;

        page.pre_MoodNeedScrollItem = new("need", () => Need(new()).Sized(184, cellHeight));
        page.pre_MoodWorkerScrollItem = new("worker", () => Worker(new()).Sized(160, cellHeight));
        var (needs, workers) = (Kit.Strip(Kit.Row(14)), Kit.Strip(Kit.Row(14)));
        (page.tfMoodNeedItemParent, page.tfMoodWorkerItemParent) = (needs.Content, workers.Content);
        // The needs fill the upper half and the workers the lower. Each half also has a card for
        // the case without entries, 233 tall and on the same spot as the title and strip, and none
        // of these is hidden here.
        return page.Named("workerPage").Tall(FacilityPage.Height).Holding(
            page.obj_needNameTitle = Title("k_panel_needs").Across(1).Node,
            page.obj_needScrollView = needs.Tall(cellHeight).Across(1, -titleHeight).Node,
            page.obj_MoodNameTitle = Title("k_panel_moods").Across(0, cellHeight + 8).Node,
            page.obj_MoodScrollView = workers.Tall(cellHeight).Across(0).Node,
            page.obj_NoCompanyTxt1 = Empty("panel_contract", "k_panel_no_needs").Across(1).Node,
            page.obj_NoCompanyTxt2 = Empty(Icons.Mood(2), "k_panel_no_workers").Across(0).Node);

        static Stack Title(string key) => Kit.Heading(Kit.Text(key, 32));

        static Stack Empty(string icon, string key) =>
            Kit.Row(32, Kit.Icon(icon, 130), Kit.Paragraph(key, color: Palette.Muted).Left().Growing()).Unfitted().OnCard(44).Tall(half - 8);
    }

    /// <summary>
    /// Both frames fill the cell and come first so that they lie behind the icon. The view must
    /// hide one, or the red one covers the green.
    /// </summary>
    static UIRoomMoodNeedScrollItem Need(UIRoomMoodNeedScrollItem cell) =>
        cell.Holding(
            cell.obj_kuangGreen = Frame(Palette.Green),
            cell.obj_kuangRed = Frame(Palette.Coral),
            cell.im_icon = Kit.Icon(null, 124).At(0, 20),
            Kit.Row(4, cell.tx_Lv = Kit.Caption().Left().Growing(), cell.tx_num = Kit.Text(size: 30).Snug()).Across(0, 8, 16),
            cell.obj_DuiHao = Kit.Icon(Icons.Check, 48).Pinned(Anchor.TopRight, -34, -32).Node);

    /// <summary>
    /// Moves the colour 88 percent of the way to white for the ground and keeps it at full strength
    /// for the border.
    /// </summary>
    static Node Frame(Color color) => Kit.Plate(Color.Lerp(color, Color.White, 0.88f)).Bordered(color, 5).Filling().Node;

    /// <summary>
    /// The faces are added in band order, so a child's position in tf_MoodG is its band.
    /// </summary>
    static UIRoomMoodWorkerScrollItem Worker(UIRoomMoodWorkerScrollItem cell) =>
        cell.Backed(Color.White, border: Palette.Sand).Holding(
            Kit.Tile(cell.im_icon = Kit.Icon(null, 124), 124).At(0, 18),
            cell.tx_Name = Kit.Text(size: TextSize.Small).Across(0, 8, 8),
            cell.tf_MoodG = Kit.Group("mood").Looks(Enumerable.Range(0, MoodBands).Select(band => Kit.Icon(Icons.Mood(band), 56)))
                .Pinned(Anchor.TopRight, -32, -32));
}
