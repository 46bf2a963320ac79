/*
 * Builds the scrolling world map, with its islands, their gates and banks, the looks of locked
 * areas and a bar of figures on top. Install registers Map as the template for the map's path. Map
 * makes the areas, each area makes its three items, and every item reads its row of OfficeData
 * while it is built, so that data must be there by then. The nodes that change later are kept in
 * fields of the view, area and item objects.
 */
namespace Leasehold.Content;

/// <summary>The world map: three islands from south to north, each with a building and two banks.</summary>
static class WorldMapView
{
    /// <summary>
    /// An item's row is its area times ItemsPerArea plus its plot, so area 1 has rows 3 to 5. Plots
    /// must therefore have ItemsPerArea entries.
    /// </summary>
    const int Areas = 3, ItemsPerArea = 3;
    const float AreaSpacing = 1060;

    /// <summary>Where an area's items stand, in the order of their rows. The islands' pictures have a plot at each.</summary>
    static readonly Vector2[] Plots = [new(0, 250), new(-320, 10), new(320, 10)];

    public static void Install() => Templates.Register(UIMgr.BigMapPath, () => Map(new()));

    static UIBigMap Map(UIBigMap view)
    {
        var areas = Enumerable.Range(0, Areas).ToList();
        // The middle area stands at the centre: the three are at -1060, 0 and 1060. The content is
        // 3700 high, which leaves 790 beyond the centres of the outer two.
        view.iUIBigMapQuyus = [.. areas.Select(id => Area(view, id).At(0, (id - 1) * AreaSpacing))];
        // The sea and the boats come before the areas, so they lie beneath them, and a tap that no
        // item takes can reach the sea.
        view.content = Kit.Group("content",
            new Image { Color = Palette.Sea }.Filling().Tappable("sea", view.OnClickBackGround).Still(),
            Picture("map_sea"),
            Picture("map_boat").At(-420, -560).With(new Drifting(new(110, 40), 7)),
            Picture("map_boat").At(440, 500).With(new Drifting(new(-90, 50), 9)),
            Picture("map_boat").At(260, -1640).With(new Drifting(new(-160, 20), 11)))
            .Holding(view.iUIBigMapQuyus).Sized(1500, 3700);
        view.scrollRect = Kit.Viewport(new ScrollView(view.content) { ScrollsHorizontally = true, ScrollsVertically = true }).Filling();
        view.viewport = view.scrollRect.Node;
        view.preUIBigMapItemInfo = new("UIBigMapItemInfo", () => WorldMapCard.Create(new()));

        // The map hides the HUD, so it repeats the two figures that buy things here.
        return view.Filling().Holding(view.scrollRect,
            Kit.Plate(Palette.Blue, 0).Catching().Named("topBar").Tall(156).Across(1)
                .Holding(Kit.Band("header_skyline", 96).Across(0), Kit.Plate(Palette.Shade.WithAlpha(0.3f), 0).Tall(8).Across(0)),
            Counter(Icons.Reputation, () => GameBeanRes.Instance.GetShengWang()).Wide(200).Pinned(Anchor.TopLeft, 140, -76),
            Counter(Icons.Money, () => GameBeanRes.Instance.GetMoney()).Wide(400).Pinned(Anchor.TopLeft, 490, -76),
            Kit.CloseButton(view.OnClose, "closeMap").Pinned(Anchor.TopRight, -84, -80));
    }

    /// <summary>
    /// The icon is made with size 0 and then takes the size of its own picture.
    /// </summary>
    static Image Picture(string name)
    {
        var picture = Kit.Icon(name, 0);
        picture.SetNativeSize();
        return picture;
    }

    /// <summary>
    /// Takes a function and not a number, so that the readout can ask for the present figure again.
    /// </summary>
    static Plate Counter(string icon, Func<long> read) =>
        Kit.Plate(Palette.Navy, 100).Tall(68).Holding(
            Kit.Icon(icon, 84).Pinned(Anchor.Left, 22),
            Kit.Text(size: 38, color: Color.White).Right().Filling(70, 0, 28, 0).With(new Readout(read)));

    /// <summary>
    /// The island comes first, then the name and the items, and the locked look last, so that the
    /// fog lies over all of them.
    /// </summary>
    static UIBigMapQuyu Area(UIBigMap view, int id)
    {
        var area = new UIBigMapQuyu
        {
            mapID = id,
            tx_mapName = Kit.Outlined(size: 60).Wide(800).At(0, -290),
            uiBigMapItems = [.. Plots.Select((plot, index) => Item(id * ItemsPerArea + index).At(plot))],
        };
        area.Named($"area{id}").Holding(Picture($"map_island_{id}"), area.tx_mapName).Holding(area.uiBigMapItems);
        // The first area gets no locked look, so its obj_mapGray, obj_gLock, obj_unlockInfo and
        // obj_unlockBtn are not set here.
        return id == 0 ? area : area.Holding(LockedLook(view, area));
    }

    /// <summary>
    /// Reads area.mapID for the button's name, so the area must have its number already. The
    /// progress card and the unlock button stand almost at the same place, so showing both would
    /// put one over the other.
    /// </summary>
    static Node[] LockedLook(UIBigMap view, UIBigMapQuyu area) =>
    [
        area.obj_mapGray = Picture("map_fog").With(new Drifting(new(24, 0), 4)).Node,
        area.obj_gLock = Kit.Group("lock",
            Kit.Icon(Icons.Lock, 170).At(0, 170),
            area.tx_lockName = Kit.Outlined(size: 60).Wide(800).At(0, 30)),
        area.obj_unlockInfo = Kit.Column(12,
            Kit.Row(12, Kit.Caption("k_mpb_shengwang").Snug(300), Kit.Amount(Icons.Reputation, area.tx_shengWangBig = Kit.Text(size: TextSize.Large))),
            Kit.Bar(area.im_shengWangProgress = Kit.Fill(Palette.Gold), area.tx_shengWangProgress = Kit.Text(size: 30), 46))
            .OnCard().Wide(520).At(0, -120).Node,
        area.obj_unlockBtn = Kit.Button($"unlockArea_{area.mapID}", "k_map_unlock", Tone.Buy, () => view.OnClickMapChange(area.mapID))
            .At(0, -100).Node,
    ];

    static UIBigMapItem Item(int row)
    {
        var data = OfficeData.Instance.GetMapItemData(row);
        var isGate = (MapItemKind)data.type == MapItemKind.Gate;
        var item = new UIBigMapItem { iOnlyID = row, im_icon = Kit.Icon(null, 56), im_Progress = Kit.Fill(Palette.Gold) };
        // The sign hangs 18 below the picture's lower edge: at -218 for a gate and -178 for a
        // bank.
        var size = isGate ? 400 : 320;
        var sign = Kit.Pill(Palette.Navy, item.im_icon, Kit.Text(data.nameKey, 30, Color.White).Snug(290));
        // Both kinds of look are built whatever the item is, so im_Progress has its bar on a gate
        // as well.
        item.obj_unLockG = Looks("owned",
            Kit.Pill(Palette.Coral, Kit.Title("k_map_here", 32).Snug(320)).At(0, 190).With(new Drifting(new(0, 14), 0.7f)),
            Kit.Bar(item.im_Progress, height: 28, track: Palette.Navy).Wide(220).At(0, -234));
        item.obj_LockG = Looks("forSale", SaleTag().At(130, 110), SaleTag().At(100, 90));
        // A gate gets an empty node, so that obj_GetMoney is set for either kind; its txt_Money is
        // not.
        item.obj_GetMoney = isGate ? new Node("nothingToCollect") : CollectButton(item).At(0, 200).Hidden().Node;
        return item.Named($"item{row}").Holding(
            Kit.Icon(data.itemIcom, size).Tappable("bt", item.OnClickItem),
            sign.At(0, -size / 2 - 18), item.obj_unLockG, item.obj_LockG, item.obj_GetMoney);
    }

    /// <summary>
    /// Both looks start hidden. The gate's comes first and the bank's second, and callers must keep
    /// that order.
    /// </summary>
    static Node Looks(string name, SceneObject gate, SceneObject bank) => Kit.Group(name).Looks(gate.Hidden(), bank.Hidden());

    static Stack SaleTag() => Kit.Pill(Palette.Green, Kit.Title("k_map_for_sale", 28).Snug(200)).Rotated(-8);

    /// <summary>
    /// Sets the item's txt_Money and names the button by iOnlyID, which must be set before.
    /// </summary>
    static MyButton CollectButton(UIBigMapItem item) =>
        Kit.Button($"collect_{item.iOnlyID}", Tone.Select, item.OnClickGetMoney,
            Kit.Amount(Icons.Money, item.txt_Money = Kit.Outlined(size: 38), 210)).Sized(310, 96);
}
