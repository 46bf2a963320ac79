/*
 * Builds the page on which a facility is picked and bought: a card with details above a scrolling
 * strip of cells. Create fills the page it is given and stores the card, the strip and a cell
 * factory in its fields. Card adds the lines asked for through CardLines and places the stack of
 * buttons from Actions in its lower right corner. OfficePanel uses this page and also borrows its
 * height.
 */
namespace Leasehold.Content;

/// <summary>The build page of every room panel: the selected facility's card over a strip of cells.</summary>
static class FacilityPage
{
    /// <summary>
    /// Comes to 290 + 16 + 176 = 482. The office's worker page uses the same value, so both pages
    /// are equally tall.
    /// </summary>
    public const float Height = CardHeight + Gap + CellSize;

    const float CardHeight = 290, CellSize = 176, Gap = 16, ActionWidth = 300, ActionHeight = 128;

    public static RoomBuildPage Create(RoomBuildPage page, CardLines lines)
    {
        page.pre_scrollItem = new("facilityItem", () => Cell(new()));
        // The strip has to exist before its Content can be stored as the parent for new cells.
        page.scrollRect = Kit.Strip(Kit.Row(14)).Tall(CellSize);
        page.tf_scrollItemParent = page.scrollRect.Content;
        // The card is held at the top and the strip at the bottom. Nothing places the gap itself;
        // it is the 16 left over from the page height.
        return page.Named("buildPage").Tall(Height)
            .Holding((page.uI_RoomItemInfo = Card(new(), lines)).Tall(CardHeight).Across(1), page.scrollRect.Across(0));
    }

    static UIRoomScrollItem Cell(UIRoomScrollItem cell)
    {
        // Children run from back to front: the selection plate lies behind the icon, and the
        // half-clear lock plate covers it. The lock plate and the level row are both built, and
        // the cell holds both nodes. The icon bumps on the value of cell.lv, which is read anew
        // whenever the lambda runs.
        cell.Tappable("facilityItem", cell.OnClick).Sized(CellSize - 6, CellSize).Holding(
            Kit.Card().Filling(),
            cell.obj_SelectedBg = Kit.Plate(Palette.Butter).Bordered(Palette.Gold, 7).Filling().Node,
            cell.im_icon = Kit.Icon(null, 128).At(0, 16).Bumping(() => cell.lv, 0.35f),
            cell.obj_bgLock = Kit.Plate(Palette.Sand.WithAlpha(0.66f), 22).Filling(7)
                .Holding(Kit.Plate(Palette.Green, 100).Bordered(Color.White, 4).Sized(56, 56).Pinned(Anchor.Bottom, 0, 34)
                    .Holding(Kit.Icon(Icons.Plus, 34))).Node,
            cell.obj_bgUnLock = Kit.Row(0,
                cell.obj_lvUpIcon = Kit.Text("k_panel_level", TextSize.Small, Palette.Muted).Snug(90).Node,
                cell.tx_lv = Kit.Text(size: 30).Snug()).Across(0, 8).Node);
        return cell;
    }

    /// <summary>
    /// At most one of tx_exp, tx_time and tx_mood is assigned here, and none for Basic and Supply,
    /// so code that fills the card must allow for the missing ones.
    /// </summary>
    static UIRoomItemInfo Card(UIRoomItemInfo card, CardLines lines)
    {
        // Supply gets white figures on a navy ground; the other kinds show the power line plain.
        var stats = Kit.Grid(380, 46, 2,
            Stat(Icons.Money, card.tx_money = Figure()),
            lines == CardLines.Supply
                ? Stat(Icons.Power, card.tx_power = Figure().Tinted(Color.White)).Padded(new(8, 0)).Backed(Palette.Navy, 26)
                : Stat(Icons.Power, card.tx_power = Figure()));
        // The last arm covers Basic and Supply. A value newly added to CardLines would also land
        // there and add no line, without an error.
        stats.Aligned(Anchor.TopLeft).Holding(lines switch
        {
            CardLines.Experience => [Stat(Icons.Experience, card.tx_exp = Figure())],
            CardLines.Time => [Stat(Icons.Time, card.tx_time = Figure())],
            CardLines.Mood => [Stat(Icons.Mood(3), card.tx_mood = Figure())],
            _ => [],
        });

        return card.Named("facilityCard").Backed(Color.White, border: Palette.Sand).Holding(
            Kit.Tile(card.im_icon = Kit.Icon(null, 226).Bumping(() => card.im_icon.Sprite, 0.12f), 246).Docked(Anchor.Left, 20),
            card.tx_name = Kit.Text(size: TextSize.Large).Left().Wide(560).Docked(Anchor.TopLeft, 288, -16),
            Kit.Pill(Palette.Sky, card.tx_iconLv = Kit.Text(size: 30, color: Palette.Blue).Snug()).Docked(Anchor.TopRight, -22, -20),
            card.tx_info = Kit.Caption().Aligned(Anchor.TopLeft).Sized(706, 60).Docked(Anchor.TopLeft, 288, -70),
            stats.Wide(400).Docked(Anchor.TopLeft, 286, -132),
            Actions(card).Sized(ActionWidth, ActionHeight).Docked(Anchor.BottomRight, -20, 16));

        static MyText Figure() => Kit.Text(size: 34).Left().Growing();

        static Stack Stat(string icon, MyText text)
        {
            // Keeps a long figure on one line, since the grid's rows have a fixed height of 46.
            text.Wraps = false;
            return Kit.Row(10, Kit.Icon(icon, 42), text).Unfitted();
        }
    }

    /// <summary>
    /// Returns six nodes stacked on one spot, one for each state of the facility. None is hidden
    /// here, so the card must show one and hide the others through its fields.
    /// </summary>
    static Node Actions(UIRoomItemInfo card)
    {
        // The money and gem icons both stand before the price and have no fields of their own, so
        // they are reached as children of this row.
        var price = Kit.Row(8).Looks(Kit.Icon(Icons.Money, 46), Kit.Icon(Icons.Gem, 46), card.tx_buy_lvUp = Kit.ButtonText().Snug(210));
        var buy = Kit.Button("buyFacility", Tone.Buy, card.OnClick, Words("k_panel_buy"), price);
        // Set on the button before its node goes into the array; the other actions do not turn
        // this on.
        buy.useLongClick = true;
        Node[] actions =
        [
            card.obj_btBuy = buy.Node,
            card.obj_btADBuy = Action("buyFacilityForAdvert", Tone.Premium, card.OnADClick, Kit.AdvertIcon(52), "k_panel_buy_advert"),
            card.obj_btNextItem = Action("nextFacility", Tone.Navigate, card.OnClickNextItem, Kit.Icon(Icons.Next, 52), "k_panel_next"),
            card.obj_btnoPower = Action("facilityNeedsPower", Tone.Danger, card.OnClickNoPower, Kit.Icon(Icons.Power, 52), "k_panel_no_power"),
            card.obj_btLvMax = Marker(Palette.Butter, "k_panel_top_level", Kit.Icon(Icons.Check, 54)),
            card.obj_btNeedShengWang = Marker(Palette.Sand, "k_panel_needs_reputation",
                Kit.Row(8, Kit.Icon(Icons.Lock, 46), Kit.Amount(Icons.Reputation, card.tx_needShengWang = Kit.Text(size: 40)))),
        ];
        // Stretches the six nodes to the group, so the size that Card gives the group sets theirs
        // too.
        return Kit.Group("actions", actions.Select(action => action.Filling()));

        static MyText Words(string key) => Kit.ButtonText(key, 32);

        static Node Action(string name, Tone tone, Action click, SceneObject icon, string key) =>
            Kit.Button(name, tone, click, Kit.Row(8, icon, Words(key).Tall(90).Snug(200))).Node;

        // A plain plate without a name or handler, for states in which there is nothing to press.
        static Node Marker(Color color, string key, SceneObject below) =>
            Kit.Column(0, Kit.Caption(key), below).Unfitted().Padded(new(14, 0)).Backed(color).Node;
    }
}
